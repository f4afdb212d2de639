/*
 * Lists the bridge's test calls as captioned actions and turns each into a button, on a page with
 * a scrolling text below. The page hands that text to the bridge as its output label, so a button
 * needs to do no more than run its action.
 */
namespace Pellory.DeepFocus;

/// <summary>A button for each diagnostic of the bridge, and its status line. Only debug builds lead here.</summary>
internal static class DiagnosticsScreen
{
    private const string SamplePackage = "xterm";

    public static SceneObject Build(Ui ui, AndroidFocusSettings bridge)
    {
        (string Caption, Action Run)[] diagnostics =
        [
            ("Hello", bridge.TestHelloWorld),
            ("Message", bridge.TestMessage),
            ("Toast", bridge.TestToast),
            ("System", bridge.TestGetInfo),
            ("Usage", bridge.TestUsageStats),
            ("Methods", bridge.TestIndividualAndroidMethods),
            ("All apps", () => bridge.GetInstalledApps()),
            ("50 apps", () => bridge.Get50InstalledApps()),
            ("Raw apps", bridge.TestRawAppEnumeration),
            ("Discovery", bridge.TestAppDiscovery),
            ("Report", bridge.DebugAppDiscoveryIssues),
            ("Picker", bridge.ShowAppPicker),
            ("Notice", bridge.TestCustomBlocking),
            ("App notice", () => bridge.TestBlockingForApp(SamplePackage)),
            ("Block", bridge.TestAllowlistBlocking),
            ("Unblock", bridge.StopAllowlistBlocking),
            ("Start timer", bridge.TestWorkTimer),
            ("Stop timer", bridge.StopTimer),
        ];
        // Select is lazy, so the buttons come into being when the grid spreads them, and a second
        // pass over this sequence would make a second set. The 18 entries fill 6 rows of 3 in
        // portrait and 3 rows of 6 in landscape.
        var buttons = diagnostics.Select(it => ui.Button(out _, it.Caption, ButtonStyle.Small, name: it.Caption).OnClick(it.Run));
        var page = ui.Page("diagnostics", "Diagnostics", ui.IconButton(out var closeDiagnosticsButton, "back", "Back"),
            ui.Grid(3, [.. buttons]).Columns(portrait: 3, landscape: 6),
            ui.Card(ui.Scroll(ui.Text(out var outputText, TextStyle.Note.Left, "Pick a diagnostic."))).Grow());
        bridge.outputText = outputText;
        // Back only hides the page, so the label held by the bridge outlives the closing.
        closeDiagnosticsButton.Clicked.Add(() => page.SetActive(false));
        return page;
    }
}
