using System.Net;

namespace Pellory.Server;

/// <summary>How one instance of the service runs. See docs/room-service.md for the ones that settings.json can set.</summary>
public sealed record ServiceSettings
{
    /// <summary>The settings that settings.json and the environment can set. The others are the command line's or the tests'.</summary>
    public static readonly IReadOnlyList<string> Keys =
        [nameof(TokenKey), nameof(MaxRooms), nameof(RoomRequestsPerMinute), nameof(MessagesPerSecond), nameof(SpawnWithin),
            nameof(TrustedProxies)];

    /// <summary>Where to listen, separated by semicolons. Port 0 takes any free one.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The folder of remote.json and news.json. Without one there are no values and no news.</summary>
    public string? DataFolder { get; init; }

    public string WebFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets", "web");

    /// <summary>Signs the sign-in tokens. Instances that stand behind one address need the same; without one it is random.</summary>
    public string? TokenKey { get; init; }

    public int MaxRooms { get; init; } = 10_000;

    /// <summary>For each client address. This is what makes guessing codes hopeless.</summary>
    public int RoomRequestsPerMinute { get; init; } = 120;

    /// <summary>
    /// The addresses of the proxies whose <c>X-Forwarded-For</c> is believed, separated by commas. Without them every request counts as
    /// coming from the address that it came from.
    /// </summary>
    public string TrustedProxies { get; init; } = "";

    /// <summary>For each connection, beyond its burst. A walking player sends about ten.</summary>
    public int MessagesPerSecond { get; init; } = 100;

    /// <summary>How long a member who is not connected keeps the seat.</summary>
    public TimeSpan SeatHeldFor { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>How long a connection may take to spawn its player. Until then it hears nothing of the others, and they nothing of it.</summary>
    public TimeSpan SpawnWithin { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>If set, the service ends after this long with no room and no request.</summary>
    public TimeSpan? EndWhenUnusedFor { get; init; }

    public bool LogsToConsole { get; init; }

    /// <summary>The addresses of <see cref="TrustedProxies"/>. A typing error is a <see cref="FormatException"/>.</summary>
    public IPAddress[] ProxyAddresses() =>
        [.. TrustedProxies.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(IPAddress.Parse)];
}
