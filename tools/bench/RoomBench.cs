using System.Diagnostics;
using System.Text.RegularExpressions;
using Pellory.Engine.Network;

namespace Pellory.Tools.Bench;

/// <summary>One <c>pellory serve</c> under a thousand full rooms, in which every Bean walks without a pause: the app's top rate.</summary>
internal static class RoomBench
{
    public const int Rooms = 1000;

    private const double MessagesPerSecond = 1 / NetworkPose.Interval;

    /// <returns>The 99th percentile of the relay time, and the deliveries that never came.</returns>
    public static (double Milliseconds, long Lost) Measure(string executable)
    {
        var data = Directory.CreateTempSubdirectory("pellory-");
        string[] arguments = ["serve", "--urls", "http://127.0.0.1:0", "--data", data.FullName];
        using var service = Process.Start(new ProcessStartInfo(executable, arguments)
        {
            RedirectStandardOutput = true,

            // All the players come from one address here.
            Environment = { ["PELLORY_RoomRequestsPerMinute"] = "1000000" },
        })!;
        try
        {
            using var load = new RoomLoad(new Uri(Regex.Match(service.StandardOutput.ReadLine() ?? "", @"http://\S+").Value));
            load.OpenRoomsAsync(Rooms).GetAwaiter().GetResult();

            // The first seconds compile the code and hand out the houses.
            load.Run(MessagesPerSecond / 4, TimeSpan.FromSeconds(4));
            return load.Run(MessagesPerSecond, TimeSpan.FromSeconds(10));
        }
        finally
        {
            service.Kill();
            service.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
