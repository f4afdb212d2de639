using System.Text.RegularExpressions;
using Pellory.Engine.Network;
using Pellory.Tools.Display;

namespace Pellory.Tools.Bench;

/// <summary>One <c>pellory serve</c> under a thousand full rooms, in which every Bean walks without a pause: the app's top rate.</summary>
public sealed class RoomBenchmark : IBenchmark
{
    private const int Rooms = 1000;
    private const double MessagesPerSecond = 1 / NetworkPose.Interval;

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        // All the players come from one address here.
        using var service = new ChildProcess(
            RunningApp.Executable,
            ["serve", "--urls", "http://127.0.0.1:0", "--data", bench.Display.NewFolder()],
            new Dictionary<string, string?> { ["PELLORY_RoomRequestsPerMinute"] = "1000000" });
        service.WaitUntil(() => service.Output.Contains("http://"), "the room service");
        using var load = new RoomLoad(new Uri(Regex.Match(service.Output, @"http://\S+").Value));
        load.OpenRoomsAsync(Rooms).GetAwaiter().GetResult();

        // The first seconds compile the code and hand out the houses.
        load.Run(MessagesPerSecond / 4, TimeSpan.FromSeconds(4));
        var (milliseconds, lost) = load.Run(MessagesPerSecond, TimeSpan.FromSeconds(10));
        return
        [
            new($"{Rooms} rooms of four, all walking: relay time, 99th pct", milliseconds, "ms", AtMost: 50),
            new($"{Rooms} rooms of four, all walking: lost", lost, "messages", AtMost: 0),
            new($"{Rooms} rooms of four, all walking: service's memory", service.Megabytes, "MB"),
        ];
    }
}
