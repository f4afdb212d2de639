namespace Pellory.Flow;

/// <summary>Clouds that close over the window and part again, so that the scene can change unseen.</summary>
internal sealed class CloudCurtain : Component
{
    private const int Rows = 2;
    private const float Side = 600;

    // How much of its picture's width and height a cloud is sure to fill without a gap.
    private const float Solid = 0.64f;

    // Shared by all, so that the window is covered by the time that the first of them reports its arrival.
    private const float Seconds = 0.55f;

    public required MovementUITransition[] clouds;

    /// <summary>Takes the input while any cloud is out.</summary>
    public required SceneObject shield;

    private Vector2 _fittedTo;

    public static SceneObject Build(Ui ui, out MovementUITransition[] clouds)
    {
        var shield = ui.Stack().Named("cloudShield").With(new HitArea { IsBarrier = true }).Hidden();
        var canvas = ui.Canvas("clouds", ScreenOrder.Clouds, shield);
        clouds = [.. Enumerable.Range(0, 2 * Rows).Select(index =>
            canvas.Add(ui.Picture("scenery/curtain-cloud").Size(Side, Side).Anchor(Anchors.Center).Hidden()).Add(new MovementUITransition
            {
                startMarker = canvas.Add(new SceneObject("startMarker")),
                endMarker = canvas.Add(new SceneObject("endMarker")),
                duration = Seconds,
                waitTimeAtEnd = 0.3f + 0.06f * index,
                easeType = Ease.InOutSine,
            }))];
        return canvas.With(new CloudCurtain { clouds = clouds, shield = shield });
    }

    protected override void OnLateUpdate()
    {
        var isAnyOut = false;
        foreach (var cloud in clouds)
            isAnyOut |= cloud.Object.IsActive;
        shield.SetActive(isAnyOut);
        if (Object.Stage.View.SizeInPoints is var window && window != _fittedTo)
            Fit(_fittedTo = window);
    }

    private void Fit(Vector2 window)
    {
        var share = window / new Vector2(2, Rows);
        var length = Math.Max(share.X, share.Y) / Solid;
        foreach (var (index, cloud) in clouds.Index())
        {
            var side = index % 2 == 0 ? -1 : 1;
            var y = (index / 2 + 0.5f) * share.Y - window.Y / 2;
            cloud.Object.LocalScale = new Vector2(length / Side);
            cloud.endMarker!.LocalPosition = new Vector2(side * share.X / 2, y);
            cloud.startMarker!.LocalPosition = new Vector2(side * (window.X + length) / 2, y);
        }
    }
}
