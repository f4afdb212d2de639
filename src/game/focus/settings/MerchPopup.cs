/*
 * Builds a dialog for the shop and decides by itself whether to open it. OnCreate wires the
 * buttons and notes whether a timer is pending; OnStart then starts a routine unless that timer or
 * the stored mark forbids it. The routine waits for the remote flags, then for the home screen,
 * and shows the dialog and stores the mark together.
 */
using Pellory.Flow.Utils;
using Pellory.RemoteConfiguration.Infrastructure;
using Pellory.Settings.Delivery;

namespace Pellory.Flow;

/// <summary>Announces the merchandise shop, once for each install, when a remote flag asks for it.</summary>
public sealed class MerchPopup : SingletonBehaviour<MerchPopup>
{
    public const string KEY_HAS_SHOWN_POPUP = "has_shown_merch_popup";

    public required SceneObject container;
    public required Button buttonMerchStore, buttonClose;

    private bool _blockPopup;

    public static SceneObject Build(Ui ui)
    {
        var container = ui.Dialog("merchDialog",
            ui.Picture("pictures/merch").Height(160),
            ui.Text("A Bean to take with you", TextStyle.Heading),
            ui.Text("Pellory has a merchandise shop. You can find it in the settings, too.", TextStyle.Body with { Bold = false }),
            ui.Row(
                ui.Button(out var buttonClose, "Close", ButtonStyle.Quiet).AnswersEscape(),
                ui.Button(out var buttonMerchStore, "Visit the shop", ButtonStyle.Primary).Grow()));
        return ui.Canvas("merch", ScreenOrder.Popup, container)
            .With(new MerchPopup { container = container, buttonMerchStore = buttonMerchStore, buttonClose = buttonClose });
    }

    /// <summary>
    /// Opens the dialog without looking at the flag, the mark or the timer; those checks belong to
    /// OnStart and the routine.
    /// </summary>
    public void Show() => container.SetActive(true);

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonMerchStore.Clicked.Add(ButtonMerchStoreOnClick);
        buttonClose.Clicked.Add(ButtonCloseOnClick);
        // Read once, before OnStart needs it. A timer that ends later does not lift the block.
        _blockPopup = DependencyProvider.TimerEndTimeRepository.HasPendingTimer();
    }

    protected override void OnStart()
    {
        if (!_blockPopup && Preferences.GetInt(KEY_HAS_SHOWN_POPUP) != 1)
            StartRoutine(ShowIfAskedFor());
    }

    private static void ButtonMerchStoreOnClick() => SettingsView.MerchButtonOnClick();

    private IEnumerator<Pause> ShowIfAskedFor()
    {
        var remote = RemoteConfigurationService.Instance;
        // Looks again each frame without a time limit, so the popup stays away for as long as the
        // fetch is incomplete.
        while (!remote.IsFetchingComplete)
            yield return Pause.NextFrame;
        // Leaves the mark unset, so a later start can ask again.
        if (!remote.GetFlag(RemoteConfigurationService.ShowMerchPopupKey))
            yield break;

        // An advertisement has no business in front of the welcome or of a session.
        while (!FlowManager.Instance.IsHomeInFront)
            yield return Pause.NextFrame;
        Show();
        // Marked on showing and not on closing, so quitting with the dialog open still counts as
        // seen.
        Preferences.SetInt(KEY_HAS_SHOWN_POPUP, 1);
    }

    private void ButtonCloseOnClick()
    {
        AudioController.Instance.PlayClick();
        container.SetActive(false);
    }
}
