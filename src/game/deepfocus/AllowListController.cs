/*
 * Keeps an app's permission the same in three places: its row, its entry in allowListState and the
 * bridge. SetAllowed writes all three, and PublishChanges then works out the count, the limit text
 * and the stored mirror from the entries, so it has to follow every change. Single switches arrive
 * through OnAppToggleChanged, while AllowAllApps and BlockAllApps walk the rows. The loading
 * routine fills rows and entries first, and both bulk actions return at once until it has.
 */
namespace Pellory.DeepFocus;

/// <summary>The apps that stay usable during Deep Focus. The bridge keeps the list, and hears of each change at once.</summary>
public sealed partial class AllowListController : Component
{
    /// <summary>
    /// The loading routine filters this package out, so it has no row and takes no place under the
    /// limit.
    /// </summary>
    private const string OWN_PACKAGE_NAME = AppIdentity.Package;

    // A mirror of the bridge's list, which is never read back.
    private const string ALLOWLIST_PREFS_KEY = "AllowedAppsCSV";

    public required CanvasGroup contentParent;
    public required Func<AllowListSettingItem> allowListSettingItemTemplate;
    public required Label allowCountLabel, loadingText;

    /// <summary>Says how many apps can be allowed, and stands out once that many are.</summary>
    public required Label limitText;

    /// <summary>Shown when the computer lists no apps.</summary>
    public required SceneObject emptyView;

    public required AndroidFocusSettings androidFocusSettings;
    public int maxAllowedApps = 50;

    private readonly List<AllowListSettingItem> appItems = [];
    /// <summary>
    /// Maps each package to whether it is allowed, in the order of the rows. Overwriting an entry
    /// keeps its position, so the list of allowed packages and the mirror follow that order too.
    /// </summary>
    private readonly OrderedDictionary<string, bool> allowListState = [];

    /// <summary>
    /// Counted anew at each read, which AllowAllApps relies on while it changes entries.
    /// </summary>
    private bool IsFull => GetAllowedPackages().Count >= maxAllowedApps;

    public List<string> GetAllowedPackages() => [.. allowListState.Where(app => app.Value).Select(app => app.Key)];

    public void OnDoneButtonClicked()
    {
        Object.SetActive(false);
        Log.Info("Allowlist popup closed");
    }

    /// <summary>From the top of the list, until the limit is reached.</summary>
    public void AllowAllApps()
    {
        if (isLoading)
            return;
        // The query is lazy, so IsFull is asked again after each SetAllowed. With a limit of 50
        // and 48 allowed, two more rows are switched on and the third ends the loop. Turning the
        // query into a list first would let every blocked row through.
        foreach (var item in appItems.Where(item => !item.IsAllowed()).TakeWhile(_ => !IsFull))
            SetAllowed(item, true);
        PublishChanges();
    }

    public void BlockAllApps()
    {
        if (isLoading)
            return;
        foreach (var item in appItems)
            SetAllowed(item, false);
        PublishChanges();
    }

    public void DebugCurrentState()
    {
        Log.Info($"Allowlist: {allApps.Count} apps, {appItems.Count} rows, {allowListState.Count} entries, "
            + $"{GetAllowedPackages().Count} allowed, a mirror of {Preferences.GetString(ALLOWLIST_PREFS_KEY, "").Length} characters");
        // Pairs apps and rows by position, which works because rows are created in the order of
        // allApps. The bridge value is the one fetched at the last load.
        foreach (var (app, item) in allApps.Zip(appItems).Take(3))
            Log.Info($"{app.name}: bridge {app.allowed}, entry {allowListState[app.package]}, row {item.IsAllowed()}");
    }

    private void OnAppToggleChanged(string packageName, bool isAllowed)
    {
        Log.Info($"App toggle changed: {packageName} -> {(isAllowed ? "Allowed" : "Blocked")}");
        var item = appItems.First(row => row.GetPackageName() == packageName);
        // The row has already switched, but its entry has not, so the count leaves this app out.
        // At a limit of 50, the fiftieth app sees 49 and passes, and the next sees 50 and is
        // refused.
        if (isAllowed && IsFull)
        {
            Log.Warning($"Cannot allow more than {maxAllowedApps} apps");
            // Turns the row back. This raises no event, so the handler is not entered again, and
            // the entry and the bridge were never changed.
            item.SetAllowedState(false);
            return;
        }

        SetAllowed(item, isAllowed);
        PublishChanges();
        Log.Info($"Successfully updated {packageName} to {(isAllowed ? "allowed" : "blocked")}");
    }

    /// <summary>
    /// Checks no limit and publishes nothing; callers do both, so a bulk change writes the mirror
    /// once rather than for each row.
    /// </summary>
    private void SetAllowed(AllowListSettingItem item, bool isAllowed)
    {
        item.SetAllowedState(isAllowed);
        allowListState[item.GetPackageName()] = isAllowed;
        androidFocusSettings.SetAppAllowed(item.GetPackageName(), isAllowed);
    }

    private void PublishChanges()
    {
        var allowed = GetAllowedPackages();
        allowCountLabel.Text = $"APPS ALLOWED: {allowed.Count}";
        (limitText.Text, limitText.Color) = IsFull
            ? ($"That's the limit of {maxAllowedApps}. Turn one off to allow another.", Theme.Danger)
            : ($"Up to {maxAllowedApps} apps can stay usable during Deep Focus.", Theme.SoftInk);
        // Joined with commas in row order; with nothing allowed, an empty string replaces the old
        // mirror.
        Preferences.SetString(ALLOWLIST_PREFS_KEY, string.Join(',', allowed));
        Log.Info($"Mirrored {allowed.Count} allowed apps");
    }
}
