using Pellory.Desktop.Agent;
using Pellory.Tools.Display;

namespace Pellory.Tools.Bench;

/// <summary>What the agent costs while it waits, in its dearest case: a Deep Focus session, with the timer on the screen.</summary>
public sealed class AgentBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run(Workbench bench)
    {
        using var display = new VirtualDisplay();
        var notifications = new NotificationDaemon(display);
        var home = new AgentHome(display.NewFolder()) { Program = RunningApp.Executable };
        var (now, end) = (DateTime.UtcNow, DateTime.UtcNow.AddMinutes(25));
        home.Consents.Write(new Consents(true, true, true, true));
        home.Orders.Write(new Orders([], [new(1001, "Pellory", "Time is up", end)])
        {
            Timer = new TimerOrder("Focus", "Time remaining", now, end, CountsUp: false),
            BlockUntil = end,
        });

        var command = home.AgentCommand();
        var agent = display.Start(command[0], command[1..]);
        agent.WaitUntil(() => notifications.Shown == 1, "the running timer");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        yield return new("Waiting agent: processor", agent.PercentOfCore(seconds: 30), "% of a core", AtMost: 0.2);
        yield return new("Waiting agent: memory", agent.Megabytes, "MB", AtMost: 50);
    }
}
