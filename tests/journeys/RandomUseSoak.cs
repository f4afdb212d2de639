using System.Diagnostics;
using Pellory.Tools.Drive;
using Xunit.Abstractions;

namespace Pellory.Tests.Journeys;

/// <summary>
/// Somebody clicks, types and resizes at random for hours of the clock: nothing throws, every screen has a way back home, and the
/// app holds no more memory at the end than it did once it was warm.
/// </summary>
[Collection(Alone.Name)]
public sealed class RandomUseSoak(ITestOutputHelper output) : IDisposable
{
    private static readonly Vector2[] Sizes = [new(480, 854), new(360, 640), new(1280, 720), new(960, 540), new(800, 800), new(1920, 1080)];
    private static readonly Key[] Keys = [Key.Escape, Key.Tab, Key.Enter, Key.Left, Key.Right, Key.Up, Key.Down];

    private readonly Rig _rig = new(seed: Soak.Seed(5));

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Hours_of_random_use_throw_nothing_strand_nobody_and_leak_nothing()
    {
        var random = new Random(Soak.Seed(5));
        var app = _rig.Launch(("currency_amount_for_coins", 5_000), ("currency_amount_for_gems", 500));
        var (start, end) = (_rig.Clock.GetUtcNow(), _rig.Clock.GetUtcNow().AddHours(Soak.Hours));
        var (sample, steps, started) = (start.AddHours(Soak.Hours / 8), 0, Stopwatch.GetTimestamp());
        var tapped = new HashSet<string>();
        long? warmBytes = null;
        var warmObjects = 0;
        var lately = new Queue<string>();

        for (; _rig.Clock.GetUtcNow() < end; steps++)
        {
            lately.Enqueue(Act(app, random));
            if (lately.Last().StartsWith("tap ", StringComparison.Ordinal))
                tapped.Add(lately.Last());
            if (lately.Count > 25)
                lately.Dequeue();
            if (steps % 25 == 24)
                GoHome(app, $"after step {steps}, which ended {string.Join("; ", lately)}");
            if (_rig.Clock.GetUtcNow() > sample)
            {
                // Warm once a quarter of the run is over: by then most screens have been built and most rooms bought.
                var (held, built) = (Held(), app.Stage.Root.SelfAndDescendants().Count());
                if (sample >= start.AddHours(Soak.Hours / 4) && warmBytes is null)
                    (warmBytes, warmObjects) = (held, built);
                output.WriteLine($"{(_rig.Clock.GetUtcNow() - start).TotalHours:0.0} h: {held / 1e6:0.0} MB, {built} objects");
                sample = sample.AddHours(Soak.Hours / 8);
            }
        }

        GoHome(app, "at the end");
        var (bytes, objects) = (Held(), app.Stage.Root.SelfAndDescendants().Count());
        output.WriteLine($"{Soak.Hours} h of the clock in {steps} steps, {tapped.Count} controls tapped, and {Stopwatch.GetElapsedTime(started).TotalSeconds:0} s. "
            + $"Held once warm {warmBytes / 1e6:0.0} MB and {warmObjects} objects; at the end {bytes / 1e6:0.0} MB and {objects} objects.");
        Assert.InRange(bytes, 0, warmBytes!.Value + 16_000_000);
        Assert.InRange(objects, 0, warmObjects * 5 / 4);
    }

    private static string Act(Driver app, Random random)
    {
        try
        {
            switch (random.Next(20))
            {
                case < 9:
                    var buttons = app.Buttons();
                    if (buttons.Count == 0)
                        goto default;
                    var name = buttons[random.Next(buttons.Count)];
                    app.Tap(name);
                    return $"tap {name}";
                case 9 or 10:
                    var pixel = app.Stage.View.Size * new Vector2(random.NextSingle(), random.NextSingle());
                    app.Click(pixel);
                    return $"click {pixel}";
                case 11:
                    var text = new string(random.GetItems("aZ 0豆🧦\"\\\n-".ToCharArray(), random.Next(0, 40)));
                    if (app.Stage.Input.Focus.Current?.Get<TextField>() is { IsRunning: true })
                        app.Type(text);
                    return "type";
                case 12:
                    var key = Keys[random.Next(Keys.Length)];
                    app.Press(key, shift: random.Next(4) == 0);
                    return $"key {key}";
                case 13:
                    var size = Sizes[random.Next(Sizes.Length)];
                    app.Resize((int)size.X, (int)size.Y);
                    return $"resize {size}";
                case 14:
                    var (from, to) = (RandomPixel(app, random), RandomPixel(app, random));
                    if (random.Next(2) == 0)
                        app.Drag(from, to);
                    else
                        app.Scroll(random.Next(-6, 7));
                    return "drag or scroll";
                case 15:
                    app.Skip(random.Next(5 * 60));
                    return "skip";
                default:
                    app.Wait(random.NextDouble() * 6);
                    return "wait";
            }
        }
        catch (DriveException refused) when (refused.InnerException is null)
        {
            // What a user would find they cannot do, such as tapping something that slid away. An exception in the app has an inner one.
            return refused.Message;
        }
    }

    /// <summary>Back out of the screen in hand as a user would, with escape and the buttons that close.</summary>
    private static void GoHome(Driver app, string when)
    {
        string[] closers = ["claimRewardButton", "skipBreakTimerButton", "exitEditModeButton", "exitPreviewButton", "noticeButton"];
        for (var tries = 0; !IsHome(app); tries++)
        {
            if (tries == 10)
                Assert.Fail($"No way home {when}: {string.Join(", ", app.Buttons())} | {string.Join(" | ", app.Texts())}");

            // A wait, such as for the room service, may hold the screen for a while, and must end by itself.
            var buttons = app.Buttons();
            for (var waited = 0; buttons.Count == 0 && waited < 60; waited++, buttons = app.Buttons())
                app.Wait(1);
            var closer = closers.FirstOrDefault(buttons.Contains)
                ?? buttons.FirstOrDefault(name => name.Contains("close", StringComparison.OrdinalIgnoreCase));
            if (closer is not null && tries % 2 == 1)
                app.Tap(closer);
            else
                app.Press(Key.Escape);
            app.Wait(1);
        }
    }

    // The home screen, or a session that runs on it.
    private static bool IsHome(Driver app) => app.Buttons() is var buttons
        && (buttons.Contains("startFocusTimerButton") && buttons.Contains("openSettingsButton") || buttons.Contains("stopTimer"));

    private static Vector2 RandomPixel(Driver app, Random random) => app.Stage.View.Size * new Vector2(random.NextSingle(), random.NextSingle());

    private static long Held()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
