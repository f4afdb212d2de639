using System.Diagnostics;
using Pellory.Desktop.Agent;

namespace Pellory.Tools.Display;

/// <summary>The real agent of a data folder on a <see cref="VirtualDisplay"/>. It is found by its socket.</summary>
public sealed class RunningAgent : IDisposable
{
    public RunningAgent(VirtualDisplay display, string dataFolder)
    {
        var variables = new Dictionary<string, string?>(new ProcessStartInfo().Environment);
        foreach (var (name, value) in display.Variables)
            variables[name] = value;
        Home = new AgentHome(dataFolder) { Program = RunningApp.Executable, Session = new DesktopSession(variables) };
    }

    public AgentHome Home { get; }

    /// <summary>Nothing unless one runs and answers. Asking counts as a call, after which an idle agent lingers.</summary>
    public int? ProcessId => AgentSocket.Nudge(Home, TimeSpan.FromSeconds(1), out var id) == AgentReply.Ready ? id : null;

    public bool HasSocket => File.Exists(Path.Combine(Home.Folder, "socket"));

    public void Dispose()
    {
        AgentSocket.Nudge(Home, TimeSpan.FromSeconds(1), out var id);
        if (id == 0)
            return;
        try
        {
            using var process = Process.GetProcessById(id);
            process.Kill(entireProcessTree: true);
        }
        catch (ArgumentException)
        {
            // It left by itself in the meantime.
        }
    }
}
