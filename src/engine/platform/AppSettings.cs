namespace Pellory.Engine.Platform;

/// <summary>What settings.json and the <c>PELLORY_</c> environment variables can set. None of it is needed to start.</summary>
public sealed record AppSettings
{
    /// <summary>Where <c>pellory serve</c> runs: rooms, remote values, news and the web pages.</summary>
    public Uri? ServiceUrl { get; init; }

    public RendererKind Renderer { get; init; }

    /// <summary>32 ASCII characters. It is the same on every installation, so that a backup opens on another computer.</summary>
    public string BackupKey { get; init; } = "PelloryKnitOnePurlTwoBackupKey01";

    /// <summary>16 ASCII characters.</summary>
    public string BackupIv { get; init; } = "SocksAndScarves1";

    public string? CloudFolder { get; init; }

    public string PushAppId { get; init; } = "pellory";
}
