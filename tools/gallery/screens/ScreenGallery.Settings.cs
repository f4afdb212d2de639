/*
 * Lists the scenes of the settings, of questions and notices that depend on the desktop's state,
 * and of the tutorial. Most of that state is set in Prepare, before the launch; only the
 * diagnostics are opened afterwards, in Then.
 */
using Pellory.DeepFocus;
using Pellory.Tools.StandIns;

namespace Pellory.Tools.Gallery;

public static partial class ScreenGallery
{
    private const string OpenSettings = "tap openSettingsButton;wait 0.5";

    private static ScreenScene[] Settings =>
    [
        new("settings", OpenSettings, ("IsDeepFocusModeOn", 1)),
        new("settings-end", $"{OpenSettings};tap lowerFramerateToggle;scroll -30;wait 1"),
        new("settings-unasked", OpenSettings)
        {
            Prepare = desktop =>
            {
                // This scene starts from a refusal; "notification-question" is the one that starts
                // from NotAsked.
                desktop.Notifications.Permission = PermissionStatus.Denied;
                OfferMerchandise(desktop, withPopup: false);
            },
        },
        new("alert-level", $"{OpenSettings};tap notificationLevelButton"),
        new("credits", $"{OpenSettings};tap creditsButton"),
        new("reminder", $"{OpenSettings};tap editReminderButton"),
        new("notification-question", "wait 1") { Prepare = desktop => desktop.Notifications.Permission = PermissionStatus.NotAsked },
        new("merchandise", "") { Prepare = desktop => OfferMerchandise(desktop, withPopup: true) },

        // A full disk.
        new("cannot-save", "wait 1")
        {
            Prepare = desktop => File.CreateSymbolicLink(Path.Combine(desktop.DataFolder, "prefs.json.tmp"), "/dev/full"),
        },
        new("permissions", $"{OpenSettings};tap deepFocusToggle") { Prepare = desktop => desktop.HasBridge = false },
        new("allow-list", $"{OpenSettings};tap editAllowListButton;wait 1", ("IsDeepFocusModeOn", 1))
        {
            Prepare = desktop => desktop.Bridge.Allowed.UnionWith(["org.example.Calculator", "org.example.Dictionary"]),
        },
        new("timer-deep-focus", SetUp, ("IsDeepFocusModeOn", 1)),
        new("diagnostics", "")
        {
            Then = app =>
            {
                // The steps are empty here, so the screen is opened by a direct call once the
                // script has run.
                app.Find<DeepFocusScreens>().ShowDiagnostics();
                app.Wait(0.5);
                app.TapCaption("Report");
            },
        },
    ];

    private static ScreenScene[] Tutorial
    {
        get
        {
            const string Next = "tap nextButton";
            string[] moves = ["", Next, "type Bartholomew Beansley;tap confirmButton", Next, Next, Next];
            // Each scene starts anew and replays the moves up to its own, with 2 seconds after
            // each. The third joins moves 0 to 2, so it goes on once and then enters the name. The
            // stored 0 comes after PastTutorial in Visit's list.
            return [.. moves.Select((_, step) => new ScreenScene(
                $"tutorial-{step + 1}", string.Join(";wait 2;", moves[..(step + 1)]) + ";wait 2", ("CompletedTutorialV2", 0)))];
        }
    }

    /// <summary>
    /// With two dollar signs, single braces are plain JSON and only double ones are filled in. The
    /// flag is spelt out because a C# bool would print as "True", which JSON does not accept.
    /// </summary>
    private static void OfferMerchandise(StandInDesktop desktop, bool withPopup) => File.WriteAllText(
        Path.Combine(desktop.DataFolder, "remote.json"),
        $$"""{"merch_link": "https://example.org/shop", "show_merch_popup": {{(withPopup ? "true" : "false")}}}""");
}
