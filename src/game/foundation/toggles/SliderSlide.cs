namespace Pellory.Foundation;

/// <summary>The motion that switches and tabs share.</summary>
public static class SliderSlide
{
    /// <summary>A routine that eases a slider from where it is to a value, calling <paramref name="arrived"/> at the end.</summary>
    public static IEnumerator<Pause> SlideTo(this Slider slider, float end, float duration, Ease ease, Action? arrived = null)
    {
        var start = slider.Value;
        for (var elapsed = Clock.MotionDeltaTime; elapsed < duration; elapsed += Clock.MotionDeltaTime)
        {
            slider.Value = float.Lerp(start, end, ease.Evaluate(elapsed / duration));
            yield return Pause.NextFrame;
        }

        slider.Value = end;
        arrived?.Invoke();
    }
}
