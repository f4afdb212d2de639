using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Pellory.Tools.StandIns;

/// <summary>A bridge that keeps what it is told, for tests to read, and does nothing with it.</summary>
public sealed class StandInBridge : IFocusBridge
{
    public bool HasUsageAccess { get; set; } = true;
    public bool HasOverlay { get; set; } = true;
    public bool HasBackground { get; set; } = true;
    public List<StandInApp> Apps { get; } = [.. StandInApp.Installed];
    public HashSet<string> Allowed { get; } = [];
    public bool IsBlocking { get; private set; }
    public (int Seconds, string Title, string Message, bool CountsUp)? Timer { get; private set; }
    public (string Intro, string Loop)? Music { get; private set; }

    /// <summary>The name of every method that was called, in order.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Says, by a method's name, whether its call throws.</summary>
    public Predicate<string> Fails { get; set; } = _ => false;

    public bool hasAllDeepFocusPermissions() => Answer(HasUsageAccess && HasOverlay && HasBackground);
    public bool hasUsageStatsPermission() => Answer(HasUsageAccess);
    public bool hasDisplayOverOtherAppsPermission() => Answer(HasOverlay);
    public bool isBatteryOptimizationIgnored() => Answer(HasBackground);
    public void requestUsageStatsPermission() => Note();
    public void requestDisplayOverOtherAppsPermission() => Note();
    public void requestIgnoreBatteryOptimization() => Note();
    public void requestNotificationAccess() => Note();
    public string checkAllPelloryPermissions() => Answer($"usage {HasUsageAccess}, overlay {HasOverlay}, background {HasBackground}");
    public string getMissingPelloryPermissions() => Answer(HasUsageAccess && HasOverlay && HasBackground ? "none" : "some");

    public void startAllowlistBlocking() => IsBlocking = Answer(true);
    public void stopAllowlistBlocking() => IsBlocking = Answer(false);
    public void setAppAllowed(string packageName, bool allowed) =>
        _ = Answer(allowed) ? Allowed.Add(packageName) : Allowed.Remove(packageName);

    public void updateAllowlistFromCSV(string csvPackages)
    {
        Note();
        Allowed.Clear();
        Allowed.UnionWith(csvPackages.Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    public void startTimerService(int durationSeconds, string title, string message) =>
        Timer = Answer((durationSeconds, title, message, false));

    public void startCountUpTimer(string title, string message, int maxSeconds) => Timer = Answer((maxSeconds, title, message, true));

    public void stopTimerService()
    {
        Note();
        (Timer, IsBlocking) = (null, false);
    }

    public void updateTimerNotification(int remainingSeconds) => Note();
    public void startBackgroundMusic(string introPath, string loopPath) => Music = Answer((introPath, loopPath));
    public void stopBackgroundMusic() => Music = Answer<(string, string)?>(null);

    public int getInstalledAppCount() => Answer(Apps.Count);
    public string getAppsBatch(int startIndex, int count) => Answer(ToJson(Apps.Skip(startIndex).Take(count)));
    public string getInstalledAppsDetailed() => Answer(ToJson(Apps));
    public string getInstalledAppsDetailedWithLimit(int limit) => Answer(ToJson(Apps.Take(limit)));
    public string getAppName(string packageName) => Answer(Apps.Find(app => app.Package == packageName)?.Name ?? packageName);

    public string getAppIconAsBase64(string packageName) =>
        Answer(Apps.FindIndex(app => app.Package == packageName) is >= 0 and var index ? StandInApp.DrawIcon(index) : "");

    public string testUsageStats() => Answer("In front: Pellory");
    public void testAllowlistBlocking() => Note();
    public void testCustomBlocking() => Note();
    public void testBlockingForApp(string packageName) => Note();
    public void printHelloWorld() => Note();
    public void printMessage(string message) => Note();
    public string getAndroidInfo() => Answer("A stand-in desktop");
    public void showToast(string text) => Note();
    public void testAppDiscovery() => Note();
    public string debugAppEnumeration() => Answer($"{Apps.Count} made-up apps");

    private string ToJson(IEnumerable<StandInApp> apps) => JsonSerializer.Serialize(
        apps.Select(app => new { name = app.Name, package = app.Package, allowed = Allowed.Contains(app.Package) }));

    private T Answer<T>(T result, [CallerMemberName] string method = "")
    {
        Note(method);
        return result;
    }

    private void Note([CallerMemberName] string method = "")
    {
        Calls.Add(method);
        if (Fails(method))
            throw new IOException($"{method} was told to fail");
    }
}
