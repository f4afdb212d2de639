/*
 * Fills the list with a row for each installed app whenever the object is enabled. LoadAppList
 * shows the loading text and starts LoadAppsRoutine, which fetches and sorts the apps, replaces
 * the old rows and states, reveals the new rows and then adds their icons. isLoading covers the
 * time up to the reveal, and the bulk actions do nothing until then. Icons arrive while the list
 * can already be used.
 */
namespace Pellory.DeepFocus;

// Every showing reads the apps afresh, and spreads their rows and icons over frames.
public sealed partial class AllowListController
{
    private const int RowsPerFrame = 10;
    private const int IconsPerFrame = 5;

    private List<AndroidFocusSettings.AppInfo> allApps = [];
    private bool isLoading;
    private Routine? _load;

    public void LoadAppList()
    {
        // Skips only while rows are being built. During the icon phase isLoading is already false,
        // so a refresh then starts a new load.
        if (isLoading)
        {
            Log.Info("Already loading apps, skipping duplicate load");
            return;
        }

        ShowLoading(true);
        this.StartRoutineUnique(LoadAppsRoutine(), ref _load);
    }

    public void RefreshAppList()
    {
        Log.Info("Refreshing app list...");
        LoadAppList();
    }

    protected override void OnEnable() => LoadAppList();

    protected override void OnDisable()
    {
        _load?.Stop();
        // A routine stopped midway never reaches ShowLoading(false). With the flag left set, the
        // next OnEnable would skip its load and the loading text would stay.
        isLoading = false;
    }

    private void ShowLoading(bool isShown)
    {
        isLoading = isShown;
        loadingText.Text = isShown ? "Loading apps..." : "";
        loadingText.Object.SetActive(isShown);
        // Depends on the rows, so loading may be declared over only after they are made.
        emptyView.SetActive(!isShown && appItems.Count == 0);

        // Clear rather than inactive, so that the rows are laid out as they come and not all in the last frame.
        (contentParent.Alpha, contentParent.Interactable) = (isShown ? 0 : 1, !isShown);
    }

    private IEnumerator<Pause> LoadAppsRoutine()
    {
        // The fetch holds up a frame, so the loading text is drawn first.
        yield return Pause.NextFrame;
        allApps = [.. androidFocusSettings.GetInstalledAppsBatched()
            .Where(app => app.package != OWN_PACKAGE_NAME)
            .OrderBy(app => app.name, StringComparer.CurrentCultureIgnoreCase)];
        ClearAppItems();
        // Has to come before the rows, since CreateAppItem looks up each package in allowListState
        // and a missing one would throw.
        TakeAllowedStates();
        foreach (var app in allApps)
        {
            CreateAppItem(app);
            // Counts from zero because the old rows were cleared. With 25 apps it pauses after
            // rows 10 and 20, and the last five run straight on.
            if (appItems.Count % RowsPerFrame == 0)
                yield return Pause.NextFrame;
        }

        Log.Info($"Created {appItems.Count} app items in allowlist");
        ShowLoading(false);
        DebugCurrentState();
        // Steps through the icon routine inside this one, so stopping _load ends the icons too.
        for (var icons = LoadAppIconsRoutine(); icons.MoveNext();)
            yield return icons.Current;
    }

    private IEnumerator<Pause> LoadAppIconsRoutine()
    {
        // Twelve rows make groups of 5, 5 and 2. The enumeration spans frames, and adding or
        // removing rows in between would make it throw.
        foreach (var items in appItems.Chunk(IconsPerFrame))
        {
            foreach (var item in items)
                item.SetAppIcon(androidFocusSettings.GetAppIcon(item.GetPackageName()));
            yield return Pause.NextFrame;
        }

        Log.Info($"Loaded icons for {appItems.Count} apps");
    }

    private void TakeAllowedStates()
    {
        // Drops entries of apps that are no longer installed, so they neither count towards the
        // limit nor reach the mirror.
        allowListState.Clear();
        foreach (var app in allApps)
            allowListState[app.package] = app.allowed;
        Log.Info($"Loaded allowlist from Android: {GetAllowedPackages().Count} apps allowed out of {allApps.Count} total");
        Log.Info("Sample allowed apps: " + Sample(allowed: true));
        Log.Info("Sample blocked apps: " + Sample(allowed: false));
        // Updates the labels and the mirror only; the states just came from the bridge and are not
        // sent back.
        PublishChanges();

        string Sample(bool allowed) => string.Join(", ", allApps.Where(app => app.allowed == allowed).Take(3).Select(app => app.package));
    }

    private void CreateAppItem(AndroidFocusSettings.AppInfo app)
    {
        var item = allowListSettingItemTemplate();
        item.SetupAppItem(app.name, app.package, allowListState[app.package]);
        item.OnToggleChanged += OnAppToggleChanged;
        contentParent.Object.Add(item.Object);
        appItems.Add(item);
    }

    private void ClearAppItems()
    {
        foreach (var item in appItems)
            item.Object.Destroy();
        appItems.Clear();
        Log.Info("Cleared all app items");
    }
}
