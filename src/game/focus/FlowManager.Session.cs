/*
 * Runs a session as one awaited chain: Focus waits for the timer and deals with its result, then
 * BreakTimer resumes or offers a break, unless the session was cancelled in its grace period.
 * FocusTimerSequence drives the chain, and _isSequenceRunning turns away a second start while one
 * runs. A friend clicked during the reward or break is kept in _friendToJoin, and a new sequence
 * follows that friend once this one has cleaned up.
 */
using Pellory.Companion;
using Pellory.DeepFocus;
using Pellory.Flow.FocusTags;
using Pellory.Flow.NewItem;
using Pellory.Flow.Timer;

namespace Pellory.Flow;

// One session, from the Focus button to the end of its break.
public sealed partial class FlowManager
{
    // Longer than any of the Bean's reactions. One that is cut short never calls back, and the flow must not hang on it.
    private const float LongestReactionSeconds = 8;

    private bool _isSequenceRunning;

    // A friend whose session the user asked to join after their own, which is over but for its reward and break.
    private bool _isPastFocus;
    private Bean? _friendToJoin;

    /// <param name="beanToFocusWith">The friend whose timer to follow; nothing for a timer of one's own.</param>
    public async Task FocusTimerSequence(Bean? beanToFocusWith)
    {
        if (_isSequenceRunning)
            return;

        // A friend's focus-together button can be clicked while decorating.
        ExitEditMode();
        _isSequenceRunning = true;
        try
        {
            if (await Focus(beanToFocusWith) != FocusTimerResult.CancelledDuringGracePeriod)
            {
                statusMessageController.SetStatusMessageToAskAboutBreak();
                await BreakTimer();
            }
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Cancellation does not come here: it passes on to the caller after the finally block,
            // so the friend below is not joined then.
            Log.Error($"An error occurred in the flow manager. Exiting the cycle. {exception}");
            HideBreakTimerView();
            TimerView.LetBeanGo();
            timerView.Abandon();
        }
        finally
        {
            (_isSequenceRunning, _isPastFocus) = (false, false);
            // The component may have been destroyed during one of the awaits, so the view is
            // touched only while it lives.
            if (IsAlive)
                ShowStartFocusTimerView();
        }

        // The friend may have left the room, or stopped, while the reward was claimed.
        var friend = _friendToJoin;
        // Cleared before the next sequence starts, because BreakTimer offers no break while a
        // friend is waiting here.
        _friendToJoin = null;
        if (friend is { IsAlive: true, IsFocusing: true } && IsAlive)
            await FocusTimerSequence(friend);
    }

    /// <summary>A friend's session is joined at once, or after the user's own session, whose break it cuts short.</summary>
    private void BeanOnFocusTogetherClicked(Bean bean)
    {
        if (!_isSequenceRunning)
        {
            FocusTimerSequence(bean).Forget();
            return;
        }

        // During the user's own focus time the click is ignored, so a friend cannot end it early.
        if (!_isPastFocus)
            return;
        _friendToJoin = bean;
        // While a break is on offer, raising the skip button's click answers the wait in
        // WaitForStartingBreakTimer. Otherwise EndBreak ends a running break, and if the reward is
        // still showing, the stored friend makes BreakTimer pass over the offer later.
        if (startBreakTimerButton.Object.IsActive)
            skipBreakTimerButton.Clicked.Raise();
        else
            timerView.EndBreak();
    }

    private static Task BeanCelebration() => BeanReaction((bean, onComplete) => bean.OnBeanFocusSuccessful(onComplete));

    private static Task BeanSad()
    {
        CameraOnRails.FreeMovement();
        return BeanReaction((bean, onComplete) => bean.SadBean(onComplete));
    }

    private static Task BeanReaction(Action<BeanNavigation, Action> react)
    {
        // Without a Bean the reaction counts as finished, so the session goes on to its next step.
        if (BeanNavigation is not { } bean)
            return Task.CompletedTask;
        var (isOver, deadline) = (false, Clock.Time + LongestReactionSeconds);
        react(bean, () => isOver = true);
        // The callback, the loss of the Bean or the deadline ends the wait. A reaction begun at
        // time 100 is given up just after 108.
        return Wait.Until(() => isOver || !bean.IsAlive || Clock.Time > deadline);
    }

