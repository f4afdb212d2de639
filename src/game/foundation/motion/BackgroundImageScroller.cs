namespace Pellory.Foundation;

/// <summary>Slides a backdrop's pattern. Every frame then repaints the whole backdrop, so keep it to small or brief ones.</summary>
public sealed class BackgroundImageScroller : Component
{
    public required Backdrop _image;

    /// <summary>Tiles a second.</summary>
    public float _x, _y;

    protected override void OnUpdate() => _image.PatternOffset += new Vector2(_x, _y) * Clock.DeltaTime;
}
