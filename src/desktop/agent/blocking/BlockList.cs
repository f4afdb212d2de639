namespace Pellory.Desktop.Agent;

/// <summary>Decides which windows Deep Focus puts aside. In doubt a window is left alone.</summary>
public static class BlockList
{
    /// <summary>The listed app that a window belongs to, if it is not allowed.</summary>
    public static DesktopEntry? BlockedAppOf(FrontWindow window, IEnumerable<DesktopEntry> apps, IReadOnlyCollection<string> allowed)
    {
        if (window.Class.Equals(AppIdentity.Package, StringComparison.OrdinalIgnoreCase))
            return null;

        // Several entries can open the same program. It is free if any of those that fit best is allowed.
        var owners = apps.GroupBy(app => app.Likeness(window)).Where(group => group.Key > 0).MaxBy(group => group.Key);
        return owners is null || owners.Any(app => app.Id == AppIdentity.Package || allowed.Contains(app.Id)) ? null : owners.First();
    }
}