    private async Task<FocusTimerResult> Focus(Bean? beanToFocusWith)
    {
        SetFirstTimerDefault();
        HideStartFocusTimerView();
        // Must follow SetFirstTimerDefault, which schedules reminders itself; the other way round
        // they would stay set during the session. They are scheduled again once the timer returns.
        CancelReminders();
        statusMessageController.HideStatusMessage();

        var (minutes, reward) = (0, default(TimerCompleteRewardInfo));
        var result = await timerView.FocusTimer(beanToFocusWith, onCompleted: seconds =>
        {
            // A begun minute counts in full: 1500 seconds give 25 and 1501 give 26. Dividing by
            // 60.0 keeps the fraction that Ceiling needs.
            minutes = (int)Math.Ceiling(seconds / 60.0);
            Log.Info($"timer seconds {seconds} & minutes {minutes}");
            reward = NewItemView.PickReward(minutes);
        });
        // Set before the reactions and the reward are awaited, so that a friend can already be
        // chosen during them.
        _isPastFocus = result != FocusTimerResult.CancelledDuringGracePeriod;

        statusMessageController.UpdateStatusMessage();
        Log.Info(result.ToString());
        timerView.StopAllFocusing();
        ScheduleReminders(isDefault: false);
        WidgetController.Instance.SetWidgetBasedOnState(isBeanWaiting: true);
        switch (result)
        {
            case FocusTimerResult.CompletedSuccessfully:
                await Celebrate(minutes, reward);
                break;
            case FocusTimerResult.FailedToCompleteFocus:
                statusMessageController.SetStatusMessageToSad();
                await BeanSad();
                Analytics.LogEvent("failed_focus");
                break;
            case FocusTimerResult.CancelledDuringGracePeriod:
                TimerView.LetBeanGo();
                Analytics.LogEvent("cancelled_focus_timer");
                break;
        }

        return result;
    }

    private async Task Celebrate(int minutes, TimerCompleteRewardInfo reward)
    {
        statusMessageController.HideStatusMessage();
        timerView.ShowTimerCompleteOnLiveActivity();
        audioController.PlayFinishTimer();
        await BeanCelebration();
        await Wait.Seconds(1);
        await newItemView.ShowAndWait(reward);
        CameraOnRails.FreeMovement();
        BeanNavigation?.StopCelebrating();

        var tag = FocusTagsManager.Instance.GetLastSelectedTag();
        Analytics.LogEvent("completed_focus",
            ("duration_minutes", minutes),
            ("deep_focus_on", AndroidFocusSettings.IsDeepFocusOn.ToString()),
            ("tag_name", tag.TagName),
            ("is_custom_tag", (tag != FocusTagsManager.DefaultTag).ToString()));
    }

    private async Task BreakTimer()
    {
        if (HasPendingBreakTimer())
        {
            Log.Info("Resume Break timer");
            // A resumed break skips the offer, so its buttons are put away and the secondary ones
            // shown here, and onStart has nothing left to do.
            HideBreakTimerView();
            ShowSecondaryButtons();
            await timerView.BreakTimer(onStart: null);
        }
        else if (_friendToJoin is null && await WaitForStartingBreakTimer())
        {
            Analytics.LogEvent("started_break_timer");
            await timerView.BreakTimer(onStart: ShowSecondaryButtons);
            audioController.PlayBreakFinish();
        }
    }

    private async Task<bool> WaitForStartingBreakTimer()
    {
        ShowBreakTimerView();
        // The click may also come from BeanOnFocusTogetherClicked, which raises the skip button to
        // end this wait.
        var clicked = await Button.FirstClicked(startBreakTimerButton, skipBreakTimerButton);
        HideBreakTimerView();
        return clicked == startBreakTimerButton;
    }
}
