using Pellory.Companion;
using Pellory.Decorations;
using Pellory.DeepFocus;
using Pellory.Flow.FocusTags;
using Pellory.Flow.Utils;
using Pellory.Notifications.Domain;
using Pellory.Outfits;
using Pellory.Settings.Delivery;
using Pellory.Statistics;

namespace Pellory.Flow.Timer;

/// <summary>Runs one focus timer or one break, from choosing its length to its end.</summary>
public sealed partial class TimerView : Component
{
    public required SceneObject container;
    public required TimerLayout focusLayout, breakLayout;

    /// <summary>The card of a break's clock, to which the home screen lends a place over "Done" while decorating upright.</summary>
    public required DecoratingPlace breakClock;
    public required Button startTimer, stopTimer, backButton, selectTagButton;
    public required Label timerText, startButtonText, stopButtonText, selectedTagText;
    public required ConfirmationPopUp stopTimerConfirmationPopUp;
    public required SliderSettingView focusSlider, breakSlider;
    public required TimeToggleTab timerModeTab;
    public required SceneObject deepFocusSettingPanel, tripleSocksSettingPanel, selectTagContainer;
    public required FocusTagSelector focusTagSelector;
    public required StatusMessageController statusMessageController;
    public required FocusTimeriOS _focusTimeriOS;
    public required AndroidFocusSettings _androidFocusSettings;

    private bool _isFocusTimer = true;
    private bool _useCountdownFocusTimer = true;

    private static TimerEndTimeRepository Store => DependencyProvider.TimerEndTimeRepository;
    private static NotificationsService Notifications => DependencyProvider.Notifications;
    private static string BeanName => BeanSkinManager.BeanName;

    private FocusTimerResult Outcome =>
        !_hasCancelledTimer || _hasCompletedCountUpSuccessfully ? FocusTimerResult.CompletedSuccessfully
        : _hasCompletedGracePeriod ? FocusTimerResult.FailedToCompleteFocus
        : FocusTimerResult.CancelledDuringGracePeriod;

    /// <param name="beanToFocusWith">The friend whose timer to follow; nothing for a timer of one's own.</param>
    /// <param name="onCompleted">
    /// Pays for a completed session of so many seconds. It is called in the frame that forgets the stored timer, so the two reach
    /// the disk together or not at all.
    /// </param>
    public async Task<FocusTimerResult> FocusTimer(Bean? beanToFocusWith, Action<int> onCompleted)
    {
        if (Store.HasPendingTimer(isFocusTimer: false))
            return FocusTimerResult.SkippedForBreakTimer;

        DecorationPlacementInScene.FocusTimerStarted();
        InitializeView(isFocusTimer: true, beanToFocusWith);
        if (!await StartOrContinueTimer(beanToFocusWith))
        {
            CleanupAfterTimeUp();
            return FocusTimerResult.CancelledDuringGracePeriod;
        }

        FramerateManager.Instance.IsUsingNativeFramerate = false;
        SetupTimerData(beanToFocusWith);
        ScheduleNotification();
        BeginWork();
        statusMessageController.SetStatusMessageToFocus();
        _focusTimeriOS.UpdateTimer(_endTime, BeanName, _useCountdownFocusTimer);
        _androidFocusSettings.UpdateTimer(_endTime, BeanName, _useCountdownFocusTimer);
        WidgetController.Instance.SetWidgetBasedOnState(isBeanWaiting: false);
        StartKnitting();

        await ToggleStopTimerAndWaitForCompletion();
        if (Outcome == FocusTimerResult.CompletedSuccessfully)
        {
            var end = IsCountingUp && !IsTimeUp ? Clock.UtcNow : _endTime;
            RecordFocusSession(end);

            // Before it is paid, since a timer that outlives an error is taken up again.
            Store.Clear();
            onCompleted((int)(end - _startTime).TotalSeconds);
        }

        CleanupAfterTimeUp();
        return Outcome;
    }

    /// <param name="onStart">Called if the break really starts.</param>
    public async Task BreakTimer(Action? onStart)
    {
        if (Store.HasPendingTimer(isFocusTimer: true))
            return;

        InitializeView(isFocusTimer: false, beanToFocusWith: null);
        if (await StartOrContinueTimer(beanToFocusWith: null))
        {
            onStart?.Invoke();
            SetupTimerData(beanToFocusWith: null);
            ScheduleBreakNotification();
            BeginWork();
            statusMessageController.SetStatusMessageToBreak();
            _focusTimeriOS.StartBreakTimer(_endTime, BeanName);
            await ToggleStopTimerAndWaitForCompletion();
        }

        CleanupAfterTimeUp();
    }

    /// <summary>Ends a break that is being set up or runs, as its own buttons would. A focus timer is left alone.</summary>
    public void EndBreak()
    {
        if (_isFocusTimer || !container.IsActive)
            return;
        (backButton.Object.IsActive ? backButton : stopTimer).Clicked.Raise();
    }

    public void StopAllFocusing()
    {
        _focusTimeriOS.StopFocus();
        _androidFocusSettings.StopTimer();
    }

    public void ShowTimerCompleteOnLiveActivity()
    {
        _focusTimeriOS.StopLiveActivities();
        _androidFocusSettings.StopTimer();
    }

    /// <summary>Closes after an error. A session that is not over stays in the store, for the next start or launch to take up.</summary>
    public void Abandon()
    {
        Close();
        StopAllFocusing();
        if (Store.HasPendingTimer(isFocusTimer: true))
            return;
        Store.Clear();
        CancelNotification();
    }

    private static void CancelNotification() => Notifications.CancelTimerIsUpNotification();

    private void ScheduleNotification()
    {
        if (IsCountingUp)
            Notifications.ScheduleTimerReachedMaxNotificationFor(_endTime, BeanName, TimerEndTimeRepository.CurrentUserMaxTimerInHours);
        else
            Notifications.ScheduleTimerIsUpNotificationFor(_endTime, BeanName);
    }

    private void ScheduleBreakNotification() => Notifications.ScheduleBreakTimerCompleteNotificationFor(_endTime, BeanName);

    private void RecordFocusSession(DateTime end)
    {
        try
        {
            // A run that was killed after writing the row, but before forgetting the timer, has recorded this session already.
            var history = FocusDataManager.Instance;
            if (_pendingTimer && history.TryUpdateEnd(_startTime, end))
                return;
            var tag = FocusTagsManager.Instance.GetLastSelectedTag();
            history.SaveSession(_startTime, end, completed: true, SessionType.Focus, AndroidFocusSettings.IsDeepFocusOn, tag.TagName);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Notice.Instance.Show(
                "This session was not recorded",
                "Pellory couldn't write to your focus history, so it won't show in your stats. The socks and scarves are still yours.");
        }
    }

    private void CleanupAfterTimeUp()
    {
        Store.Clear();
        Close();
        if (_hasCancelledTimer && !_isFocusTimer)
            LetBeanGo();
    }

    private void Close()
    {
        FramerateManager.Instance.IsUsingNativeFramerate = true;
        DecorationPlacementInScene.FocusTimerOver();
        HideView();
        ReleaseBean();
    }
}
