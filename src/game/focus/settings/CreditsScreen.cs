/*
 * Builds the credits view from a title column and a list of thanks, and hands its Close button to
 * the caller for wiring.
 */
namespace Pellory.Settings.Delivery;

/// <summary>What Pellory is made with. A tap anywhere closes it.</summary>
internal static class CreditsScreen
{
    /// <summary>
    /// Each entry becomes one row, in this order; a new entry here needs no other change.
    /// </summary>
    private static readonly (string Icon, string Who, string What)[] Thanks =
    [
        ("pencil", "Quicksand", "The letters, by the Quicksand Project Authors"),
        ("sparkle", "Skia and HarfBuzz", "Every line drawn and every word set"),
        ("window", "SDL and .NET", "The window, the sound and all behind them"),
        ("stats", "SQLite", "The memory for your focus history"),
        ("heart", "You", "For keeping a Bean company"),
    ];

    /// <summary>
    /// Nothing is wired here: SettingsScreen connects the button once SettingsView exists.
    /// </summary>
    public static SceneObject Build(Ui ui, out Button closeCreditsButton)
    {
        var title = ui.Column(
            ui.Picture("pictures/app").Size(150, 150),
            ui.Text("Pellory", TextStyle.Display),
            ui.Text($"Version {Device.Current.AppVersion}\nIts drawings and its music were made just for it.", TextStyle.Note))
            .Gap(6).Along(Align.Center).Width(400);
        var thanks = ui.Column(
            ui.Section("With thanks to", [.. Thanks.Select(line => ui.Setting(line.Icon, line.Who, line.What, ui.Stack()))]),
            ui.Button(out closeCreditsButton, "Close", ButtonStyle.Quiet).Width(200).AnswersEscape()).Gap(18).Width(440);
        // The tap component leaves here without a handler. SettingsView looks it up by type and
        // subscribes when the view opens, so it must stay findable from this object.
        return ui.Screen("creditsView", ui.Panes(title.Margin(bottom: 20), thanks).Anchor(Anchors.Center)).With(new DoEventOnTap());
    }
}
