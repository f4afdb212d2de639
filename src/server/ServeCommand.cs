using System.CommandLine;
using System.Globalization;
using System.Net.Sockets;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Pellory.Server;

/// <summary><c>pellory serve</c>. Creating the command loads nothing of the web server, so it costs other launches nothing.</summary>
public static class ServeCommand
{
    /// <summary>
    /// A busy service's garbage collector, in place of the window's. The window's keeps a small heap at the cost of long pauses, and
    /// one pause of a service that holds a thousand rooms holds up every message in all of them. The runtime reads these at start.
    /// </summary>
    public static IReadOnlyDictionary<string, string?> BusyServiceRuntime { get; } = new Dictionary<string, string?>
    {
        ["DOTNET_gcConcurrent"] = "1",
        ["DOTNET_GCConserveMemory"] = "0",

        // Hexadecimal: 32 MB.
        ["DOTNET_GCgen0size"] = "0x2000000",
    };

    private static string SlowCollector => "It runs with the window's garbage collector, whose pauses hold up every room. For a busy service, "
        + $"set {string.Join(' ', BusyServiceRuntime.Select(variable => $"{variable.Key}={variable.Value}"))}.";

    /// <param name="dataFolder">Finds the folder of settings.json, remote.json and news.json.</param>
    /// <param name="windowKeys">The window's settings, which its settings.json may hold beside the service's.</param>
    public static Command Create(Func<ParseResult, string?> dataFolder, IReadOnlyCollection<string> windowKeys)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen, separated by semicolons.",
            DefaultValueFactory = _ => $"http://127.0.0.1:{ServicePaths.DefaultPort}",
        };
        var bundled = new Option<bool>("--bundled") { Description = "Run for the app: silently, and only while in use.", Hidden = true };
        var command = new Command("serve", "Runs the room service.") { urls, bundled };
        command.SetAction((parsed, _) => RunAsync(parsed.GetRequiredValue(urls), parsed.GetValue(bundled), () => Load(dataFolder(parsed), windowKeys)));
        return command;
    }

    private static async Task<int> RunAsync(string urls, bool isBundled, Func<ServiceSettings> load)
    {
        try
        {
            if (urls.Split(';').FirstOrDefault(url => !IsWebAddress(url)) is { } wrong)
                throw new ArgumentException($"--urls takes web addresses such as http://127.0.0.1:{ServicePaths.DefaultPort}, and '{wrong}' is none.");
            var settings = isBundled ? new ServiceSettings { EndWhenUnusedFor = TimeSpan.FromSeconds(15) } : load();
            if (!isBundled && Environment.GetEnvironmentVariable("DOTNET_gcConcurrent") is null)
                await Console.Error.WriteLineAsync(SlowCollector);
            await using var service = await RoomService.StartAsync(settings with { Urls = urls });
            await service.WaitForEndAsync();
            return 0;
        }
        catch (Exception problem) when (problem is IOException or InvalidOperationException or FormatException or InvalidDataException
            or ArgumentException or SocketException)
        {
            await Console.Error.WriteLineAsync($"The room service cannot start. {problem.Message}");
            return 1;
        }
    }

    // The host may also be * or +, for every address of the computer.
    private static bool IsWebAddress(string url) =>
        Uri.TryCreate(url.Trim().Replace("://*", "://0.0.0.0").Replace("://+", "://0.0.0.0"), UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https";

    private static ServiceSettings Load(string? dataFolder, IReadOnlyCollection<string> windowKeys)
    {
        var sources = new ConfigurationBuilder();
        var path = dataFolder is null ? null : Path.GetFullPath(Path.Combine(dataFolder, "settings.json"));
        if (Directory.Exists(dataFolder))
            sources.AddJsonFile(path!, optional: true);
        IConfiguration file, values;
        try
        {
            file = sources.Build();
            values = sources.AddEnvironmentVariables("PELLORY_").Build();
        }
        catch (InvalidDataException problem) when (problem.InnerException is FormatException or JsonException)
        {
            var line = problem.InnerException.InnerException is JsonException { LineNumber: { } number } ? $" (line {number + 1})" : "";
            throw new InvalidDataException($"{path} cannot be read: it must hold one JSON object of settings{line}.");
        }

        // The window reads the same file, unless the service is given a folder of its own.
        foreach (var key in file.GetChildren().Select(setting => setting.Key))
        {
            if (!ServiceSettings.Keys.Concat(windowKeys).Contains(key, StringComparer.OrdinalIgnoreCase))
                Console.Error.WriteLine($"{path} names '{key}', which is no setting, and it is left aside. "
                    + $"The room service's settings are {string.Join(", ", ServiceSettings.Keys)}.");
        }

        var defaults = new ServiceSettings();
        var settings = new ServiceSettings
        {
            TokenKey = values[nameof(ServiceSettings.TokenKey)] ?? defaults.TokenKey,
            MaxRooms = Count(nameof(ServiceSettings.MaxRooms), defaults.MaxRooms),
            RoomRequestsPerMinute = Count(nameof(ServiceSettings.RoomRequestsPerMinute), defaults.RoomRequestsPerMinute),
            MessagesPerSecond = Count(nameof(ServiceSettings.MessagesPerSecond), defaults.MessagesPerSecond),
            SpawnWithin = Span(nameof(ServiceSettings.SpawnWithin), defaults.SpawnWithin),
            TrustedProxies = values[nameof(ServiceSettings.TrustedProxies)] ?? defaults.TrustedProxies,
            DataFolder = dataFolder,
            LogsToConsole = true,
        };
        try
        {
            _ = settings.ProxyAddresses();
        }
        catch (FormatException)
        {
            throw new InvalidDataException("TrustedProxies must be IP addresses, separated by commas.");
        }

        return settings;

        int Count(string key, int standard) => values[key] is not { } text ? standard
            : int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count >= 1 ? count
            : throw new InvalidDataException($"{key} must be a whole number of at least 1, not '{text}'.");

        // A span of none would let go of every connection before its Bean could spawn.
        TimeSpan Span(string key, TimeSpan standard) => values[key] is not { } text ? standard
            : TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var span) && span > TimeSpan.Zero ? span
            : throw new InvalidDataException($"{key} must be a length of time over zero, such as \"00:00:05\", not '{text}'.");
    }
}
