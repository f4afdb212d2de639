namespace Pellory.Settings.Delivery;

/// <summary>Speaks a slider's position as a duration, and steps it from one of the picker's options to the next.</summary>
public sealed class TimerAccessibilitySlider : AccessibleSlider
{
    /// <summary>Without this, the position is spoken in percent.</summary>
    public bool isTimerSlider = true;

    /// <summary>The length at the slider's far end.</summary>
    public int maximumValueInMinutes = 120;

    // In seconds.
    private int[] timeOptions = [];

    public static string FormatTimeForScreenReader(int totalSeconds) => totalSeconds switch
    {
        < 60 => $"{totalSeconds} seconds",
        < 120 => "1 minute",
        _ => $"{totalSeconds / 60} minutes",
    };

    public override string GetCurrentValueAsText() => Slider is { } slider && timeOptions.Length > 0
        ? FormatTimeForScreenReader(timeOptions[slider.NearestStop(timeOptions.Length)])
        : base.GetCurrentValueAsText();

    public override bool Increment() => Step(1);

    public override bool Decrement() => Step(-1);

    protected override void OnCreate()
    {
        if (isTimerSlider)
            timeOptions = [.. SliderSettingView.Options.Where(seconds => seconds <= maximumValueInMinutes * 60)];
    }

    private bool Step(int by) => Slider is { } slider && timeOptions.Length > 1 && slider.Step(by, timeOptions.Length);
}
