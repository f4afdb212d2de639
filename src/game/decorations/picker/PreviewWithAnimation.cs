/*
 * Shows the chosen decoration's sprite, either at once or with a short bounce that swells the
 * picture and lets it settle.
 */
namespace Pellory.Decorations;

/// <summary>The large picture of the picker's selection.</summary>
public sealed class PreviewWithAnimation : Component
{
    private const float Swell = 1.2f;
    private const float Seconds = 0.5f;

    public required Image currentDecorationImage;

    private bool _isAnimating;

    public void SetItemPreviewWithoutAnimation(DecorationAsset decoration)
    {
        currentDecorationImage.Object.SetActive(true);
        currentDecorationImage.Sprite = decoration.Sprite;
    }

    public void SetItemPreview(DecorationAsset decoration)
    {
        SetItemPreviewWithoutAnimation(decoration);
        // Bounce takes the current scale as the size to return to. Started again halfway, at 1.1
        // say, it would leave the picture at 1.1 for good, so a choice made during a bounce only
        // swaps the sprite.
        if (!_isAnimating)
            Bounce(currentDecorationImage.Object).Forget();
    }

    private async Task Bounce(SceneObject picture)
    {
        _isAnimating = true;
        var scale = picture.LocalScale;
        await picture.ScaleTo(scale * Swell, Seconds).WithEase(Ease.OutBounce);
        await picture.ScaleTo(scale, Seconds).WithEase(Ease.OutBounce);
        _isAnimating = false;
    }
}
