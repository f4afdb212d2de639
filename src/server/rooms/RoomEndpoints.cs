/*
 * Turns HTTP requests into calls on the room directory. MapTo wraps each handler but sign-in's in
 * SignedIn, which takes the code from the route and the user from the token, answers 401 when
 * there is no user, and otherwise runs the handler and writes its result. Most handlers answer at
 * once, while Relay holds its request open for as long as the WebSocket runs.
 */
namespace Pellory.Server;

/// <summary>The requests about rooms. Leaving has no rate limit, so its answer never tells whether a room exists.</summary>
internal sealed class RoomEndpoints(RoomDirectory rooms, ServiceSettings settings, CancellationToken stopping)
{
    private const string Code = "{code}";

    private readonly SignInTokens _tokens = new(settings.TokenKey);

    private delegate Task<IResult> Handler(HttpContext context, string code, Guid user);

    public void MapTo(WebApplication app)
    {
        // The group's empty prefix changes no path and only carries the rate limit. Sign-in and
        // leaving are mapped on the app itself, outside it.
        var limited = app.MapGroup("").RequireRateLimiting(RequestLimit.Policy);
        app.MapPost(ServicePaths.SignIn, context => context.Response.WriteAsync(_tokens.Issue()));
        app.MapPost(ServicePaths.Leave(Code), SignedIn(Leave));
        limited.MapGet(ServicePaths.Room(Code), SignedIn(Query));
        limited.MapPost(ServicePaths.Room(Code), SignedIn(Create));
        limited.MapPost(ServicePaths.Join(Code), SignedIn(Join));
        limited.MapPost(ServicePaths.Rejoin(Code), SignedIn(Rejoin));
        limited.MapGet(ServicePaths.Relay(Code), SignedIn(Relay));
    }

    private IResult Query(HttpRequest request, string code, Guid user) =>
        rooms.Find(code) is { } room ? Results.Json(room.Info, ProtocolJson.Default.RoomInfo) : Results.NotFound();

    private IResult Create(HttpRequest request, string code, Guid user)
    {
        // A missing maxPlayers fails to parse and gets the same 400 as zero. A number that is too
        // high is no error and is lowered to RoomLimits.Players below.
        if (!RoomInfo.IsCode(code) || !int.TryParse(request.Query["maxPlayers"], out var maxPlayers) || maxPlayers < 1)
            return Results.BadRequest();
        if (rooms.Count >= settings.MaxRooms)
            return Results.StatusCode(StatusCodes.Status503ServiceUnavailable);
        return rooms.TryCreate(code, Math.Min(maxPlayers, RoomLimits.Players), user) ? Results.NoContent() : Results.Conflict();
    }

    private IResult Join(HttpRequest request, string code, Guid user) => rooms.Find(code) switch
    {
        null => Results.NotFound(),
        var room => room.TryJoin(user) ? Results.NoContent() : Results.Conflict(),
    };

    /// <summary>
    /// A room that is gone and a user who is no member give the same 403.
    /// </summary>
    private IResult Rejoin(HttpRequest request, string code, Guid user) =>
        rooms.Find(code)?.IsMember(user) == true ? Results.NoContent() : Results.StatusCode(StatusCodes.Status403Forbidden);

    private IResult Leave(HttpRequest request, string code, Guid user)
    {
        rooms.Find(code)?.Leave(user);
        return Results.NoContent();
    }

    private async Task<IResult> Relay(HttpContext context, string code, Guid user)
    {
        if (!context.WebSockets.IsWebSocketRequest)
            return Results.BadRequest();
        if (rooms.Find(code) is not { } room || room.Connect(user, settings.MessagesPerSecond) is not { } peer)
            return Results.StatusCode(StatusCodes.Status403Forbidden);

        try
        {
            // Registered before the handshake, so a shutdown during it closes the peer too.
            // Leaving the block takes the registration back, so the stopping token does not hold
            // on to finished peers.
            using var onStopping = stopping.Register(peer.Socket.Close);
            var socket = await context.WebSockets.AcceptWebSocketAsync();
            // Disconnect goes in as a callback and runs again in the finally block, which also
            // covers a failed handshake. It must therefore bear being called twice for one peer.
            await peer.Socket.RunAsync(socket, message => ValueTask.FromResult(room.Relay(peer, message)), Disconnect);
            // The handshake has already used up the response, so there is nothing more to write.
            return Results.Empty;
        }
        finally
        {
            Disconnect();
        }

        void Disconnect() => room.Disconnect(user, peer);
    }

    /// <summary>
    /// Adapts a handler that answers at once by wrapping its result in a finished task, so both
    /// kinds share one sign-in check.
    /// </summary>
    private RequestDelegate SignedIn(Func<HttpRequest, string, Guid, IResult> handler) =>
        SignedIn((Handler)((context, code, user) => Task.FromResult(handler(context.Request, code, user))));

    private RequestDelegate SignedIn(Handler handler) => async context =>
    {
        // The routes are built with the {code} segment, so a matched request has this value.
        var code = (string)context.Request.RouteValues["code"]!;
        var result = _tokens.UserOf(context.Request) is { } user ? await handler(context, code, user) : Results.Unauthorized();
        await result.ExecuteAsync(context);
    };
}
