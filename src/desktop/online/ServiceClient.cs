/*
 * Sends HTTP requests and opens WebSockets under one base address, sharing a single lazily made
 * HttpClient. SendAsync and ConnectAsync only describe their work and hand it to Reach, which runs
 * it against a deadline and turns transport failures into OnlineServiceException. An HTTP error
 * status is not such a failure: it comes back in a Reply, and throws only when the caller asks for
 * EnsureSuccess.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Net.WebSockets;
using Pellory.Engine.Platform;
using Pellory.Protocol;

namespace Pellory.Desktop.Online;

/// <summary>HTTP and WebSockets to one service, bounded in time and size. Nothing is set up before the first request.</summary>
internal sealed class ServiceClient(Uri address)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(8);

    private readonly Lazy<HttpClient> _http = new(() => new HttpClient(new SocketsHttpHandler { UseProxy = !address.IsLoopback })
    {
        // Reach's deadline bounds the time instead, for requests and WebSocket connects alike.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = 1024 * 1024,
    });

    public Uri Address => address;

    public Task<Reply> SendAsync(HttpMethod method, string path, string? token, CancellationToken cancellation) => Reach(
        async deadline =>
        {
            using var request = new HttpRequestMessage(method, UrlOf(path));
            request.Headers.Authorization = token is null ? null : new AuthenticationHeaderValue("Bearer", token);
            // This buffers the whole body, so one over the size limit fails here as an
            // HttpRequestException.
            using var response = await _http.Value.SendAsync(request, deadline);
            return new Reply(response.StatusCode, await response.Content.ReadAsStringAsync(deadline));
        },
        cancellation);

    public Task<WebSocket> ConnectAsync(string path, string? token, CancellationToken cancellation) => Reach<WebSocket>(
        async deadline =>
        {
            var socket = new ClientWebSocket();
            socket.Options.SetRequestHeader("Authorization", $"Bearer {token}");
            socket.Options.KeepAliveInterval = socket.Options.KeepAliveTimeout = RoomLimits.KeepAlive;
            // Only the leading "http" is replaced, so http becomes ws and https becomes wss.
            await socket.ConnectAsync(new Uri("ws" + UrlOf(path)["http".Length..]), _http.Value, deadline);
            return socket;
        },
        cancellation);

    private string UrlOf(string path) => $"{address.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{path}";

    // On the thread pool, since the first request loads the whole HTTP stack and would hold up a frame.
    private async Task<T> Reach<T>(Func<CancellationToken, Task<T>> request, CancellationToken cancellation)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(Patience);
        try
        {
            return await Task.Run(() => request(deadline.Token), deadline.Token).ConfigureAwait(false);
        }
        catch (Exception cause) when (cause is HttpRequestException or WebSocketException or OperationCanceledException
            or InvalidOperationException or NotSupportedException)
        {
            // The caller's cancellation and a passed deadline both arrive as
            // OperationCanceledException. The caller's own goes out as a cancellation; only the
            // deadline's is reported as an unreachable service.
            cancellation.ThrowIfCancellationRequested();
            throw new OnlineServiceException("Can't reach the room service. Check your connection and try again.", cause);
        }
    }

    public readonly record struct Reply(HttpStatusCode Status, string Text)
    {
        /// <summary>The text of a success. Anything else is thrown.</summary>
        public string EnsureSuccess() => Status is HttpStatusCode.OK or HttpStatusCode.NoContent ? Text : throw new OnlineServiceException(
            Status switch
            {
                HttpStatusCode.TooManyRequests => "Too many tries. Wait a minute and try again.",
                HttpStatusCode.ServiceUnavailable => "The room service is busy. Try again later.",
                _ => $"The room service had a problem ({(int)Status}). Try again later.",
            });
    }
}
