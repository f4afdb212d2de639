/*
 * Runs the settings page: it opens and closes it, fills its controls from stored values and stores
 * each change. OnCreate wires the buttons and applies the stored frame rate setting, so that one
 * takes effect before the page is ever opened. OpenSettingsView shows the page and then refreshes
 * it through OnOpenView. The toggles act on the device or the frame rate manager and on the
 * preferences together, while alert choices go through TimerConfigurationRepository and come back
 * as label text.
 */
using Pellory.DeepFocus;
using Pellory.Flow;
using Pellory.Flow.NewItem;
using Pellory.RemoteConfiguration.Infrastructure;
using Pellory.Settings.Infrastructure;

namespace Pellory.Settings.Delivery;

/// <summary>The settings screen. It keeps nothing of its own: every choice is stored the moment it is made.</summary>
public sealed partial class SettingsView : Component
{
    /// <summary>
    /// Borrowed from FlowManager, so that both use the same stored entry.
    /// </summary>
    public const string SCREEN_ALWAYS_ON_KEY = FlowManager.SCREEN_ALWAYS_ON_KEY;
    public const string LOWER_FRAMERATE_KEY = "LowerFramerate";

    /// <summary>By stored value. One that is out of range reads as the first.</summary>
    public static readonly IReadOnlyList<string> NotificationLevels = ["Active", "Critical", "Passive", "TimeSensitive"];

    /// <inheritdoc cref="NotificationLevels"/>
    public static readonly IReadOnlyList<string> SoundTypes = ["Default", "Critical", "Ringtone", "None"];

    /// <summary>
    /// SettingsScreen.Build supplies these; OnCreate relies on the buttons and toggles being there.
    /// </summary>
    public required Button openSettingsButton, confirmButton, discardButton, merchButton;
    public required SceneObject container, deepFocusCell, lowerFramerateObject, announcementsSection, creditsView;
    public required Label notificationLevelText, notificationSoundTypeText;
    public required DeepFocusToggleController _deepFocusToggleController;
    public required ToggleButton screenAlwaysOnToggle, lowerFramerateToggle;
    public required NewItemView newItemView;

    /// <summary>
    /// Asked anew at each use, so a link that arrives after start is picked up.
    /// </summary>
    private static string MerchLink => RemoteConfigurationService.Instance.GetString(RemoteConfigurationService.MerchLinkKey);

    /// <summary>
    /// Static, so that MerchPopup can use it without a settings view.
    /// </summary>
    public static void MerchButtonOnClick()
    {
        AudioController.Instance.PlayClick();
        // An empty link opens nothing, though the click is still heard.
        if (MerchLink is { Length: > 0 } link)
            Device.Current.Links.Open(link);
    }

    public static void OpenFAQ() => OpenPage("/faq");

    public static void OpenPrivacyPolicy() => OpenPage("/privacy-policy");

    public static void OpenFeedback() => OpenPage("/feedback");

    /// <summary>
    /// Concerns the button that leads here, not the page itself.
    /// </summary>
    public void ShowButton() => openSettingsButton.Object.SetActive(true);

    public void HideButton() => openSettingsButton.Object.SetActive(false);

    /// <summary>
    /// Every opening refreshes the controls, so changes made elsewhere in the meantime show up.
    /// </summary>
    public void OpenSettingsView()
    {
        container.SetActive(true);
        OnOpenView();
    }

    /// <summary>
    /// Takes a position in NotificationLevels and stores it unchecked. The label is then read back
    /// from the store, not set from the argument.
    /// </summary>
    public void OnClickNotificationLevel(int notificationLevel)
    {
        TimerConfigurationRepository.SetNotificationLevel(notificationLevel);
        ShowNotificationChoices();
    }

    /// <summary>
    /// Works like the level, with positions in SoundTypes.
    /// </summary>
    public void OnClickNotificationSoundType(int soundType)
    {
        TimerConfigurationRepository.SetNotificationSoundType(soundType);
        ShowNotificationChoices();
    }

