using Pellory.LandscapeSupport.Handlers;

namespace Pellory.Foundation;

/// <summary>Words for laying a screen out twice: upright and wide.</summary>
public static class Orientations
{
    /// <summary>A column in an upright window, and a row of equal heights in a wide one.</summary>
    public static SceneObject Panes(this Ui ui, params SceneObject[] panes) => ui.Column(panes).ByOrientation(
        portrait: it => it.LaidOut(LineLayout.Column),
        landscape: it => it.LaidOut(LineLayout.Row with { Across = Align.Stretch, Gap = Theme.Edge }));

    /// <summary>Restyles an object whenever the window turns. Each variant must undo what the other sets.</summary>
    public static SceneObject ByOrientation(this SceneObject node, Action<SceneObject> portrait, Action<SceneObject> landscape)
    {
        var handler = new EventBasedDeviceOrientationHandler();
        handler.settingsOnPortrait.Add(() => portrait(node));
        handler.settingsOnLandscape.Add(() => landscape(node));
        return node.With(handler);
    }

    public static SceneObject Anchor(this SceneObject node, Anchors portrait, Anchors landscape) =>
        node.With(new RectTransformAnchorsDeviceOrientationHandler { portraitProperties = portrait, landscapeProperties = landscape });

    /// <summary>For a grid or a recycling list.</summary>
    public static SceneObject Columns(this SceneObject node, int portrait, int landscape) => node.With(new ResponsiveGrid
    {
        virtualGrid = node.Get<ListView>(),
        grid = node.Box.Layout is GridLayout ? node.Box : null,
        portraitColumns = portrait,
        landscapeColumns = landscape,
    });
}
