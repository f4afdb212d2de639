using System.Collections.Concurrent;

namespace Pellory.Desktop.Agent;

/// <summary>The installed apps and their icons, for the frame loop. Another thread reads them, and is waited for only briefly.</summary>
internal sealed class AppDirectory(DesktopSession session)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(400);

    private readonly Lazy<IconThemes> _themes = new(() => new IconThemes(session));
    private readonly ConcurrentDictionary<string, Lazy<Task<byte[]>>> _icons = [];
    private Task<IReadOnlyList<DesktopEntry>>? _scan;
    private IReadOnlyList<DesktopEntry>? _entries;

    /// <summary>The same list until the next <see cref="Refresh"/>.</summary>
    public IReadOnlyList<DesktopEntry> Entries => _entries ?? Refresh();

    /// <summary>Starts reading ahead of the first question.</summary>
    public void Prepare() => _scan ??= Begin(() => InstalledApps.Scan(session));

    /// <summary>Reads the list again. On a slow disk the list from before has to do.</summary>
    public IReadOnlyList<DesktopEntry> Refresh()
    {
        if (_scan is { IsCompleted: true })
        {
            // A read that was too slow for the last listing is still newer than the list that stood in for it.
            _entries = _scan.IsCompletedSuccessfully ? _scan.Result : _entries;
            _scan = null;
        }

        Prepare();
        if (_scan!.Wait(Patience))
            _entries = _scan.Result;
        var entries = _entries ?? throw new TimeoutException("The installed apps are still being read.");

        // One after the other, ahead of the rows that will ask for them.
        Begin(() => entries.Count(entry => Icon(entry).Wait(Patience)));
        return entries;
    }

    /// <summary>A PNG file; nothing for an app that is not installed.</summary>
    public byte[] IconOf(string package)
    {
        if (Entries.FirstOrDefault(entry => entry.Id == package) is not { } entry)
            return [];
        var icon = Icon(entry);
        return icon.Wait(Patience) ? icon.Result : AppIcon.DrawPlain(package);
    }

    private static Task<T> Begin<T>(Func<T> work) =>
        Task.Factory.StartNew(work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private Task<byte[]> Icon(DesktopEntry entry) =>
        _icons.GetOrAdd(entry.Id, _ => new(() => Begin(() => AppIcon.Of(entry, _themes.Value)))).Value;
}
