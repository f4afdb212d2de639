/*
 * Runs two start-up steps in order, without holding up OnStart. Remote configuration waits for the
 * dependency check but not for its success: an unavailable status is logged and the first step
 * returns normally, so the second still runs.
 */
using Pellory.RemoteConfiguration.Infrastructure;

namespace Pellory.RemoteConfiguration.Delivery;

/// <summary>Switches analytics and crash reports on, and then starts remote configuration.</summary>
public sealed class RemoteServicesInitializer : Component
{
    protected override void OnStart() => Initialize().Forget();

    private static async Task Initialize()
    {
        await InitializeRemoteServices();
        await InitializeRemoteConfigs();
    }

    private static async Task InitializeRemoteServices()
    {
        var device = Device.Current;
        var status = await device.Analytics.CheckDependenciesAsync();
        // Returning here leaves both kinds of collection untouched.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all dependencies of analytics and crash reporting: {status}");
            return;
        }

        device.Analytics.EnableCollection();
        device.CrashReports.EnableCollection();
        device.CrashReports.ReportUncaughtAsFatal = true;
        Log.Info("Analytics and crash reporting are initialised");
    }

    private static async Task InitializeRemoteConfigs()
    {
        // Catches what is thrown while configuration starts, such as by an OnInitialized listener;
        // the fetch is not awaited, so its errors do not arrive here.
        try
        {
            await RemoteConfigurationService.Instance.Initialize();
        }
        catch (Exception exception)
        {
            Log.Warning(exception);
        }
    }
}
