using System.Diagnostics;

namespace Pellory.Desktop.Agent;

/// <summary>What the app, its agent and their small windows share: the files of one data folder, and how each is started.</summary>
public sealed class AgentHome(string dataFolder)
{
    // The agent only waits. Quick compiles, redone for speed only for what has run a thousand times, cost it the least memory;
    // it has no use for profile-guided recompiling, a debugger's threads or a roomy heap.
    private static readonly string[] AgentTuning =
        ["DOTNET_TieredPGO=0", "DOTNET_TC_CallCountThreshold=1000", "DOTNET_EnableDiagnostics=0", "DOTNET_GCgen0size=40000"];

    public string DataFolder { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder));

    public string Program { get; init; } = Path.Combine(AppContext.BaseDirectory, AppIdentity.Package);

    public DesktopSession Session { get; init; } = DesktopSession.Current;

    /// <summary>Holds the agent's socket and state.</summary>
    public string Folder => Path.Combine(DataFolder, "agent");

    /// <summary>Written by the app alone.</summary>
    public StateFile<Orders> Orders => new(Path.Combine(Folder, "orders.json"), AgentJson.Default.Orders, Agent.Orders.None);

    /// <summary>Written by the agent alone.</summary>
    public StateFile<Delivery[]> Deliveries => new(Path.Combine(Folder, "deliveries.json"), AgentJson.Default.DeliveryArray, []);

    public StateFile<string[]> SeenNews => new(Path.Combine(Folder, "news.json"), AgentJson.Default.StringArray, []);

    public StateFile<Consents> Consents => new(Path.Combine(DataFolder, "permissions.json"), AgentJson.Default.Consents, new Consents());

    public string IconPath => Path.Combine(Folder, "icon.png");

    /// <summary>Tells this data folder from others in a file name: the FNV-1a hash of its path.</summary>
    public string Tag => $"{DataFolder.Aggregate(0xCBF29CE484222325, (hash, letter) => (hash ^ letter) * 0x100000001B3):x16}";

    /// <summary>The words that start the agent.</summary>
    public string[] AgentCommand(bool atLogin = false)
    {
        // env would take a path that holds an equals sign for one more setting.
        var command = Command(atLogin ? ["agent", "--login"] : ["agent"]);
        return Program.Contains('=') ? command : ["/usr/bin/env", .. AgentTuning, .. command];
    }

    public Process StartAgent(bool atLogin = false) => Run(AgentCommand(atLogin));

    /// <summary>Runs Pellory on this data folder, in a process that may outlive this one.</summary>
    public Process Start(params string[] arguments) => Run(Command(arguments));

    private string[] Command(string[] arguments) => [Program, .. arguments, "--data", DataFolder];

    private Process Run(string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..]) { WorkingDirectory = "/" };
        Session.ApplyTo(start);

        // A window that the agent opens must not inherit these.
        foreach (var setting in AgentTuning)
            start.Environment.Remove(setting.Split('=')[0]);
        return Process.Start(start)!;
    }
}
