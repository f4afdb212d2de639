namespace Pellory.Flow.Timer;

// The stop button. It only sets flags, and the clock sees them in the same frame.
public sealed partial class TimerView
{
    private bool _hasCancelledTimer;
    private bool _hasCompletedGracePeriod;
    private bool _hasCompletedCountUpSuccessfully;

    /// <summary>Withdraws an open question when the clock ends.</summary>
    private CancellationTokenSource? _cancellationSource;

    private bool IsCountUpLongEnough => IsCountingUp && Elapsed > TimerEndTimeRepository.COUNT_UP_TIMER_MIN_SECONDS;

    private async Task HandleStopTimerOnClick()
    {
        Log.Info("Stop timer clicked");
        if (IsCountingUp)
        {
            Log.Info("Stop timer: Count up");
            Log.Info($"Stop timer total seconds {Elapsed}");
            _hasCompletedGracePeriod = Elapsed >= GracePeriodInSeconds;
        }

        // Judged at the press: a count-up that grows long enough while the question is open still fails when it is confirmed.
        var longEnough = IsCountUpLongEnough;
        var wouldFail = _isFocusTimer && _hasCompletedGracePeriod && !longEnough && !IsTimeUp;
        if (wouldFail)
        {
            _cancellationSource = new CancellationTokenSource();
            if (!await stopTimerConfirmationPopUp.AskForConfirmation(_cancellationSource.Token))
                return;
        }

        // A session that has run its time is complete, even if the clock has not quite said so yet.
        if (!IsTimeUp)
            Stop(longEnough);
    }

    private void Stop(bool countUpLongEnough)
    {
        _hasCancelledTimer = true;
        _hasCompletedCountUpSuccessfully = countUpLongEnough;
        if (_hasCompletedCountUpSuccessfully)
            Log.Info("Stop timer: success count up complete");
        else if (!_hasCompletedGracePeriod)
            Log.Info("Stop timer cancelled");

        CancelNotification();
        if (!_isFocusTimer)
        {
            _focusTimeriOS.StopBreakTimer();
            return;
        }

        _focusTimeriOS.StopTimer();
        _androidFocusSettings.StopTimer();
    }
}
