using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Pellory.RemoteConfiguration.Infrastructure;

/// <summary>The few values that can change without a release. A key reads as its last activated value, or its default.</summary>
public sealed class RemoteConfigurationService
{
    public const string OnboardingDataKey = "onboarding_data";
    public const string MerchLinkKey = "merch_link";
    public const string ShowMerchPopupKey = "show_merch_popup";

    private const string Tag = "[Remote Configs]";

    private static readonly TimeSpan CacheAge = TimeSpan.FromHours(12);

    public static RemoteConfigurationService Instance => Stage.Shared<RemoteConfigurationService>();

    public bool IsInitialized { get; private set; }

    /// <summary>A fetch was tried, whatever came of it. Offline none is, and this stays false for the run.</summary>
    public bool IsFetchingComplete { get; private set; }

    /// <summary>Raised once, when the defaults are in place; a later listener is not called.</summary>
    public Signal OnInitialized { get; } = new();

    private static IRemoteValues Values => Device.Current.RemoteValues;

    /// <summary>Completes when the fetch has begun, not when it ends.</summary>
    public Task Initialize()
    {
        SetDefaultValues();
        IsInitialized = true;
        OnInitialized.Raise();
        FetchAndApplyRemoteConfigs().Forget();
        return Task.CompletedTask;
    }

    public void SetDefaultValues()
    {
        var defaults = new Dictionary<string, object> { [OnboardingDataKey] = "", [MerchLinkKey] = "", [ShowMerchPopupKey] = false };
        try
        {
            Values.SetDefaults(defaults);
            Log.Info($"{Tag} Set {defaults.Count} default values");
        }
        catch (Exception exception)
        {
            Log.Error($"{Tag} Failed to set default values");
            Log.Exception(exception);
        }
    }

    public async Task FetchAndApplyRemoteConfigs()
    {
        if (!Values.IsReachable)
        {
            Log.Warning($"{Tag} No internet available, using cached/default configs");
            return;
        }

        try
        {
            await Values.FetchAsync(CacheAge);
            Log.Info($"{Tag} Remote configs fetched and activated: {await Values.ActivateAsync()}");
        }
        catch (Exception exception)
        {
            Log.Warning($"{Tag} Failed to fetch remote configs, using cached/default values");
            Log.Warning(exception.Message);
        }

        IsFetchingComplete = true;
    }

    public bool GetFlag(string key) => Values.GetFlag(key);

    public float GetFloat(string key) => (float)Values.GetNumber(key);

    public string GetString(string key) => Values.GetText(key);

    public T? GetJson<T>(string key, JsonTypeInfo<T> shape) => JsonSerializer.Deserialize(GetString(key), shape);
}
