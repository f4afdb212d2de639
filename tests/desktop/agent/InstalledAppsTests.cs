/*
 * Writes desktop entries and icons into the rig's temporary folders and checks what the agent
 * makes of them: the list of apps in the menu, the icon for an entry, and the app that a window
 * belongs to. The list is read both from the scan and through the bridge, as the page gets it.
 */
using System.Text.Json;
using Pellory.Desktop.Agent;
using SkiaSharp;

namespace Pellory.Tests.Desktop;

public sealed class InstalledAppsTests
{
    /// <summary>
    /// Ends inside the group, so lines appended to it belong to the entry. It has no name, and each
    /// test adds one where it wants a valid entry.
    /// </summary>
    private const string App = "[Desktop Entry]\nType=Application\n";

    [Fact]
    public void The_list_holds_the_apps_of_the_menu_and_skips_whatever_is_malformed()
    {
        using var rig = new AgentRig();
        (string Id, string Text)[] entries =
        [
            ("mail", App + $"Name=Mail\nName[de]=Post \"&\" Co\nExec=touch {rig.Rig.PathOf("ran")}\n[Desktop Action new]\nName=New"),
            ("suite/draw", App + "Name = Draw\nOnlyShowIn=KDE;XFCE;"),
            ("removed", App + "Name=Removed"),
            ("helper", App + "Name=Helper\nNoDisplay=true"),
            ("elsewhere", App + "Name=Elsewhere\nOnlyShowIn=GNOME;"),
            ("uninstalled", App + "Name=Uninstalled\nTryExec=/nowhere"),
            ("link", "[Desktop Entry]\nType=Link\nName=Link"),
            ("nameless", App),
            ("groupless", "Type=Application\nName=Groupless"),
            ("binary", "\0\u0001\uFFFD"),
        ];
        // The slash in suite/draw makes a subfolder, which shows up in the app's id as a hyphen.
        foreach (var (id, text) in entries)
            rig.Write($"system/applications/{id}.desktop", text);
        // The user's own entry has the same id as the system's, and must hide it.
        rig.Write("home/.local/share/applications/removed.desktop", App + "Name=Removed\nHidden=true");
        // Reading this one to its end would never finish, so the scan has to turn it away or stop
        // early.
        File.CreateSymbolicLink(rig.Rig.PathOf("system/applications/endless.desktop"), "/dev/zero");
        File.CreateSymbolicLink(rig.Rig.PathOf("system/applications/dangling.desktop"), "/nowhere");
        // Draw comes before Post although its id sorts later, so the list goes by name. It stays
        // in because one of its desktops is the rig's XFCE.
        Assert.Equal(["suite-draw", "mail"], InstalledApps.Scan(rig.Home.Session).Select(app => app.Id));

        rig.Bridge.setAppAllowed("mail", true);
        // The batch starts at index 1, which passes over Draw and leaves only the mail app.
        using var page = JsonDocument.Parse(Patiently(() => rig.Bridge.getAppsBatch(1, 25)));
        var mail = Assert.Single(page.RootElement.EnumerateArray());
        Assert.Equal(["Post \"&\" Co", "mail", "True"], new[] { "name", "package", "allowed" }.Select(key => $"{mail.GetProperty(key)}"));
        Assert.Equal("[]", rig.Bridge.getAppsBatch(25, 25));
        // The mail entry's command would create this file, so its absence shows that listing an
        // app does not run it.
        Assert.False(File.Exists(rig.Rig.PathOf("ran")));
    }

    [Theory]
    [InlineData("picture", true)]
    [InlineData("vector", true)]
    [InlineData("mended", true)]
    [InlineData("broken", false)]
    [InlineData("missing", false)]
    public void An_icon_comes_from_the_first_file_that_can_be_read_or_else_is_drawn(string name, bool isOwn)
    {
        const string Icons = "system/icons/hicolor";
        using var rig = new AgentRig();
        using var red = new SKBitmap(16, 16);
        red.Erase(SKColors.Red);
        // Write makes the folders and an empty file, and returns the path that is then filled with
        // the picture.
        File.WriteAllBytes(rig.Write($"{Icons}/16x16/apps/picture.png", ""), red.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        File.Copy(rig.Rig.PathOf($"{Icons}/16x16/apps/picture.png"), rig.Rig.PathOf($"{Icons}/16x16/apps/mended.png"));
        // The larger file is unreadable, so the icon must come from the 16-pixel copy.
        rig.Write($"{Icons}/128x128/apps/mended.png", "no picture");
        rig.Write($"{Icons}/scalable/apps/broken.svg", "<svg");
        rig.Write(
            $"{Icons}/scalable/apps/vector.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="8" fill="red"/></svg>""");

        using var icon = SKBitmap.Decode(AppIcon.Of(new DesktopEntry("app", "App", name, null, null), new IconThemes(rig.Home.Session)));
        // The pixel must be opaque either way. Red means that the app's own icon was used, and any
        // other colour that one was drawn.
        Assert.Equal((255, isOwn), (icon.GetPixel(48, 60).Alpha, icon.GetPixel(48, 60) == SKColors.Red));
    }

    /// <summary>
    /// A match on the window class picks the app, so UXTerm is not taken for xterm. Natter fits the
    /// last part of an id, and wander-bin the program behind env and its assignment. Two apps run
    /// office, and as one of them is allowed the window is left alone. The app's own window is not
    /// blocked.
    /// </summary>
    [Theory]
    [InlineData("xterm", "XTerm", "xterm")]
    [InlineData("xterm", "UXTerm", null)]
    [InlineData("natter", "Natter", "org.example.Natter")]
    [InlineData("wander-bin", "Wander-bin", "browser")]
    [InlineData("web-notes", "Wander-bin", null)]
    [InlineData("office", "Office", null)]
    [InlineData("unlisted", "Unlisted", null)]
    [InlineData("", "", null)]
    [InlineData("xterm", "pellory", null)]
    public void Only_a_window_of_a_listed_app_that_is_not_allowed_is_blocked(string instance, string kind, string? blocked)
    {
        (string Id, string Key)[] entries =
        [
            ("xterm", "StartupWMClass=XTerm"), ("uxterm", "StartupWMClass=UXTerm"), ("org.example.Natter", "Exec="),
            ("browser", "Exec=env A=1 /opt/wander-bin %U"), ("notes", "StartupWMClass=web-notes"),
            ("sheets", "Exec=office --sheets"), ("writer", "Exec=\"/my apps/office\" --writer"),
        ];
        var apps = entries.Select(it => DesktopEntry.Parse(it.Id, $"{App}Name=App\n{it.Key}".Split('\n'), DesktopSession.Current)!);
        // The three ids are the allowed apps. Web-notes leads to one of them through the window's
        // instance, ahead of the browser that its class would give.
        Assert.Equal(blocked, BlockList.BlockedAppOf(new FrontWindow(1, instance, kind), apps, ["uxterm", "notes", "writer"])?.Id);
    }

    // On a busy machine the bridge gives up on the disk rather than hold the window.
    private static string Patiently(Func<string> call, int tries = 25)
    {
        try
        {
            return call();
        }
        catch (TimeoutException) when (tries > 0)
        {
            return Patiently(call, tries - 1);
        }
    }
}
