/*
 * Keeps a timer's chosen length in Value and shows it as a clock. The buttons only move the
 * slider; the slider's change handler turns its position into an option, raises OnTimeValueChanged
 * and redraws the digits. Nothing is stored until Save is called. The three SetTo methods all go
 * through Show, which decides what is visible, and then fill the clock from Value, from the
 * count-up limit or from a routine that follows a friend's session.
 */
using Pellory.Companion;
using Pellory.Flow.Timer;
using Pellory.Settings.Infrastructure;

namespace Pellory.Settings.Delivery;

/// <summary>Picks a timer's length. For a session it can instead show a count-up's limit, or the clock of a friend.</summary>
public sealed class SliderSettingView : Component
{
    // Every five minutes up to two hours, and every half hour from there.
    private static readonly int[] _optionsList =
        [.. Enumerable.Sequence(300, 7200, 300), .. Enumerable.Sequence(9000, TimerEndTimeRepository.TIMER_MAX_SECONDS, 1800)];

    public required Slider slider;
    public required Button decrementButton, incrementButton;
    public required Label timerDisplay, timerSecondsDisplay, minutesOrSecondsLabel;
    public required TimerTypeEnum timerType;
    public SceneObject? countUpPanel, timerModeTogglePanel;
    public Label? focusWithFriendText;

    /// <summary>
    /// Set only while a friend's clock is followed; Show stops it and clears it before every change
    /// of mode.
    /// </summary>
    private Routine? _focusWithFriendTimerPreviewRoutine;

    public delegate void TimeValueChanged(int timeInSeconds);

    /// <summary>
    /// Raised when the slider's position is picked up, not when a stored length is loaded or a
    /// friend's clock ticks.
    /// </summary>
    public event TimeValueChanged? OnTimeValueChanged;

    public enum TimerTypeEnum
    {
        Focus,
        Break,
    }

    private enum Mode
    {
        CountDown,
        CountUp,
        Friend,
    }

    /// <summary>The lengths to choose from, in seconds.</summary>
    public static IReadOnlyList<int> Options => _optionsList;

    /// <summary>In seconds.</summary>
    public int Value { get; private set; }

    public void SetToCountdownMode()
    {
        Show(Mode.CountDown);
        RefreshText(Value);
    }

    public void SetToCountUpMode()
    {
        Show(Mode.CountUp);
        // Only the text shows the limit. Value is left alone, so the chosen length is still there
        // on the way back to counting down.
        RefreshText(TimerEndTimeRepository.CurrentUserMaxTimerInSeconds);
    }

    public void SetToFocusWithFriendMode(NetworkedFocusState networkedFocusState)
    {
        Show(Mode.Friend);
        focusWithFriendText?.Text = networkedFocusState.isCountUp ? "Counting up" : "Remaining";
        _focusWithFriendTimerPreviewRoutine = StartRoutine(FocusWithFriendTimerPreviewRoutine(networkedFocusState));
    }

    public void Save()
    {
        if (timerType == TimerTypeEnum.Break)
            TimerConfigurationRepository.SetBreakTimeTo(Value);
        else
            TimerConfigurationRepository.SetFocusTimeTo(Value);
    }

    protected override void OnCreate()
    {
        slider.ValueChanged.Add(_ => PickOption());
        decrementButton.Clicked.Add(() => IncrementValueIndex(-1));
        incrementButton.Clicked.Add(() => IncrementValueIndex(1));
    }

    /// <summary>
    /// Each enabling reads the stored length again, which replaces a pick that was not saved.
    /// </summary>
    protected override void OnEnable() => ShowCurrentValue();

    private void ShowCurrentValue()
    {
        var stored = timerType == TimerTypeEnum.Break
            ? TimerConfigurationRepository.GetBreakTimeInSeconds()
            : TimerConfigurationRepository.GetFocusTimeInSeconds();

        // Any length between the shortest and the longest option is kept, even one that is not among them.
        Value = Math.Clamp(stored, Options[0], Options[^1]);
        // Moving the slider silently keeps PickOption from running. It would swap a stored length
        // that lies between two options for one of them, and report a change nobody made.
        slider.SetValueWithoutNotify(SliderStops.PositionOf(_optionsList.IndexOf(Value), Options.Count));
        RefreshText(Value);
    }

    private void PickOption()
    {
        // Stop 4, for example, is the fifth option: 1500 seconds, or 25 minutes.
        Value = Options[slider.NearestStop(Options.Count)];
        OnTimeValueChanged?.Invoke(Value);
        RefreshText(Value);
    }

    private void IncrementValueIndex(int step) => slider.Step(step, Options.Count);

    private void Show(Mode mode)
    {
        // This has to come first: a routine still running would write the friend's time over Value
        // and the digits in the next frame.
        StopFocusWithFriendTimerPreviewRoutine();
        foreach (var control in (ReadOnlySpan<Component>)[slider, decrementButton, incrementButton])
            control.Object.SetActive(mode == Mode.CountDown);
        countUpPanel?.SetActive(mode == Mode.CountUp);
        timerModeTogglePanel?.SetActive(mode != Mode.Friend);
        focusWithFriendText?.Object.SetActive(mode == Mode.Friend);
    }

    private void RefreshText(int totalSeconds)
    {
        totalSeconds.GetAsHoursMinutesAndSeconds(out var hours, out var minutes, out var seconds);
        // From one hour up the seconds are dropped: 5400 gives "01", "30" and "hours", while 1500
        // gives "25", "00" and "minutes".
        var (large, small, unit) = hours > 0 ? (hours, minutes, "hours") : (minutes, seconds, "minutes");
        (timerDisplay.Text, timerSecondsDisplay.Text, minutesOrSecondsLabel.Text) = ($"{large:00}", $"{small:00}", unit);
    }

    private IEnumerator<Pause> FocusWithFriendTimerPreviewRoutine(NetworkedFocusState friend)
    {
        // Starting from null makes the first pass draw whatever the value is. Later passes redraw
        // only when the second changes, and disabling the view ends the loop.
        for (int? shown = null; Enabled; shown = Value)
        {
            Value = Math.Clamp(friend.GetTotalSecondsToDisplay(), 0, TimerEndTimeRepository.TIMER_MAX_SECONDS);
            if (Value != shown)
                RefreshText(Value);
            yield return Pause.NextFrame;
        }
    }

    private void StopFocusWithFriendTimerPreviewRoutine()
    {
        _focusWithFriendTimerPreviewRoutine?.Stop();
        _focusWithFriendTimerPreviewRoutine = null;
    }
}
