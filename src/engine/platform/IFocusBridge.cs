namespace Pellory.Engine.Platform;

/// <summary>
/// The system's side of Deep Focus: consent, the installed apps, blocking, the timer service and music. What it is told outlives the
/// app. Every call comes from the frame loop, returns at once, and throws when it fails. The names are the bridge's own.
/// </summary>
public interface IFocusBridge
{
    bool hasAllDeepFocusPermissions();
    bool hasUsageStatsPermission();
    bool hasDisplayOverOtherAppsPermission();
    bool isBatteryOptimizationIgnored();

    // Each opens a page outside the app, which learns the outcome by checking again when it regains focus.
    void requestUsageStatsPermission();
    void requestDisplayOverOtherAppsPermission();
    void requestIgnoreBatteryOptimization();
    void requestNotificationAccess();

    string checkAllPelloryPermissions();
    string getMissingPelloryPermissions();

    /// <summary>Blocks every app that is not on the allow list, until told to stop or the timer service ends.</summary>
    void startAllowlistBlocking();
    void stopAllowlistBlocking();
    void setAppAllowed(string packageName, bool allowed);

    /// <summary>Replaces the allow list by package names joined with commas.</summary>
    void updateAllowlistFromCSV(string csvPackages);

    /// <summary>Shows a timer that counts down by itself, in place of any that runs.</summary>
    void startTimerService(int durationSeconds, string title, string message);
    void startCountUpTimer(string title, string message, int maxSeconds);
    void stopTimerService();
    void updateTimerNotification(int remainingSeconds);

    /// <summary>Plays the intro once and then the loop over and over, with the app closed too.</summary>
    void startBackgroundMusic(string introPath, string loopPath);
    void stopBackgroundMusic();

    int getInstalledAppCount();

    /// <summary>A page of the apps, in one stable order, as a JSON array of "name", "package" and "allowed".</summary>
    string getAppsBatch(int startIndex, int count);

    /// <summary>A PNG or JPEG file in Base64; empty when the app has no icon.</summary>
    string getAppIconAsBase64(string packageName);

    // The rest serves the diagnostics panel.
    string getInstalledAppsDetailed();
    string getInstalledAppsDetailedWithLimit(int limit);
    string getAppName(string packageName);
    string testUsageStats();
    void testAllowlistBlocking();
    void testCustomBlocking();
    void testBlockingForApp(string packageName);
    void printHelloWorld();
    void printMessage(string message);
    string getAndroidInfo();
    void showToast(string text);
    void testAppDiscovery();
    string debugAppEnumeration();
}
