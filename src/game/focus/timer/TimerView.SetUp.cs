/*
 * Prepares the overlay, takes the user's choices and moves the shared controls into the layout of
 * the timer at hand. FocusTimer and BreakTimer call InitializeView, then await
 * StartOrContinueTimer; if that gives true, BeginWork swaps the set-up half for the running one,
 * and HideView closes everything at the end. _isFocusTimer picks the layout throughout, and
 * _useCountdownFocusTimer carries the chosen mode to the clock.
 */
using Pellory.Companion;
using Pellory.Flow.FocusTags;

namespace Pellory.Flow.Timer;

// The overlay, and the choices that are made on it before the clock starts.
public sealed partial class TimerView
{
    private TimerLayout Layout => _isFocusTimer ? focusLayout : breakLayout;

    public void SetToCountDown() => ChooseMode(isCountUp: false);

    public void SetToCountUp() => ChooseMode(isCountUp: true);

    public void ChangeSliderTextFromSlider(int timeInSeconds) => SetTimerText(timeInSeconds);

    public void OnTagSelected(FocusTag tag) => selectedTagText.Text = tag.TagName;

    public void HandleSelectTagButtonOnClick()
    {
        AudioController.Instance.PlayClick();
        focusTagSelector.Object.SetActive(true);
    }

    public void ShowBackButton() => backButton.Object.SetActive(true);

    public void HideBackButton() => backButton.Object.SetActive(false);

    protected override void OnCreate()
    {
        timerModeTab.OnToggleUp += SetToCountUp;
        timerModeTab.OnToggleDown += SetToCountDown;
        focusSlider.OnTimeValueChanged += ChangeSliderTextFromSlider;
        breakSlider.OnTimeValueChanged += ChangeSliderTextFromSlider;
        FocusTagsManager.Instance.OnTagSelected += OnTagSelected;
        selectTagButton.Clicked.Add(HandleSelectTagButtonOnClick);
        stopTimer.Clicked.Add(() => HandleStopTimerOnClick().Forget());
    }

    private void InitializeView(bool isFocusTimer, Bean? beanToFocusWith)
    {
        // Set first, because Layout depends on it and would otherwise still give the previous
        // timer's slots.
        _isFocusTimer = isFocusTimer;
        _hasCancelledTimer = _hasCompletedGracePeriod = _hasCompletedCountUpSuccessfully = false;
        startButtonText.Text = beanToFocusWith is null ? "Start" : "Join";
        startTimer.Object.SetParent(Layout.StartSlot);
        Layout.SetUp.SetActive(true);
        container.SetActive(true);
        ShowBackButton();
        if (!isFocusTimer)
            return;

        SendBeanToWork(beanToFocusWith, skipAnimation: Store.HasPendingTimer());
        OnTagSelected(FocusTagsManager.Instance.GetLastSelectedTag());
        if (beanToFocusWith is not null)
        {
            // A friend's timer brings its own mode, which Follow takes over at the start, so the
            // user's remembered mode is not overwritten.
            focusSlider.SetToFocusWithFriendMode(beanToFocusWith.NetworkedFocusState.Value);
            return;
        }

        timerModeTab.SetSliderValueWithoutAnimation(isUp: !Store.IsCountdownTimer());
        ChooseMode(timerModeTab.IsCurrentValueUp);
    }

    private void ChooseMode(bool isCountUp)
    {
        _useCountdownFocusTimer = !isCountUp;
        // Stored at the choice, not at the start, so it is remembered even if the user goes back:
        // Store.Clear leaves this key alone.
        Store.SetCountUp(isCountUp);
        if (isCountUp)
            focusSlider.SetToCountUpMode();
        else
            focusSlider.SetToCountdownMode();
    }

    /// <returns>False if the user went back, or the friend who was to be joined stopped first.</returns>
    private async Task<bool> StartOrContinueTimer(Bean? beanToFocusWith)
    {
        // A timer found in the store goes on without a click.
        if (Store.HasPendingTimer())
            return true;

        var watch = beanToFocusWith is null ? null : StartRoutine(GoBackWhenFinished(beanToFocusWith));
        var clicked = await Button.FirstClicked(startTimer, backButton);
        watch?.Stop();
        // Asked again after the click, since the friend's session may have ended after the watcher
        // last looked.
        if (clicked == backButton || (beanToFocusWith is not null && !CanJoin(beanToFocusWith)))
            return false;

        Analytics.LogEvent("started_focus_timer");
        // Saved before SetupTimerData reads the stored length. A count-up has no length to save,
        // and a friend's is not the user's own.
        if (!_isFocusTimer)
            breakSlider.Save();
        else if (beanToFocusWith is null && _useCountdownFocusTimer)
            focusSlider.Save();
        return true;
    }

    private IEnumerator<Pause> GoBackWhenFinished(Bean friend)
    {
        // Waits a frame before the first look, so that FirstClicked is listening by the time the
        // click is raised.
        do
            yield return Pause.NextFrame;
        while (CanJoin(friend));
        // Completes FirstClicked as if the user had gone back.
        backButton.Clicked.Raise();
    }

    private void BeginWork()
    {
        HideBackButton();
        Layout.SetUp.SetActive(false);
        // The one label still wears the last timer's style, so it is dressed anew for this layout.
        timerText.Style = Layout.ClockStyle;
        timerText.Color = Layout.ClockStyle.Color;
        timerText.Object.SetParent(Layout.ClockSlot);
        stopTimer.Object.SetParent(Layout.StopSlot);
        stopTimer.Object.SetActive(!FlowManager.IS_IN_EDIT_MODE);
        Layout.Running.SetActive(true);
        statusMessageController.MoveTo(Layout.StatusSlot);
    }

    private void HideView()
    {
        // Moved out before its slot is hidden. This also runs when the user went back and
        // BeginWork never did.
        statusMessageController.MoveHome();
        focusTagSelector.Object.SetActive(false);
        Layout.SetUp.SetActive(false);
        Layout.Running.SetActive(false);
        container.SetActive(false);
    }
}
