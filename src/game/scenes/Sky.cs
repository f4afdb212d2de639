using Pellory.Companion;

namespace Pellory.Scenes;

/// <summary>The day behind the house, with a few slow clouds.</summary>
internal static class Sky
{
    // Where each starts, as fractions of the window, and its speed in points a second.
    private static readonly (string Picture, float X, float Y, float Speed)[] Clouds =
    [
        ("cloud-1", 0.06f, 0.27f, 1.6f),
        ("cloud-2", 0.95f, 0.22f, 1.1f),
        ("cloud-3", 1.0f, 0.77f, 1.4f),
    ];

    public static SceneObject Build(Ui ui) => Canvas.Create("sky", Layers.Sky)
        .With(new Backdrop(Theme.Day))
        .Holding(Clouds.Select(cloud => ui.Picture("scenery/" + cloud.Picture)
            .Anchor(Anchors.At(cloud.X, cloud.Y))
            .With(new MoveBackground { speed = cloud.Speed }, new Wind())));

    /// <summary>Brings a cloud that has left on the left back in on the right, and drops while the night hides it.</summary>
    private sealed class Wind : Component
    {
        private MoveBackground? _drift;

        protected override void OnUpdate()
        {
            var isDay = !CameraOnRails.Instance.IsShowingFocusBackground;
            _drift ??= Object.Get<MoveBackground>()!;
            if (_drift.Enabled != isDay)
                _drift.Enabled = isDay;
            var frame = Object.Box.Frame;
            if (!frame.IsEmpty && frame.Right + Object.LocalPosition.X < 0)
                Object.LocalPosition = new Vector2(Object.Stage.View.SizeInPoints.X - frame.X, 0);
        }
    }
}
