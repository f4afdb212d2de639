using System.Text;

namespace Pellory.DeepFocus;

// What the buttons of the diagnostics panel do. Each exercises a part of the bridge and reports in the status line.
public sealed partial class AndroidFocusSettings
{
    private const string NoBridge = "Bridge not available";
    private const string BlockingTestError = "Blocking test error: ";

    public void TestUsageStats() => Call(
        bridge =>
        {
            var report = bridge.testUsageStats();
            ShowStatus("Usage Stats Test: " + report);
            Log.Info("Usage stats test: " + report);
        },
        "Failed to test usage stats: ",
        "Usage stats error: ");

    public void TestAllowlistBlocking() => Tell(
        bridge => bridge.testAllowlistBlocking(),
        "Test allowlist blocking started! Try opening Instagram - it should be blocked",
        "Failed to test allowlist blocking: ");

    public void TestCustomBlocking() => Tell(
        bridge => bridge.testCustomBlocking(),
        "Showing custom blocking screen for Instagram!",
        "Failed to test custom blocking: ",
        BlockingTestError);

    public void TestBlockingForApp(string packageName) => Tell(
        bridge => bridge.testBlockingForApp(packageName),
        "Showing blocking screen for: " + packageName,
        $"Failed to test blocking for {packageName}: ",
        BlockingTestError);

    public void TestHelloWorld() => Tell(bridge => bridge.printHelloWorld(), "Called printHelloWorld() - check Android logs!", null);

    public void TestMessage()
    {
        var greeting = $"Hello from Pellory at {Clock.LocalNow:HH:mm:ss}";
        Tell(bridge => bridge.printMessage(greeting), "Sent message: " + greeting, null);
    }

    public void TestGetInfo() => Call(bridge => ShowStatus("Android Info: " + bridge.getAndroidInfo()), null, "Error: ");

    public void TestToast() => Tell(bridge => bridge.showToast("Hello from your Bean!"), "Toast message sent!", null);

    public List<AppInfo> GetInstalledApps() => ReadWholeList(bridge => bridge.getInstalledAppsDetailed());

    public List<AppInfo> Get50InstalledApps() => ReadWholeList(bridge => bridge.getInstalledAppsDetailedWithLimit(50));

    public string GetAppName(string packageName) => HasBridge("Android bridge not available for getting app name")
        ? Ask(bridge => bridge.getAppName(packageName), packageName, $"Failed to get app name for {packageName}: ")
        : packageName;

    public void TestAppDiscovery() => Call(
        bridge =>
        {
            bridge.testAppDiscovery();
            var (count, apps) = (GetInstalledAppCount(), GetInstalledApps());
            var first = apps is [var app, ..] ? $". First app: {app.name} ({app.package})" : "";
            ShowStatus($"{count} apps reported, {apps.Count} parsed{first}");
        },
        "Failed to test app discovery: ",
        "App discovery test error: ");

    public void ShowAppPicker()
    {
        Log.Info("ShowAppPicker called - getting installed apps...");
        var apps = GetInstalledApps();
        if (apps.Count == 0)
        {
            Log.Error("No apps found for picker");
            ShowStatus("Error: No apps found for picker");
            return;
        }

        Log.Info($"Successfully retrieved {apps.Count} apps for picker");
        foreach (var (index, app) in apps.Take(5).Index())
            Log.Info($"App {index + 1}: {app.name} - {app.package} (Allowed: {app.allowed})");
        ShowStatus($"Ready to show app picker with {apps.Count} apps");
    }

    public void DebugAppDiscoveryIssues()
    {
        if (testBridge is null)
        {
            ShowStatus("Not on Android or bridge is null");
            return;
        }

        var report = new StringBuilder("=== APP DISCOVERY DEBUG ===\n");
        try
        {
            foreach (var line in DiscoveryReport(testBridge))
                report.Append(line);
        }
        catch (Exception failure)
        {
            report.Append($"❌ Exception: {failure.Message}\nStack: {failure.StackTrace}\n");
        }

        Publish(report.ToString());
    }

    public void TestIndividualAndroidMethods()
    {
        if (testBridge is not { } bridge)
        {
            ShowStatus(NoBridge);
            return;
        }

        Publish("=== INDIVIDUAL METHOD TESTS ===\n"
            + Step(() => $"getInstalledAppCount: {bridge.getInstalledAppCount()}\n", "getInstalledAppCount FAILED: ")
            + Step(() => Describe(bridge.getInstalledAppsDetailed()), "getInstalledAppsDetailed FAILED: ")
            + Step(() => $"Usage Stats Permission: {bridge.hasUsageStatsPermission()}\n", "Permission check failed: "));

        static string Describe(string json) => $"getInstalledAppsDetailed length: {json.Length}\nFirst 200 chars: {Start(json, 200)}\n";

        static string Step(Func<string> step, string failed)
        {
            try
            {
                return step();
            }
            catch (Exception failure)
            {
                return $"{failed}{failure.Message}\n";
            }
        }
    }

    public void TestRawAppEnumeration()
    {
        const string Failed = "Raw enumeration failed: ";
        if (testBridge is null)
            ShowStatus(NoBridge);
        Call(
            bridge =>
            {
                var report = bridge.debugAppEnumeration();
                ShowStatus("Raw app enumeration debug:\n" + report);
                Log.Info("Raw app enumeration: " + report);
            },
            Failed,
            Failed);
    }

    public void TestWorkTimer()
    {
        if (testBridge is null)
            ShowStatus("Timer test not available - not on Android");
        Tell(
            _ => StartTimerService(30, "Focus with your Bean!", "Time remaining"),
            "Started 30-second work timer test",
            "Failed to test work timer: ",
            "Timer test error: ");
    }

    private static string Start(string text, int length) => text[..Math.Min(length, text.Length)];

    // Lazy, so that the lines before a failing call still reach the report.
    private static IEnumerable<string> DiscoveryReport(IFocusBridge bridge)
    {
        bridge.printHelloWorld();
        yield return "✓ Bridge connectivity works\n";

        var count = bridge.getInstalledAppCount();
        yield return $"✓ App count from Android: {count}\n";
        if (count == 0)
            yield return "❌ Android returned 0 apps - this is the problem!\n";

        var json = bridge.getInstalledAppsDetailed();
        yield return $"✓ Raw JSON length: {json.Length}\n";
        yield return $"JSON preview: {Start(json, 100)}...\n";
        if (json.Length <= 9)
            yield return "❌ Android returned empty or minimal JSON!\n";

        var apps = ParseAppsJson(json);
        yield return $"✓ Parsed apps count: {apps.Count}\n";
        if (apps.Count != count)
            yield return $"❌ Parse mismatch: Android says {count}, parsed {apps.Count}\n";
        if (apps is [var first, ..])
            yield return $"✓ First app: {first.name} -> {bridge.getAppName(first.package)}\n";

        yield return $"✓ Device: {bridge.getAndroidInfo()}\n";
    }

    private List<AppInfo> ReadWholeList(Func<IFocusBridge, string> read)
    {
        const string Failed = "Failed to get installed apps: ";
        return !HasBridge(NoAppList) ? [] : Ask(
            bridge =>
            {
                var json = read(bridge);
                Publish("Raw apps JSON: " + json);
                var apps = ParseAppsJson(json);
                foreach (var app in apps)
                    Log.Info($"Allow or not app: {app.name} {app.allowed}");
                Log.Info($"Parsed {apps.Count} apps successfully");
                return apps;
            },
            [],
            Failed,
            Failed);
    }

    private void Publish(string report)
    {
        ShowStatus(report);
        Log.Info(report);
    }
}
