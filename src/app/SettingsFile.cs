using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using Pellory.Server;

namespace Pellory.App;

/// <summary>Reads the data folder's settings.json, and over it the environment's <c>PELLORY_</c> variables.</summary>
public static class SettingsFile
{
    /// <summary>The window's settings. The room service's may stand beside them, since it reads the same file.</summary>
    public static readonly IReadOnlyList<string> Keys =
    [
        nameof(AppSettings.ServiceUrl), nameof(AppSettings.Renderer), nameof(AppSettings.BackupKey),
        nameof(AppSettings.BackupIv), nameof(AppSettings.CloudFolder), nameof(AppSettings.PushAppId),
    ];

    /// <param name="warn">Hears, one line at a time, of what in the file is left aside.</param>
    /// <exception cref="StartupException">The file is malformed, or a value is not one that its key can have.</exception>
    public static AppSettings Read(string dataFolder, Action<string>? warn = null, string variablePrefix = "PELLORY_")
    {
        var values = Load(Path.Combine(dataFolder, "settings.json"), variablePrefix, warn ?? (_ => { }));
        var defaults = new AppSettings();
        return new AppSettings
        {
            ServiceUrl = Text(nameof(AppSettings.ServiceUrl)) is { } address ? WebAddress(address) : null,
            Renderer = Text(nameof(AppSettings.Renderer)) is { } renderer ? Renderer(renderer) : defaults.Renderer,
            BackupKey = Secret(nameof(AppSettings.BackupKey), defaults.BackupKey),
            BackupIv = Secret(nameof(AppSettings.BackupIv), defaults.BackupIv),
            CloudFolder = Text(nameof(AppSettings.CloudFolder)) is { } folder ? FullPath(folder) : null,
            PushAppId = Text(nameof(AppSettings.PushAppId)) ?? defaults.PushAppId,
        };

        string? Text(string key) => values.GetSection(key).GetChildren().Any()
            ? throw new StartupException($"the setting {key} must be a text, not a list or an object.")
            : values[key] is { Length: > 0 } text ? text : null;

        string Secret(string key, string standard) =>
            (Text(key) ?? standard) is var text && text.Length == standard.Length && Ascii.IsValid(text)
                ? text
                : throw new StartupException($"the setting {key} must be {standard.Length} ASCII characters.");
    }

    private static IConfiguration Load(string path, string variablePrefix, Action<string> warn)
    {
        var sources = new ConfigurationBuilder();
        if (ReadFile(path) is { } json)
        {
            foreach (var key in Check(path, json))
                warn($"{path} names '{key}', which is no setting, and it is left aside. The settings are {string.Join(", ", Keys)}.");
            sources.AddJsonStream(new MemoryStream(json));
        }

        try
        {
            return sources.AddEnvironmentVariables(variablePrefix).Build();
        }
        catch (FormatException)
        {
            // Only an object within a setting can say the same thing twice, and a setting is a text.
            throw new StartupException($"{path} cannot be read: a setting in it holds an object, and each setting is a text.");
        }
    }

    private static byte[]? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new StartupException($"{path} cannot be read: {FileTrouble.Describe(exception, path)}.");
        }
    }

    // The keys that name no setting. Settings are read without regard to letter case, as the environment's are.
    private static IEnumerable<string> Check(string path, byte[] json)
    {
        JsonDocument document;
        try
        {
            // An editor may begin the file with the mark of UTF-8, which the settings' own reader passes over too.
            var text = json.AsMemory(json.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
            document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException exception)
        {
            throw new StartupException($"{path} cannot be read: it is not valid JSON (line {exception.LineNumber + 1}).");
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new StartupException($"{path} cannot be read: it must hold one JSON object, such as {{\"Renderer\": \"cpu\"}}.");
            var names = document.RootElement.EnumerateObject().Select(member => member.Name).ToList();
            if (names.GroupBy(name => name, StringComparer.OrdinalIgnoreCase).FirstOrDefault(same => same.Count() > 1) is { } twice)
                throw new StartupException($"{path} cannot be read: it names the setting {twice.Key} twice.");
            return names.Where(name => !Keys.Concat(ServiceSettings.Keys).Contains(name, StringComparer.OrdinalIgnoreCase)).ToList();
        }
    }

    // A relative folder would be looked for wherever the app happened to be started.
    private static string FullPath(string folder)
    {
        var isInHome = folder == "~" || folder.StartsWith("~/", StringComparison.Ordinal)
            || folder.StartsWith("~" + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        var path = isInHome ? Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), folder[1..]) : folder;
        return Path.IsPathFullyQualified(path)
            ? path
            : throw new StartupException($"the setting CloudFolder must be a full path or start with ~, not '{folder}'.");
    }

    private static Uri WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && Links.IsWebAddress(address)
            ? address
            : throw new StartupException($"the setting ServiceUrl must be an http or https address, not '{text}'.");

    private static RendererKind Renderer(string text) => text.ToLowerInvariant() switch
    {
        "auto" => RendererKind.Auto,
        "cpu" => RendererKind.Cpu,
        "gpu" => RendererKind.Gpu,
        _ => throw new StartupException($"the setting Renderer must be auto, cpu or gpu, not '{text}'."),
    };
}
