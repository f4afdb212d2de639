/*
 * Sets up the app's side of the agent on top of a Rig, which supplies the temporary folder, the
 * log and the clock. The Rig property is initialised before the constructor's body runs, and the
 * body relies on that for its paths. Home, link and bridge then build on one another in that
 * order.
 */
using Pellory.Desktop.Agent;

namespace Pellory.Tests.Desktop;

/// <summary>The app's end of the agent in a temporary home, on a virtual clock. No agent is ever started.</summary>
internal sealed class AgentRig : IDisposable
{
    public AgentRig(string dataFolder = "data", string? display = ":0")
    {
        // A fixed environment keeps the machine's own out of the results: tests expect German
        // names and the entries meant for XFCE. A null display makes a session without X11.
        var session = new DesktopSession(new Dictionary<string, string?>
        {
            ["HOME"] = Rig.PathOf("home"),
            ["XDG_DATA_DIRS"] = Rig.PathOf("system"),
            ["XDG_CURRENT_DESKTOP"] = "XFCE",
            ["LANG"] = "de_DE.UTF-8",
            ["DISPLAY"] = display,
        });
        // This program exits at once with success, so starting it has no effect.
        Home = new AgentHome(Rig.PathOf(dataFolder)) { Program = "/bin/true", Session = session };
        Link = new AgentLink(Home, Rig.Desktop.Log, Rig.Clock);
        Bridge = new TestBridge(Home, Link, new PageOpener(Home), Rig.Desktop.Log);
    }

    public Rig Rig { get; } = new();
    public AgentHome Home { get; }
    public AgentLink Link { get; }
    public TestBridge Bridge { get; }

    public string Read(string file) => File.ReadAllText(Rig.PathOf(file));

    public string Write(string file, string text)
    {
        var path = Rig.PathOf(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        // The link goes first, since it was given the rig's log and clock.
        Link.Dispose();
        Rig.Dispose();
    }
}
