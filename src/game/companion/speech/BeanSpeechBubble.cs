namespace Pellory.Companion;

/// <summary>The bubble over a Bean: it grows in, types its phrase and fades out. It is open while its object is active.</summary>
public sealed class BeanSpeechBubble : Component
{
    public const float BackgroundAlpha = 0.75f;

    public required Label speechText;
    public required Graphic speechBubbleBG;

    /// <summary>Seconds.</summary>
    public float speechLetterDelay = 0.3f, enableDuration = 1, disableDuration = 0.02f;

    public Vector2 initialScale = Vector2.Zero, targetScale = Vector2.One;
    public Ease enableEaseType;

    private Routine? _inProgressRoutine;
    private Tween? _grow, _fade;

    public void ShowSpeechBubble(string message)
    {
        // A close that is still fading would take the new phrase with it.
        _fade?.Complete();
        _grow?.Stop();
        Object.SetActive(true);
        speechText.Object.SetActive(true);
        Object.LocalScale = initialScale;
        _grow = Object.ScaleTo(targetScale, enableDuration).WithEase(enableEaseType);
        SetNewSpeechBubblePhrase(message);
    }

    public void SetNewSpeechBubblePhrase(string message) => this.StartRoutineUnique(Type(message), ref _inProgressRoutine);

    public void HideSpeechBubble()
    {
        _inProgressRoutine?.Stop();
        _fade?.Stop();
        speechText.Object.SetActive(false);
        _fade = speechBubbleBG.FadeTo(0, disableDuration).OnComplete(() =>
        {
            Object.SetActive(false);
            speechBubbleBG.Alpha = BackgroundAlpha;
        });
    }

    // The whole phrase is laid out from the start, so the bubble keeps its size and no word changes lines.
    private IEnumerator<Pause> Type(string message)
    {
        speechText.Text = message;
        for (var typed = 1; typed <= message.Length; typed++)
        {
            speechText.VisibleCharacters = typed;
            yield return Pause.Seconds(speechLetterDelay);
        }
    }
}
