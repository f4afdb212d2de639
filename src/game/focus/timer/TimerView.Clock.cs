using Pellory.Companion;
using Pellory.Settings.Infrastructure;
using static Pellory.Flow.Timer.TimerEndTimeRepository;

namespace Pellory.Flow.Timer;

// The clock counts nothing itself: all it shows is worked out from two instants, so sleep and slow frames cannot put it off.
public sealed partial class TimerView
{
    private const double GracePeriodInSeconds = 10;

    // A count-down that runs out while someone watches rests on 00:00 for this long.
    private const double SecondsAtZero = 1;

    private DateTime _startTime, _endTime;

    /// <summary>The timer was found in the store, and so has no grace period.</summary>
    private bool _pendingTimer;

    /// <summary>The timer is a friend's, whose instants are theirs to say.</summary>
    private bool _isJoined;

    // The wall clock at the last frame, to see it being put back.
    private DateTime _lastSeen;

    private bool IsCountingUp => _isFocusTimer && !_useCountdownFocusTimer;
    private bool IsTimeUp => Clock.UtcNow >= _endTime;
    private double Elapsed => (Clock.UtcNow - _startTime).TotalSeconds;
    private double Remaining => (_endTime - Clock.UtcNow).TotalSeconds;
    private bool HasEnded => _hasCancelledTimer || Remaining <= (IsCountingUp ? 0 : -SecondsAtZero);

    public void SetTimerText(int totalSeconds)
    {
        Math.Clamp(totalSeconds, 0, TIMER_MAX_SECONDS).GetAsHoursMinutesAndSeconds(out var hours, out var minutes, out var seconds);
        timerText.Text = (hours > 0 ? $"{hours}:" : "") + $"{minutes:00}:{seconds:00}";
    }

    private void SetupTimerData(Bean? beanToFocusWith)
    {
        _pendingTimer = Store.HasPendingTimer();
        _hasCompletedGracePeriod = _pendingTimer || !_isFocusTimer;
        _startTime = _lastSeen = Clock.UtcNow;
        _isJoined = beanToFocusWith is not null;
        if (beanToFocusWith is not null)
            Follow(beanToFocusWith.NetworkedFocusState.Value);
        else if (_pendingTimer)
            Resume();
        else
            StoreNewTimer();
    }

    // What a friend's computer says is outside input, and never gives more than the longest timer.
    private void Follow(NetworkedFocusState friend)
    {
        _useCountdownFocusTimer = !friend.isCountUp;
        var latest = _startTime.AddSeconds(TIMER_MAX_SECONDS);
        _endTime = friend.focusSessionEndTimeUtc < latest ? DateTime.SpecifyKind(friend.focusSessionEndTimeUtc, DateTimeKind.Utc) : latest;
    }

    private void Resume()
    {
        // Which instant is stored says what kind of timer it is, whatever mode is remembered.
        _useCountdownFocusTimer = Store.GetStartTime() is null;
        Store.SetCountUp(!_useCountdownFocusTimer);
        Log.Info(IsCountingUp ? "Resuming Count Up timer" : "Resuming Count down timer");
        _startTime = Store.GetStartTimeForRecording();
        _endTime = IsCountingUp ? _startTime.AddSeconds(TIMER_MAX_SECONDS) : Store.GetEndTime();

        // A clock that was put back while the app was closed would stretch the timer: a count-down would stand at its longest
        // for as long as the clock was put back, and a count-up at nothing. How far it was put back is not known, so the
        // timer starts again.
        var ahead = IsCountingUp
            ? _startTime - Clock.UtcNow
            : _endTime - Clock.UtcNow - TimeSpan.FromSeconds(Math.Clamp(StoredLength(), 0, TIMER_MAX_SECONDS));
        if (ahead > TimeSpan.Zero)
            Shift(-ahead);
    }

    private int StoredLength() =>
        _isFocusTimer ? TimerConfigurationRepository.GetFocusTimeInSeconds() : TimerConfigurationRepository.GetBreakTimeInSeconds();

    /// <summary>Moves the timer along the wall clock, and stores where it is now.</summary>
    private void Shift(TimeSpan by)
    {
        Log.Warning($"The clock was put back, and the timer is moved by {by}.");
        (_startTime, _endTime) = (_startTime + by, _endTime + by);
        if (IsCountingUp)
            Store.SetCountUpAndStartTime(_startTime);
        else
            Store.SetEndTime(_endTime, _isFocusTimer);
    }

    private void StoreNewTimer()
    {
        if (IsCountingUp)
        {
            _endTime = _startTime.AddSeconds(TIMER_MAX_SECONDS);
            Store.SetCountUpAndStartTime(_startTime);
            return;
        }

        _endTime = _startTime.AddSeconds(StoredLength());
        Store.SetEndTime(_endTime, _isFocusTimer);
    }

    private async Task ToggleStopTimerAndWaitForCompletion()
    {
        await StartRoutine(TimerUpdate());
        _cancellationSource?.Cancel();

        // A routine also ends when its scene does. The timer is not over then, and must stay in the store.
        if (!HasEnded)
            throw new OperationCanceledException();
    }

    // Waiting a second between ticks would drift against the wall clock, and now and then skip or repeat a number.
    // So each frame looks at the time, and the texts are rewritten when the second has turned.
    private IEnumerator<Pause> TimerUpdate()
    {
        for (int? shown = null; !HasEnded;)
        {
            FollowClockBack();
            var seconds = (int)(IsCountingUp ? Math.Floor(Elapsed) : Math.Ceiling(Remaining));
            var graceEnds = !_hasCompletedGracePeriod && Elapsed >= GracePeriodInSeconds;
            _hasCompletedGracePeriod |= graceEnds;
            if (seconds != shown || graceEnds)
            {
                shown = seconds;
                SetTimerText(seconds);
                stopButtonText.Text = StopCaption();
            }

            yield return Pause.NextFrame;
        }
    }

    // While the app watches, it sees by how much the clock is put back, and the timer keeps its place. A slip of a moment is
    // left alone, and a friend's timer is theirs.
    private void FollowClockBack()
    {
        var now = Clock.UtcNow;
        if (!_isJoined && _lastSeen - now > TimeSpan.FromSeconds(1))
        {
            Shift(now - _lastSeen);
            if (!_isFocusTimer)
                ScheduleBreakNotification();
            else
            {
                ScheduleNotification();
                _androidFocusSettings.UpdateTimer(_endTime, BeanName, _useCountdownFocusTimer);
            }
        }

        _lastSeen = now;
    }

    private string StopCaption() =>
        !_isFocusTimer ? "End Break"
        : !_hasCompletedGracePeriod ? $"Cancel ({Math.Min(GracePeriodInSeconds, Math.Ceiling(GracePeriodInSeconds - Elapsed))})"
        : IsCountingUp && Elapsed >= COUNT_UP_TIMER_MIN_SECONDS ? "Done Focusing"
        : "Stop Focusing";
}
