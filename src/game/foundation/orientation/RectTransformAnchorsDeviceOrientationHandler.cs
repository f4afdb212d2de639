/*
 * Keeps two full sets of box placement and writes the one that suits the window, replacing
 * position, size and anchors together so that nothing is left over from the other orientation.
 */
namespace Pellory.LandscapeSupport.Handlers;

/// <summary>Hangs a box in one place when the window is upright and in another when it is wide.</summary>
public sealed class RectTransformAnchorsDeviceOrientationHandler : DeviceOrientationHandler
{
    public required RectTransformProperties portraitProperties;
    public required RectTransformProperties landscapeProperties;

    public override void PreviewLandscape() => Apply(landscapeProperties);

    public override void PreviewPortrait() => Apply(portraitProperties);

    private void Apply(RectTransformProperties properties)
    {
        Object.LocalPosition = properties.anchoredPosition;
        Object.Box.SizeDelta = properties.sizeDelta;
        Object.Box.Anchors = new Anchors(properties.anchorMin, properties.anchorMax, properties.pivot);
    }

    public readonly record struct RectTransformProperties(
        Vector2 anchoredPosition, Vector2 sizeDelta, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot)
    {
        /// <summary>
        /// Lets plain Anchors stand where properties are expected; the position and size delta are
        /// then zero.
        /// </summary>
        public static implicit operator RectTransformProperties(Anchors anchors) => new(default, default, anchors.Min, anchors.Max, anchors.Pivot);
    }
}
