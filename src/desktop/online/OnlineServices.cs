using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Pellory.Engine.Network;
using Pellory.Engine.Platform;
using Pellory.Protocol;

namespace Pellory.Desktop.Online;

/// <summary>The client of <c>pellory serve</c>: the one at <paramref name="serviceUrl"/> or, without that, the bundled one.</summary>
/// <param name="signInFile">Where the sign-in is kept from one launch to the next. Without one it lasts as long as this object.</param>
public sealed class OnlineServices(Uri? serviceUrl, BundledService bundled, string? signInFile = null) : IOnlineServices
{
    /// <summary>The file of the data folder that holds the sign-in.</summary>
    public const string SignInFile = "sign-in.txt";

    private const string NotUnderstood = "The room service's answer made no sense. Check the ServiceUrl setting.";

    private readonly ServiceClient _client = new(serviceUrl ?? bundled.Address);
    private string? _token = StoredSignIn.Load(signInFile, serviceUrl ?? bundled.Address);

    public bool IsLocalOnly => serviceUrl is null;

    public bool IsSignedIn => _token is not null;

    public Task InitializeAsync() => Links.IsWebAddress(_client.Address)
        ? Task.CompletedTask
        : Task.FromException(new OnlineServiceException("The ServiceUrl setting must begin with http:// or https://."));

    public async Task SignInAnonymouslyAsync(CancellationToken cancellation = default)
    {
        await PrepareAsync(cancellation);
        var token = (await _client.SendAsync(HttpMethod.Post, ServicePaths.SignIn, null, cancellation)).EnsureSuccess();
        _token = StoredSignIn.IsToken(token) ? token : throw new OnlineServiceException(NotUnderstood);
        StoredSignIn.Save(signInFile, _client.Address, _token);
    }

    public async Task<RoomInfo?> QuerySessionAsync(string code, CancellationToken cancellation = default)
    {
        if (!RoomInfo.IsCode(code))
            return null;
        var reply = await AskAsync(HttpMethod.Get, ServicePaths.Room(code), cancellation);
        return reply.Status == HttpStatusCode.NotFound ? null : Parse(reply, ProtocolJson.Default.RoomInfo);
    }

    public Task<IOnlineSession> CreateSessionAsync(string code, int maxPlayers, CancellationToken cancellation = default) =>
        EnterAsync(code, $"{ServicePaths.Room(code)}?maxPlayers={maxPlayers}", $"Room {code} exists already", cancellation);

    public Task<IOnlineSession> JoinSessionAsync(string code, CancellationToken cancellation = default) =>
        EnterAsync(code, ServicePaths.Join(code), $"Room {code} full, can't join", cancellation);

    public Task<IOnlineSession> RejoinSessionAsync(string code, CancellationToken cancellation = default) =>
        EnterAsync(code, ServicePaths.Rejoin(code), $"Not a member of room {code}", cancellation);

    public async Task<IReadOnlyList<NewsItem>> FetchNewsAsync(CancellationToken cancellation = default)
    {
        if (IsLocalOnly)
            return [];
        var reply = await _client.SendAsync(HttpMethod.Get, ServicePaths.News, null, cancellation);
        return [.. Parse(reply, ProtocolJson.Default.NewsItemArray).OfType<NewsItem>()];
    }

    private async Task<IOnlineSession> EnterAsync(string code, string path, string refusal, CancellationToken cancellation)
    {
        var reply = RoomInfo.IsCode(code) ? await AskAsync(HttpMethod.Post, path, cancellation) : new(HttpStatusCode.NotFound, "");
        if (reply.Status is HttpStatusCode.NotFound)
            throw new OnlineServiceException($"Room {code} not found, can't join");
        if (reply.Status is HttpStatusCode.Conflict or HttpStatusCode.Forbidden)
            throw new OnlineServiceException(refusal);
        reply.EnsureSuccess();

        var token = _token;
        return new OnlineSession(
            await _client.ConnectAsync(ServicePaths.Relay(code), token, cancellation),
            leave: async () => (await _client.SendAsync(HttpMethod.Post, ServicePaths.Leave(code), token, default)).EnsureSuccess());
    }

    // A service that has restarted with a new key no longer knows the token.
    private async Task<ServiceClient.Reply> AskAsync(HttpMethod method, string path, CancellationToken cancellation)
    {
        await PrepareAsync(cancellation);
        var reply = await _client.SendAsync(method, path, _token, cancellation);
        if (reply.Status != HttpStatusCode.Unauthorized)
            return reply;
        await SignInAnonymouslyAsync(cancellation);
        return await _client.SendAsync(method, path, _token, cancellation);
    }

    private Task PrepareAsync(CancellationToken cancellation) =>
        IsLocalOnly ? bundled.EnsureRunningAsync(_client, cancellation) : InitializeAsync();

    private static T Parse<T>(ServiceClient.Reply reply, JsonTypeInfo<T> type)
    {
        try
        {
            return JsonSerializer.Deserialize(reply.EnsureSuccess(), type) ?? throw new OnlineServiceException(NotUnderstood);
        }
        catch (JsonException cause)
        {
            throw new OnlineServiceException(NotUnderstood, cause);
        }
    }
}
