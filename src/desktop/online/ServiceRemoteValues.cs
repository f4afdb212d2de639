using System.Net.NetworkInformation;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pellory.Engine.Platform;
using Pellory.Engine.Scene;
using Pellory.Engine.Storage;
using Pellory.Protocol;

namespace Pellory.Desktop.Online;

/// <summary>The service's remote values. The last that were fetched are kept on disk, and in force from the next launch.</summary>
public sealed class ServiceRemoteValues : RemoteValues
{
    private readonly ServiceClient _client;
    private readonly TimeProvider _time;

    // Named after the service, so that another one's values are never taken for its own. Its date is that of the fetch.
    private readonly string _cache;

    private ServiceRemoteValues(Uri serviceUrl, string dataFolder, TimeProvider time)
    {
        (_client, _time) = (new ServiceClient(serviceUrl), time);
        _cache = Path.Combine(dataFolder, "cache", $"remote-{Uri.EscapeDataString(serviceUrl.Authority)}.json");
        StartWith(_cache);
    }

    public override bool IsReachable => _client.Address.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The service's values if there is a service, else those in the data folder's remote.json.</summary>
    public static IRemoteValues For(Uri? serviceUrl, string dataFolder, TimeProvider time) =>
        serviceUrl is not null && Links.IsWebAddress(serviceUrl)
            ? new ServiceRemoteValues(serviceUrl, dataFolder, time)
            : new RemoteValuesFile(dataFolder);

    protected override async Task<string> FetchJsonAsync(TimeSpan maxAge)
    {
        // A date in the future means that the clock has been set back.
        var age = _time.GetUtcNow() - File.GetLastWriteTimeUtc(_cache);
        if (age >= TimeSpan.Zero && age < maxAge && ReadAll(_cache) is var kept && IsObject(kept))
            return kept;

        var json = (await _client.SendAsync(HttpMethod.Get, ServicePaths.RemoteValues, null, default)).EnsureSuccess();
        Keep(IsObject(json) ? json : throw new OnlineServiceException("The service's remote values are not a JSON object."));
        return json;
    }

    private void Keep(string json)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_cache)!);
            WholeFile.Write(_cache, Encoding.UTF8.GetBytes(json));
            File.SetLastWriteTimeUtc(_cache, _time.GetUtcNow().UtcDateTime);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"The remote values could not be kept: {exception.Message}");
        }
    }

    private static bool IsObject(string json)
    {
        try
        {
            return JsonNode.Parse(json) is JsonObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
