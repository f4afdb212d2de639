namespace Pellory.Foundation;

/// <summary>Records which link the app was opened with. It leads nowhere.</summary>
public sealed class DeepLinkHandler : Component
{
    private static DeepLinks Links => Device.Current.DeepLinks;

    protected override void OnEnable()
    {
        Links.Activated.Add(Handle);
        if (!string.IsNullOrEmpty(Links.Latest))
            Handle(Links.Latest);
    }

    protected override void OnDisable() => Links.Activated.Remove(Handle);

    private static void Handle(string link)
    {
        // A bare path parses too, as a file's address.
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && !address.IsFile)
            Analytics.LogEvent("deep_link_opened", ("destination", address.Host));
        else
            Log.Warning($"Ignored a link that is not an address: {link}");
    }
}
