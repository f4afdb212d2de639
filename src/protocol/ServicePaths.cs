namespace Pellory.Protocol;

/// <summary>The service's paths, relative to its address. All of a room's hold its code, so that a proxy can route by it.</summary>
public static class ServicePaths
{
    /// <summary>Where the service listens, on loopback, unless it is told otherwise. The bundled one is looked for there.</summary>
    public const int DefaultPort = 27615;

    public const string Health = "healthz";
    public const string SignIn = "sign-in";
    public const string RemoteValues = "remote-values";
    public const string News = "news";

    /// <summary>GET asks about the room, and POST creates it.</summary>
    public static string Room(string code) => $"rooms/{code}";

    public static string Join(string code) => $"{Room(code)}/join";

    public static string Rejoin(string code) => $"{Room(code)}/rejoin";

    public static string Leave(string code) => $"{Room(code)}/leave";

    /// <summary>The WebSocket of a member.</summary>
    public static string Relay(string code) => $"{Room(code)}/relay";
}
