namespace Pellory.Engine.Platform;

/// <summary>Opens web addresses and the app's own pages, and nothing else: some addresses come from remote values.</summary>
public sealed class Links(IBrowser browser, Uri? serviceUrl)
{
    private static readonly string[] Pages = ["/faq", "/privacy-policy", "/feedback"];

    public static bool IsWebAddress(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https", Host.Length: > 0 };

    /// <summary>Opens an http or https address, and says whether it did. Any other is logged.</summary>
    public bool Open(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var parsed) && IsWebAddress(parsed) ? Show(parsed) : Refuse(address);

    /// <summary>Opens "/faq", "/privacy-policy" or "/feedback": at the service if one is set, else the app's own copy.</summary>
    public bool OpenPage(string path)
    {
        if (!Pages.Contains(path))
            return Refuse(path);
        if (serviceUrl is not null)
            return Open(serviceUrl.GetLeftPart(UriPartial.Path).TrimEnd('/') + path);
        return Show(new Uri(AssetLoader.PathOf($"web{path}.html")));
    }

    private static bool Refuse(string? address)
    {
        Log.Warning($"Not a web address, so not opened: {address}");
        return false;
    }

    private bool Show(Uri address)
    {
        var isOpen = browser.Open(address);
        if (!isOpen)
            Log.Warning($"No browser would open {address}");
        return isOpen;
    }
}
