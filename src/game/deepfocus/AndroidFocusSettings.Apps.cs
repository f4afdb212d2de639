using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellory.DeepFocus;

// The installed apps, and the allow list that the bridge keeps.
public sealed partial class AndroidFocusSettings
{
    private const int BatchSize = 25;

    // How far past the reported count the paging goes on before it stops trusting the bridge.
    private const int CountSlack = 100;
    private const string NoAppList = "Android bridge not available for getting apps";

    public int GetInstalledAppCount() => !HasBridge("Android bridge not available for app count") ? 0 : Ask(
        bridge =>
        {
            var count = bridge.getInstalledAppCount();
            Log.Info($"Found {count} installed apps");
            return count;
        },
        0,
        "Failed to get app count: ");

    /// <summary>Every app, in the bridge's order. After a failure, those of the pages before it.</summary>
    public List<AppInfo> GetInstalledAppsBatched()
    {
        List<AppInfo> apps = [];
        if (!HasBridge(NoAppList))
            return apps;

        var count = GetInstalledAppCount();
        ShowStatus($"Starting batch load of {count} apps...");
        for (var start = 0; ReadBatch(start) is { Count: > 0 } batch; start += BatchSize)
        {
            apps.AddRange(batch);
            ShowStatus($"Loaded {apps.Count}/{count} apps...");
            Log.Info($"Total apps loaded so far: {apps.Count}");
            if (start + BatchSize > count + CountSlack)
            {
                Log.Warning("Safety break: startIndex exceeded expected count");
                break;
            }
        }

        Log.Info($"Batch loading complete: {apps.Count} total apps loaded");
        ShowStatus($"Batch loading complete: {apps.Count} apps");
        return apps;
    }

    /// <summary>An image file in Base64, or an empty text.</summary>
    public string GetAppIcon(string packageName) => !HasBridge("Android bridge not available for getting app icon") ? "" : Ask(
        bridge =>
        {
            var icon = bridge.getAppIconAsBase64(packageName);
            Log.Info($"Got icon for {packageName} (length: {icon.Length})");
            return icon;
        },
        "",
        $"Failed to get app icon for {packageName}: ");

    public void SetAppAllowed(string packageName, bool allowed)
    {
        if (!HasBridge("Android bridge not available for setting app allowed state"))
            return;
        Call(
            bridge =>
            {
                bridge.setAppAllowed(packageName, allowed);
                Log.Info($"Set app {packageName} allowed: {allowed}");
            },
            "Error setting app allowed state: ");
    }

    public void UpdateAllowlistFromCSV(string csvPackages)
    {
        if (!HasBridge("Android bridge not available for updating allowlist"))
            return;
        Call(
            bridge =>
            {
                bridge.updateAllowlistFromCSV(csvPackages);
                Log.Info("Updated Android allowlist with CSV: " + csvPackages);
            },
            "Error updating allowlist from CSV: ");
    }

    private static List<AppInfo> ParseAppsJson(string json)
    {
        var wrapped = $$"""{"apps":{{json}}}""";
        Log.Info("Wrapped JSON: " + wrapped);
        try
        {
            if (JsonSerializer.Deserialize(wrapped, AppsJson.Default.AppInfoList)?.apps is { } apps)
            {
                Log.Info($"Parsed {apps.Length} apps");
                return [.. apps.OfType<AppInfo>()];
            }

            Log.Error("The app list is missing from the bridge's answer");
        }
        catch (JsonException failure)
        {
            Log.Error("Failed to parse the app list: " + failure.Message);
            Log.Error("The app list was: " + json);
        }

        return [];
    }

    private List<AppInfo> ReadBatch(int start) => Ask(
        bridge =>
        {
            var page = bridge.getAppsBatch(start, BatchSize);
            Log.Info($"Batch {start}-{start + BatchSize}: JSON length {page.Length}");
            if (page is "" or "[]")
            {
                Log.Info($"No more apps in batch starting at {start}");
                return [];
            }

            var batch = ParseAppsJson(page);
            if (batch.Count == 0)
                Log.Info($"Parsed 0 apps from batch {start}, stopping");
            return batch;
        },
        [],
        $"Error loading batch starting at {start}: ",
        $"Error in batch {start}: ");

    /// <param name="package">The app's key everywhere.</param>
    /// <param name="allowed">It is on the allow list.</param>
    public sealed record AppInfo(string name = "", string package = "", bool allowed = false);

    private sealed record AppInfoList(AppInfo?[]? apps);

    [JsonSerializable(typeof(AppInfoList))]
    private sealed partial class AppsJson : JsonSerializerContext;
}
