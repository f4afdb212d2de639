/*
 * Shows and hides groups of home screen objects for the stages of the flow. The session, tutorial
 * and decorating code call these methods, which switch their objects directly or through SetShown
 * and refresh the status message where the stage changes. Two pieces take time: the loading
 * bubble, which hides itself again, and PlayCloudTransition, which holds back its caller's change
 * until enough clouds cover the window.
 */
using Pellory.Companion;
using Pellory.Flow.Tutorial;

namespace Pellory.Flow;

// What the home screen shows.
public sealed partial class FlowManager
{
    private const float LoadingBubbleSeconds = 1.5f;

    /// <summary>The home screen is ready with nothing over it, so a question would interrupt nobody.</summary>
    public bool IsHomeInFront => startFocusTimerButton.IsRunning && Object.Stage.View.DepthOf(startFocusTimerButton.Object) >= 0;

    public void ShowStartFocusTimerView()
    {
        // In decorate mode the focus button stays hidden; ExitEditMode brings it back.
        startFocusTimerButton.Object.SetActive(!IS_IN_EDIT_MODE);
        skipBreakTimerButton.Object.SetActive(false);
        ShowSecondaryButtons();
        // Set ahead of the update below, so that the message is chosen with the new status in
        // place.
        StatusMessageController.status = FlowStatus.ReadyToWork;
        statusMessageController.UpdateStatusMessage();

        // Also for a session that an error has left in the store, whose line is made for the night.
        statusMessageController.SetStatusToDarkColor();
    }

    public void HideStartFocusTimerView()
    {
        SetShown(false, startFocusTimerButton.Object, skipBreakTimerButton.Object, loadingBubble);
        HideSecondaryButtons();
        statusMessageController.UpdateStatusMessage();
    }

    public void ShowBreakTimerView() => SetBreakTimerViewShown(true);

    public void HideBreakTimerView() => SetBreakTimerViewShown(false);

    public void ShowSecondaryButtons()
    {
        secondaryButtonsPanel.SetActive(true);
        settingsView.ShowButton();
        ShowCurrencyContainers();
    }

    public void HideSecondaryButtons()
    {
        secondaryButtonsPanel.SetActive(false);
        settingsView.HideButton();
        HideCurrencyContainers();
    }

    public void ShowCurrencyContainers() => currencyContainerPanel.SetActive(true);

    public void HideCurrencyContainers() => currencyContainerPanel.SetActive(false);

    public void ShowAllGameplayUI()
    {
        ModularTutorialManager.Instance.Object.SetActive(false);
        ShowSecondaryButtons();
        SetHomeShown(true);
    }

    /// <summary>Closes the clouds over the window, and makes a change behind them once half have arrived.</summary>
    public void PlayCloudTransition(Action ChangeDuringTransition)
    {
        // One counter shared by the callbacks of this transition; it holds the number of clouds
        // yet to arrive.
        var remaining = objectsForTransition.Length;
        foreach (var cloud in objectsForTransition)
        {
            cloud.TransitionStartToEnd(() =>
            {
                // The test is for equality, so the change runs once and not again for later
                // clouds. With 5 clouds the half is 2, reached when the third arrives; with 4 it
                // is reached at the second. An empty array would never call back, and Unlock
                // relies on the call to clear _isBuilding.
                if (--remaining == objectsForTransition.Length / 2)
                    ChangeDuringTransition();
            });
        }
    }

    private static void SetShown(bool isShown, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var each in objects)
            each.SetActive(isShown);
    }

    private void HideAllGameplayUI()
    {
        HideSecondaryButtons();
        SetHomeShown(false);
    }

    private void SetHomeShown(bool isShown)
    {
        SetShown(isShown, statusMessageContainer, decorationPlacementsContainer, wallsAndFloor, startFocusTimerButton.Object, volumeButton);
        // There may be no local Bean, in which case only the objects above are switched.
        BeanManager.Instance.LocalBean?.Object.SetActive(isShown);
    }

    private void SetBreakTimerViewShown(bool isShown)
    {
        SetShown(isShown, startBreakTimerButton.Object, skipBreakTimerButton.Object);
        statusMessageController.UpdateStatusMessage();
    }

    private IEnumerator<Pause> ShowLoadingDecorationsBubble()
    {
        loadingBubble.SetActive(true);
        yield return Pause.Seconds(LoadingBubbleSeconds);
        // The bubble may be hidden already, by the start of a session or by decorate mode; hiding
        // it again changes nothing.
        loadingBubble.SetActive(false);
    }
}
