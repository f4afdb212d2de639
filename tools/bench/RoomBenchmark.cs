using System.Text.RegularExpressions;
using Pellory.Engine.Network;
using Pellory.Server;
using Pellory.Tools.Display;

namespace Pellory.Tools.Bench;

/// <summary>One <c>pellory serve</c> under a thousand full rooms.</summary>
public sealed class RoomBenchmark : IBenchmark
{
    private const int Rooms = 1000;

    // Messages a second from each player. A Bean left to itself in the office averages 1.3, and one that is knitting sends none.
    private const double UsualRate = 2, WalkingRate = 1 / NetworkPose.Interval;

    public IEnumerable<Measurement> Run(Workbench bench)
    {
        // Run as docs/room-service.md says. All the players come from one address here.
        using var service = new ChildProcess(
            RunningApp.Executable,
            ["serve", "--urls", "http://127.0.0.1:0", "--data", bench.Display.NewFolder()],
            new Dictionary<string, string?>(ServeCommand.BusyServiceRuntime) { ["PELLORY_RoomRequestsPerMinute"] = "1000000" });
        service.WaitUntil(() => service.Output.Contains("http://"), "the room service");
        using var load = new RoomLoad(new Uri(Regex.Match(service.Output, @"http://\S+").Value));
        load.OpenRoomsAsync(Rooms).GetAwaiter().GetResult();

        // The first seconds compile the code and hand out the houses.
        load.Run(UsualRate, TimeSpan.FromSeconds(5));
        var usual = load.Run(UsualRate, TimeSpan.FromSeconds(10));
        var walking = load.Run(WalkingRate, TimeSpan.FromSeconds(5));
        return
        [
            new($"{Rooms} rooms of four: relay time, 99th percentile", usual.Milliseconds, "ms", AtMost: 50),
            new($"{Rooms} rooms of four: the same with every Bean walking", walking.Milliseconds, "ms"),
            new($"{Rooms} rooms of four: lost", walking.Lost, "messages", AtMost: 0),
            new($"{Rooms} rooms of four: the service's memory", service.Megabytes, "MB"),
        ];
    }
}
