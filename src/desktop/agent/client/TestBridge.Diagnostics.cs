/*
 * Gives the bridge calls for trying things by hand: listing apps, sampling the window in front,
 * and setting off a short block, a notice or a toast. Commands go out as changed orders through
 * link, as in the rest of the class, and answers come from _apps or straight from the desktop.
 * Text that is printed goes to the log.
 */
using System.Runtime.InteropServices;

namespace Pellory.Desktop.Agent;

public sealed partial class TestBridge
{
    /// <summary>
    /// One id for each toast. Notifier tells orders apart by id and fire time, so a later toast
    /// counts as a new one and the earlier is taken down.
    /// </summary>
    private const int ToastId = 1;

    public string getInstalledAppsDetailed() => ToJson(_apps.Refresh());

    public string getInstalledAppsDetailedWithLimit(int limit) => ToJson(_apps.Refresh().Take(limit));

    /// <summary>
    /// Looks only in the entries already loaded, without a refresh; an unknown package comes back
    /// as its own name.
    /// </summary>
    public string getAppName(string packageName) => _apps.Entries.FirstOrDefault(entry => entry.Id == packageName)?.Name ?? packageName;

    public string testUsageStats()
    {
        if (!hasUsageStatsPermission())
            return "Usage access is not granted";
        using var desktop = X11Desktop.Connect(home.Session.Display);
        return desktop?.FrontWindow() is { } window ? $"In front: {window.Class}" : "No app is in front";
    }

    /// <summary>Blocks for half a minute, unless a session is blocking already.</summary>
    public void testAllowlistBlocking() =>
        link.Change(orders => orders.IsBlocking(link.Now) ? orders : orders with { BlockUntil = link.Now.AddSeconds(30) });

    public void testCustomBlocking() => testBlockingForApp("Instagram");

    public void testBlockingForApp(string packageName) => AppBlocker.ShowNotice(home, getAppName(packageName)).Dispose();

    public void printHelloWorld() => printMessage("Hello, world");

    public void printMessage(string message) => log.Write(LogLevel.Info, message);

    public string getAndroidInfo() =>
        $"{RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture}, {(home.Session.IsX11 ? "X11" : "no X11")}";

    public void showToast(string text) => link.Change(orders => orders.With(new NotificationOrder(ToastId, "Pellory", text, link.Now)));

    public void testAppDiscovery() => printMessage(debugAppEnumeration());

    /// <summary>
    /// Refresh runs before the heading is put together, so the count is taken from the new listing.
    /// </summary>
    public string debugAppEnumeration() => string.Join('\n', _apps.Refresh()
        .Select(entry => $"{entry.Id}: {entry.Name}, window class {entry.WindowClass ?? "not given"}")
        .Prepend($"{_apps.Entries.Count} apps under {string.Join(", ", home.Session.DataFolders)}"));
}
