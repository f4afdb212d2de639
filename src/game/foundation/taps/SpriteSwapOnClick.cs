namespace Pellory.Foundation;

/// <summary>The pressed and the released look of a button in the world.</summary>
public sealed class SpriteSwapOnClick : Component
{
    public required SpriteRenderer spriteRenderer;
    public required Sprite unclickedSprite;
    public required Sprite clickedSprite;

    public void ShowClickedSprite() => spriteRenderer.Sprite = clickedSprite;

    public void ShowUnclickedSprite() => spriteRenderer.Sprite = unclickedSprite;
}