    public void OpenCreditsView()
    {
        creditsView.SetActive(true);
        // Subscribed at each opening and removed at each closing. The two must stay paired, or
        // taps would call the handler more than once.
        creditsView.Find<DoEventOnTap>()!.OnTapped += CloseCreditsView;
    }

    public void CloseCreditsView()
    {
        creditsView.SetActive(false);
        // The Close button and a tap both come through here, so either way the handler is taken
        // off.
        creditsView.Find<DoEventOnTap>()!.OnTapped -= CloseCreditsView;
    }

    public void OnClickAwardDebugDecorItem()
    {
        // The reward shows over the house, which this page hides.
        Close();
        // Not awaited: the reward runs on by itself after the click is handled.
        newItemView.ShowAndWait(1).Forget();
    }

    protected override void OnCreate()
    {
        openSettingsButton.Clicked.Add(OpenSettingsView);
        merchButton.Clicked.Add(MerchButtonOnClick);
        confirmButton.Clicked.Add(Close);
        discardButton.Clicked.Add(Close);
        screenAlwaysOnToggle.AddToggleListener(SetScreenAlwaysOn);
        lowerFramerateToggle.AddToggleListener(SetLowerFramerate);

        // Toggling writes the manager and the preference together; this line brings the manager in
        // step after a start.
        FramerateManager.Instance.IsLowerFramerateSettingEnabled = Preferences.GetInt(LOWER_FRAMERATE_KEY) == 1;
        var hertz = Device.Current.Window.RefreshRate;
        // The choice is offered above 30 Hz only: 59.94 is cut to 59 and shows it, 30.5 is cut to
        // 30 and hides it. An infinite or NaN rate hides it too, and is tested first because
        // casting it to int gives no dependable number.
        lowerFramerateObject.SetActive(float.IsFinite(hertz) && (int)hertz > 30);
    }

    /// <summary>
    /// A page that fails to open is reported in a notice, so the click does not seem to do nothing.
    /// </summary>
    private static void OpenPage(string path)
    {
        if (!Device.Current.Links.OpenPage(path))
            Notice.Instance.Show("The page didn't open", "Pellory couldn't find a web browser on this computer to show it in.");
    }

    /// <summary>
    /// Changes the window at once and stores 1 or 0, the form OnOpenView compares with 1.
    /// </summary>
    private static void SetScreenAlwaysOn(bool isOn)
    {
        Device.Current.Window.KeepAwake = isOn;
        Preferences.SetInt(SCREEN_ALWAYS_ON_KEY, isOn ? 1 : 0);
    }

    private static void SetLowerFramerate(bool isOn)
    {
        FramerateManager.Instance.IsLowerFramerateSettingEnabled = isOn;
        Preferences.SetInt(LOWER_FRAMERATE_KEY, isOn ? 1 : 0);
    }

    private void OnOpenView()
    {
        // Checked at each opening, because the link comes from remote configuration.
        announcementsSection.SetActive(MerchLink.Length > 0);
        ShowNotificationChoices();
        deepFocusCell.SetActive(true);
        _deepFocusToggleController.Object.SetActive(true);
        screenAlwaysOnToggle.Init(Preferences.GetInt(SCREEN_ALWAYS_ON_KEY) == 1);
        // Read from the manager, which OnCreate and SetLowerFramerate keep equal to the stored
        // value.
        lowerFramerateToggle.Init(FramerateManager.Instance.IsLowerFramerateSettingEnabled);
    }

    /// <summary>
    /// There is nothing to save or undo here.
    /// </summary>
    private void Close() => container.SetActive(false);

    /// <summary>
    /// Also sets the captions by which the choice dialogs find the option to mark.
    /// </summary>
    private void ShowNotificationChoices()
    {
        notificationLevelText.Text = NameOf(NotificationLevels, TimerConfigurationRepository.GetNotificationLevel());
        notificationSoundTypeText.Text = NameOf(SoundTypes, TimerConfigurationRepository.GetNotificationSoundType());

        // A stored 7, or a negative number, finds no element and gives null, so the first name is
        // shown. The stored number itself is left alone.
        static string NameOf(IReadOnlyList<string> names, int value) => names.ElementAtOrDefault(value) ?? names[0];
    }
}
