namespace Pellory.Settings.Delivery;

/// <summary>Speaks a slider's position as a duration, and steps it from one of the picker's options to the next.</summary>
public sealed class TimerAccessibilitySlider : AccessibleSlider
{
    /// <summary>In seconds.</summary>
    public required IReadOnlyList<int> timeOptions;

    public static string FormatTimeForScreenReader(int totalSeconds) => totalSeconds switch
    {
        < 60 => $"{totalSeconds} seconds",
        < 120 => "1 minute",
        _ => $"{totalSeconds / 60} minutes",
    };

    public override string GetCurrentValueAsText() =>
        Slider is null ? base.GetCurrentValueAsText() : FormatTimeForScreenReader(timeOptions[Slider.NearestStop(timeOptions.Count)]);

    public override bool Increment() => Slider?.Step(1, timeOptions.Count) ?? false;

    public override bool Decrement() => Slider?.Step(-1, timeOptions.Count) ?? false;
}
