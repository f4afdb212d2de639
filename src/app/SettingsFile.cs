using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Pellory.App;

/// <summary>Reads the data folder's settings.json, and over it the environment's <c>PELLORY_</c> variables.</summary>
public static class SettingsFile
{
    /// <exception cref="StartupException">The file is malformed, or a value is not one that its key can have.</exception>
    public static AppSettings Read(string dataFolder, string variablePrefix = "PELLORY_")
    {
        var values = Load(Path.Combine(dataFolder, "settings.json"), variablePrefix);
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

    private static IConfiguration Load(string path, string variablePrefix)
    {
        try
        {
            var sources = new ConfigurationBuilder();
            using var file = File.Exists(path) ? File.OpenRead(path) : null;
            if (file is not null)
                sources.AddJsonStream(file);
            return sources.AddEnvironmentVariables(variablePrefix).Build();
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException
            || exception.IsFileFailure())
        {
            var reason = exception is JsonException json ? $"it is not valid JSON (line {json.LineNumber + 1})." : exception.Message;
            throw new StartupException($"{path} cannot be read: {reason}");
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
