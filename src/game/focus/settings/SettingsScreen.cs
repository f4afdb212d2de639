/*
 * Builds the settings page with its dialogs and ties them to one SettingsView. Build first lays
 * out the cards, collecting their buttons and labels through out variables, then creates the view
 * from them, and last adds the handlers that need the view. The alert choices are separate dialogs
 * made by Choices, which pass a list position to the view to be stored. Controls that need no
 * view, such as the page links and the volume buttons, are wired where they are laid out.
 */
using Pellory.Backup;
using Pellory.DebugUtils;
using Pellory.DeepFocus;
using Pellory.Flow;
using Pellory.Flow.NewItem;
using Pellory.Notifications;

namespace Pellory.Settings.Delivery;

/// <summary>The settings as cards: one below the other, or in a wide window in two columns.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Hands out the view as well as the canvas, for callers that must open the page or show and
    /// hide its button.
    /// </summary>
    public static SceneObject Build(
        Ui ui, AudioController audio, DeepFocusScreens deepFocus, PushNotificationController push, NewItemView reward,
        out SettingsView view)
    {
        // The home screen finds this one a place.
        ui.IconButton(out var openSettingsButton, "gear", "Settings");

        // Built ahead of the columns because the notifications panel takes the editor as an
        // argument.
        var reminderEditor = ReminderEditorScreen.Build(ui, out var editor);
        // The sections and cells captured with As are handed to the view, which shows or hides
        // them as a whole.
        var left = ui.Column(
            ui.Section("From the shop", ui.Link(out var merchButton, "merch", "Pellory merchandise", "Opens in your browser"))
                .As(out var announcementsSection),
            ui.Section("Deep Focus", deepFocus.SettingsCell(ui, out var deepFocusSwitch)).As(out var deepFocusCell),
            ui.Section("Notifications", NotificationsPanel.Build(ui, push, editor)),
            ui.Section("When a timer is up",
                ui.Setting("alarm", "Alert level", null,
                    ui.Chooser(out var notificationLevelButton, ui.Text(out var notificationLevelText, ButtonStyle.Small.Text))),
                ui.Setting("sound-on", "Alert sound", null,
                    ui.Chooser(out var notificationSoundButton, ui.Text(out var notificationSoundTypeText, ButtonStyle.Small.Text)))));
        // The frame rate setting is captured twice: its checkbox, which the view listens to, and
        // its whole row, which the view hides on slow displays.
        var right = ui.Column(
            ui.Section("Sound", Sounds(ui, audio)),
            ui.Section("Display",
                ui.Setting("sun", "Screen always on", "While Pellory is open",
                    ui.Checkbox(out var screenAlwaysOnToggle, "Screen always on")),
                ui.Setting("leaf", "Lower frame rate", "Saves power", ui.Checkbox(out var lowerFramerateToggle, "Lower frame rate"))
                    .As(out var lowerFramerateObject)),
            ui.Section("Your progress",
                ui.Link(out var backupButton, "backup", "Backup", "Keep a copy, or bring one back"),
                ui.Link(out var cloudBackupButton, "cloud", "Back up to cloud", "Puts a copy in your cloud folder")),
            ui.Section("About",
                ui.Link(out var faqButton, "question", "Questions and answers").OnClick(SettingsView.OpenFAQ),
                ui.Link(out var privacyPolicyButton, "privacy", "Privacy policy").OnClick(SettingsView.OpenPrivacyPolicy),
                ui.Link(out var feedbackButton, "feedback", "Feedback").OnClick(SettingsView.OpenFeedback),
                ui.Link(out var creditsButton, "credits", "Credits")),
            ui.Section("Debug",
                ui.Link(out var debugRewardButton, "gift", "Reward a minute"),
                ui.Link(out var diagnosticsButton, "search", "Deep Focus diagnostics").OnClick(deepFocus.ShowDiagnostics))
                .With(new DestroyObjectOnProduction()));
        // Back and Done both end in the view's Close. Choices are stored as they are made, so Back
        // does not undo them.
        var container = ui.Page("settingsPage", "Settings", ui.IconButton(out var discardButton, "back", "Back"), ui.Scroll(
            ui.Panes(AsPane(left), AsPane(right)).Gap(14),
            ui.Button(out var confirmButton, "Done", ButtonStyle.Primary).Width(220).Margin(top: 6)));

        // Kept in a variable because its handler belongs to the view, which does not exist yet.
        var errorPanelTapArea = new DoEventOnTap();
        // The local name is needed beside the out parameter: C# does not let a lambda capture an
        // out parameter, and the cloud backup handler below captures the view.
        var settings = view = new SettingsView
        {
            openSettingsButton = openSettingsButton,
            container = container,
            confirmButton = confirmButton,
            discardButton = discardButton,
            notificationLevelText = notificationLevelText,
            notificationSoundTypeText = notificationSoundTypeText,
            deepFocusCell = deepFocusCell,
            _deepFocusToggleController = deepFocusSwitch,
            screenAlwaysOnToggle = screenAlwaysOnToggle,
            lowerFramerateToggle = lowerFramerateToggle,
            lowerFramerateObject = lowerFramerateObject,
            announcementsSection = announcementsSection,
            merchButton = merchButton,
            creditsView = CreditsScreen.Build(ui, out var closeCreditsButton),
            newItemView = reward,
            backupManagerPopup = BackupScreen.Build(ui, out var backupScreen),
            loadingScreenPanel = ui.Dialog("loadingScreenPanel", ui.Spinner(48), ui.Text("Backing up...", TextStyle.Heading)),
            errorPanel = ui.Dialog("errorPanel",
                ui.Icon("cloud", 64),
                ui.Text(out var errorMessageText, TextStyle.Heading),
                ui.Button(out var closeErrorPanelButton, "OK", ButtonStyle.Primary).AnswersEscape()).With(errorPanelTapArea),
            errorMessageText = errorMessageText,
        };
        // From here on the view exists, so its instance methods can be handlers.
        backupButton.Clicked.Add(settings.OpenBackupFileManagerPopup);
        backupScreen.BackClicked.Add(settings.CloseBackupFileManagerPopup);
        // Without a cloud folder the row is hidden, not merely disabled.
        cloudBackupButton.Object.SetActive(CloudSave.HasCloudFolder);
        // The click handler cannot await, so the task is let go; the view reports the outcome in
        // its own panel.
        cloudBackupButton.Clicked.Add(() => settings.ManualCloudBackup().Forget());
        closeErrorPanelButton.Clicked.Add(settings.CloseErrorPanel);
        // A tap and the OK button share one handler, which just hides the panel, so it does no
        // harm if both run.
        errorPanelTapArea.OnTapped += settings.CloseErrorPanel;
        creditsButton.Clicked.Add(settings.OpenCreditsView);
        closeCreditsButton.Clicked.Add(settings.CloseCreditsView);
        debugRewardButton.Clicked.Add(settings.OnClickAwardDebugDecorItem);
        // The two Choices dialogs are built here because they take the view's methods as
        // callbacks. Their name lists come from SettingsView too, so that position and stored
        // value agree.
        return ui.Canvas("settings", ScreenOrder.Page, container, reminderEditor, settings.creditsView,
            settings.backupManagerPopup, settings.loadingScreenPanel, settings.errorPanel,
            Choices(ui, "Alert level", notificationLevelButton, SettingsView.NotificationLevels, settings.OnClickNotificationLevel),
            Choices(ui, "Alert sound", notificationSoundButton, SettingsView.SoundTypes, settings.OnClickNotificationSoundType))
            .With(settings);
    }

    /// <summary>
    /// Changes how the pane grows with the window's orientation, so the same cards serve the
    /// stacked and the two-column layout without being rebuilt.
    /// </summary>
    private static SceneObject AsPane(SceneObject cards) => cards.Gap(12).ByOrientation(it => it.Grow(0), it => it.Grow());

    /// <summary>
    /// Puts three volume buttons in one row, each bound to its own VolumeType on the shared audio
    /// controller.
    /// </summary>
    private static SceneObject Sounds(Ui ui, AudioController audio)
    {
        return ui.Row(
            Captioned("musicSetting", VolumeType.BGM, "Music"),
            Captioned("effectsSetting", VolumeType.SFX, "Sound effects"),
            Captioned("alwaysOnMusicSetting", VolumeType.APP_CLOSED, "Music when closed")).Gap(0).Padding(0, 4);

        // Growing each column alike shares the row's width between the three, however long the
        // captions are.
        SceneObject Captioned(string name, VolumeType type, string caption) => ui.Column(
            VolumeButtonController.Build(ui, out _, audio, type, name),
            ui.Text(caption, TextStyle.Caption.OneLine)).Gap(4).Grow();
    }

    /// <summary>
    /// Makes a dialog with one button for each name and opens it from the opener. The position in
    /// the list is the value given to choose: in the alert levels, "Passive" passes 2. Reordering a
    /// list therefore changes what stored numbers mean.
    /// </summary>
    private static SceneObject Choices(Ui ui, string title, Button opener, IReadOnlyList<string> names, Action<int> choose)
    {
        var dialog = ui.Dialog("choices",
            ui.Header(title, ui.IconButton(out var closeChoicesButton, "close", "Close").AnswersEscape()),
            ui.Column().As(out var options));
        // Open is a local function declared below; it needs the options column, which is filled
        // before a click can arrive.
        opener.Clicked.Add(Open);
        closeChoicesButton.Clicked.Add(Close);
        // Each option gets two handlers: the first stores the value and refreshes the opener's
        // caption, the second closes the dialog.
        options.Holding(names.Select((name, value) => ui.Button(out _, name, ButtonStyle.Quiet, name: "choose" + name)
            .OnClick(() => choose(value)).OnClick(Close)));
        return dialog;

        // Marks the current choice afresh at each opening, since it may have changed since the
        // last one.
        void Open()
        {
            // The choice is recognised by its caption, not its number: the option whose text
            // equals the opener's turns gold and the others white. Names within one list must
            // therefore differ, and the opener must show the bare name.
            foreach (var option in options.FindAll<Button>())
                option.Object.Get<Panel>()!.Color = option.Caption.Text == opener.Caption.Text ? Colors.Gold : Colors.White;
            dialog.SetActive(true);
        }

        // Shared by the close button and the options; closing by the button leaves the stored
        // value as it was.
        void Close() => dialog.SetActive(false);
    }
}
