/*
 * Starts the agent as a real process on a virtual display, first without music and then with it,
 * and reports its processor share and memory. Measure writes the consents and orders to a new home
 * before the start, so that the agent finds a running session there. Rows are yielded as they are
 * ready, so the second agent starts only after the rows of the first have been taken.
 */
using Pellory.Desktop.Agent;
using Pellory.Tools.Display;

namespace Pellory.Tools.Bench;

/// <summary>
/// What the agent costs while it waits, in its dearest case: a Deep Focus session, with the timer on the screen; and then with the
/// music playing on after the window closed.
/// </summary>
public sealed class AgentBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Run(Workbench bench)
    {
        var (processor, megabytes) = Measure(music: null);
        yield return new("Waiting agent: processor", processor, "% of a core", AtMost: 0.2);
        yield return new("Waiting agent: memory", megabytes, "MB", AtMost: 50);

        var (intro, loop) = (Path.Combine(AudioClip.Folder, "Pellory Music_v2_Start.wav"), Path.Combine(AudioClip.Folder, "Pellory Music_v2_Loop.wav"));
        (processor, megabytes) = Measure(new(intro, loop));
        yield return new("Waiting agent, playing the music: processor", processor, "% of a core");
        yield return new("Waiting agent, playing the music: memory", megabytes, "MB", AtMost: 50);
    }

    private static (double Processor, double Megabytes) Measure(MusicOrder? music)
    {
        using var display = new VirtualDisplay();
        display.Variables["SDL_AUDIO_DRIVER"] = "dummy";
        var notifications = new NotificationDaemon(display);
        var home = new AgentHome(display.NewFolder()) { Program = RunningApp.Executable };
        // A session of 25 minutes far outlasts the half minute of watching, so the timer cannot
        // run out during it.
        var (now, end) = (DateTime.UtcNow, DateTime.UtcNow.AddMinutes(25));
        home.Consents.Write(new Consents(true, true, true, true));
        home.Orders.Write(new Orders([], [new(1001, "Pellory", "Time is up", end)])
        {
            Timer = new TimerOrder("Focus", "Time remaining", now, end, CountsUp: false),
            BlockUntil = end,
            Music = music,
        });

        var command = home.AgentCommand();
        var agent = display.Start(command[0], command[1..]);
        agent.WaitUntil(() => notifications.Shown == 1, "the running timer");
        // Keeps the work of starting up out of the figures.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        // The tuple is filled from left to right, so memory is read after the 30 seconds of
        // watching.
        return (agent.PercentOfCore(seconds: 30), agent.Megabytes);
    }
}
