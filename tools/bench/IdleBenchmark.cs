using Pellory.Tools.Display;
using Pellory.Tools.Drive;

namespace Pellory.Tools.Bench;

/// <summary>
/// What the app costs while it is simply left open, as people leave it beside their work for hours: on its home screen, with
/// the Bean knitting, and minimised. Each is watched once it has settled, and again after five minutes of idle life, so that the
/// drawings and films made the first time the Bean does something do not hide a cost that stays.
/// </summary>
public sealed class IdleBenchmark : IBenchmark
{
    private const string SoundDriver = "SDL_AUDIO_DRIVER";

    // Long enough for the runtime to finish recompiling what has become hot.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);

    private static readonly TimeSpan Later = TimeSpan.FromMinutes(5);

    // Long enough for the processor's count, in hundredths of a second, to tell a few hundredths of a percent apart.
    private const double WatchedSeconds = 30;

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        var end = DateTime.Now.AddHours(6).ToBinary();
        (string, object)[] session = [.. StoredHouse.Furnished(), ("endTime", $"{end}"), ("isFocusTimer", 1), ("focus_time_in_seconds", 21600)];
        var states = new List<State>
        {
            new("Home screen, new user", Launch(bench, []), AtMost: 1),
            new("Home screen, full house", Launch(bench, StoredHouse.Furnished()), AtMost: 1),
            new("Running session, full house", Launch(bench, session), AtMost: 1),
            new("Minimised during a session", Launch(bench, session), AtMost: 0.1, IsMinimised: true),
            new("Minimised, playing its music", Launch(bench, session, sound: "dummy"), AtMost: null, IsMinimised: true),
        };
        var launched = DateTime.UtcNow;
        foreach (var state in states.Where(state => state.IsMinimised))
            state.App.Minimise();

        Thread.Sleep(Settling);
        var settled = Watch(states);
        var memory = Weigh(states);
        Thread.Sleep(launched + Later - DateTime.UtcNow is { Ticks: > 0 } left ? left : TimeSpan.Zero);
        var later = Watch(states);
        var laterMemory = Weigh(states);
        foreach (var state in states)
        {
            state.App.Process.Terminate();
            state.App.Process.WaitForExit();
        }

        for (var i = 0; i < states.Count; i++)
        {
            yield return new($"{states[i].Name}: processor, settled", settled[i], "% of a core", states[i].AtMost);
            yield return new($"{states[i].Name}: processor, after 5 minutes", later[i], "% of a core", states[i].AtMost);
        }

        for (var i = 0; i < memory.Length; i++)
        {
            yield return new($"{states[i].Name}: memory, settled", memory[i], "MB", AtMost: 150);
            yield return new($"{states[i].Name}: memory, after 5 minutes", laterMemory[i], "MB", AtMost: 150);
        }
    }

    // Of the windows that are seen: the drawings and films that they keep grow with what the Bean has done.
    private static double[] Weigh(List<State> states) =>
        [.. states.Where(state => !state.IsMinimised).Select(state => state.App.Process.Megabytes)];

    private static RunningApp Launch(Workbench bench, (string, object)[] preferences, string? sound = null)
    {
        var silence = bench.Display.Variables[SoundDriver];
        bench.Display.Variables[SoundDriver] = sound ?? silence;
        try
        {
            return bench.Display.LaunchApp(bench.NewDataFolder(preferences));
        }
        finally
        {
            bench.Display.Variables[SoundDriver] = silence;
        }
    }

    // All at once, since each process's own processor time is what counts.
    private static double[] Watch(List<State> states) =>
        [.. states.AsParallel().AsOrdered().WithDegreeOfParallelism(states.Count).Select(state => state.App.Process.PercentOfCore(WatchedSeconds))];

    private sealed record State(string Name, RunningApp App, double? AtMost, bool IsMinimised = false);
}
