/*
 * Holds the home screen's controls and brings the flow to life. Start waits for the local Bean,
 * loads settings, and shows either the loading bubble or the tutorial before it connects the focus
 * button and the friends' clicks. A timer still pending in the store then resumes as a session
 * without a click; later sessions begin from those handlers, through FocusTimerSequence. The
 * tutorial path ends in OnTutorialComplete, which brings back the home screen that
 * WaitBehindTutorial hid.
 */
using Pellory.Companion;
using Pellory.Flow.NewItem;
using Pellory.Flow.Timer;
using Pellory.Flow.Tutorial;
using Pellory.Flow.Utils;
using Pellory.Outfits;
using Pellory.Settings.Delivery;

namespace Pellory.Flow;

/// <summary>The home screen's controller: it starts the app's flow, and runs one focus session at a time.</summary>
public sealed partial class FlowManager : SingletonBehaviour<FlowManager>
{
    public const string COMPLETE_TUTORIAL = "CompletedTutorialV2";
    public const string SCREEN_ALWAYS_ON_KEY = "ScreenAlwaysOn";

    public required Button startFocusTimerButton, startBreakTimerButton, skipBreakTimerButton;
    public required Button startEditModeButton, exitEditModeButton, stopBreakTimerButton;
    public required TimerView timerView;
    public required NewItemView newItemView;
    public required SettingsView settingsView;
    public required StatusMessageController statusMessageController;
    public required AudioController audioController;
    public required FocusTimeriOS focusTimeriOS;
    public required SceneObject secondaryButtonsPanel, currencyContainerPanel, statusMessageContainer, volumeButton, loadingBubble;
    public required SceneObject wallsAndFloor, decorationPlacementsContainer;
    public required MovementUITransition[] objectsForTransition;

    /// <summary>Decorate mode is on.</summary>
    public static bool IS_IN_EDIT_MODE
    {
        // Kept in the shared FlowState and not in this object, so the mode can be read and set
        // without a FlowManager at hand.
        get => Stage.Shared<FlowState>().IsDecorating;
        set => Stage.Shared<FlowState>().IsDecorating = value;
    }

    /// <summary>
    /// Only a stored 1 counts as done, and OnTutorialComplete is where it is written.
    /// </summary>
    public static bool IsPastTutorial => Preferences.GetInt(COMPLETE_TUTORIAL) == 1;

    public CosmeticsRepository cosmeticsRepository => CosmeticsRepository.Instance;

    private static CameraOnRails CameraOnRails => CameraOnRails.Instance;

    /// <summary>Nothing for the moment between two rooms, when the user has no Bean.</summary>
    private static BeanNavigation? BeanNavigation => BeanManager.Instance.LocalBean?.navigation;

    public static bool HasPendingFocusTimer() => StatusMessageController.HasPendingFocusTimer();

    public static bool HasPendingBreakTimer() => StatusMessageController.HasPendingBreakTimer();

    protected override void OnStart() => Start().Forget();

    /// <summary>
    /// Paired with OnDisable, so a disabled manager does not react to focus changes and a
    /// re-enabled one reacts once.
    /// </summary>
    protected override void OnEnable() => Object.Stage.FocusChanged.Add(OnFocusChanged);

    protected override void OnDisable() => Object.Stage.FocusChanged.Remove(OnFocusChanged);

    private static void LoadScreenAlwaysOnSetting() => Device.Current.Window.KeepAwake = Preferences.GetInt(SCREEN_ALWAYS_ON_KEY) == 1;

    private async Task Start()
    {
        // The steps below wait for a Bean. The focus button's handler is added after this too, so
        // an earlier click starts nothing.
        await Wait.Until(() => BeanManager.Instance.LocalBean is not null);
        BeanSkinManager.LoadPurchasedCosmetics();
        LoadScreenAlwaysOnSetting();
        loadingBubble.SetActive(false);
        if (IsPastTutorial)
            _ = StartRoutine(ShowLoadingDecorationsBubble());
        else
            WaitBehindTutorial();
        WidgetController.Instance.SetWidgetBasedOnState(isBeanWaiting: true);
        statusMessageController.UpdateStatusMessage();

        startFocusTimerButton.Clicked.Add(StartFocusTimerButtonOnClick);
        BeanManager.Instance.BeanConnected.Add(OnBeanConnected);
        // Comes last because it awaits the entire resumed session; a step placed after it would be
        // held up until the break is over.
        if (DependencyProvider.TimerEndTimeRepository.HasPendingTimer())
            await FocusTimerSequence(null);
    }

    private void StartFocusTimerButtonOnClick() => FocusTimerSequence(null).Forget();

    /// <summary>
    /// Subscribes to each Bean as it connects, which is how a friend's focus-together button
    /// reaches the session code.
    /// </summary>
    private void OnBeanConnected(Bean bean) => bean.FocusTogetherClicked.Add(BeanOnFocusTogetherClicked);

    // Also when the last step is showing already, as it is from the start in a tutorial of one step.
    private void WaitBehindTutorial()
    {
        HideAllGameplayUI();
        ModularTutorialManager.Instance.OnTutorialComplete.Add(OnTutorialComplete);
    }

    /// <summary>The home screen appears behind the clouds.</summary>
    private void OnTutorialComplete()
    {
        // Removed first, so the home screen is revealed and the event logged only once.
        ModularTutorialManager.Instance.OnTutorialComplete.Remove(OnTutorialComplete);
        // Stored before the clouds play, so closing the app during them does not bring the
        // tutorial back at the next start.
        Preferences.SetInt(COMPLETE_TUTORIAL, 1);
        PlayCloudTransition(ShowAllGameplayUI);
        Analytics.LogEvent("completed_tutorial");
    }
}
