/*
 * Fades a graphic to red, holds it and fades it to the blank colour, which takes 0.5 + 0.7 + 0.5 =
 * 1.7 seconds by default.
 */
namespace Pellory.Decorations;

/// <summary>Flashes a graphic red.</summary>
public sealed class NotEnoughMoneyFeedback : Component
{
    public required Graphic imageRenderer;
    public Color blankColor = Colors.Clear;
    public Color redColor = new(255, 0, 0, 200);
    public float entryDuration = 0.5f, stayDuration = 0.7f, outDuration = 0.5f;

    private bool _isAnimating;

    public void Trigger()
    {
        // The flag is set before the first wait, so triggers during a flash are dropped, not
        // queued.
        if (!_isAnimating)
            Flash().Forget();
    }

    private async Task Flash()
    {
        _isAnimating = true;
        await imageRenderer.ColorTo(redColor, entryDuration);
        await Wait.Seconds(stayDuration);
        await imageRenderer.ColorTo(blankColor, outDuration);
        _isAnimating = false;
    }
}
