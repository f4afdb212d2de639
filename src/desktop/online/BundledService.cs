using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using Pellory.Engine.Platform;
using Pellory.Protocol;

namespace Pellory.Desktop.Online;

/// <summary>
/// The room service that comes with the app, on a port of loopback that every window knows. It is a process of its own, so a room
/// outlives the window that started it, and it ends by itself when unused.
/// </summary>
/// <param name="executable">A program that has the <c>serve</c> command.</param>
/// <param name="port">Where it is looked for, and started.</param>
public sealed class BundledService(string executable, int port = ServicePaths.DefaultPort)
{
    private const string Setsid = "/usr/bin/setsid";
    private const string CannotStart = "The room service on this computer would not start.";

    private static readonly TimeSpan StartingTime = TimeSpan.FromSeconds(8);

    internal Uri Address => new($"http://127.0.0.1:{port}");

    // Two windows may both start one. The second finds the port taken and ends, and both use the first.
    internal async Task EnsureRunningAsync(ServiceClient client, CancellationToken cancellation)
    {
        if (await AnswersAsync(client, cancellation))
            return;
        await Task.Run(Start, cancellation);
        for (var waited = Stopwatch.StartNew(); !await AnswersAsync(client, cancellation); await Task.Delay(50, cancellation))
        {
            if (waited.Elapsed > StartingTime)
                throw new OnlineServiceException(CannotStart);
        }
    }

    private static async Task<bool> AnswersAsync(ServiceClient client, CancellationToken cancellation)
    {
        try
        {
            return (await client.SendAsync(HttpMethod.Get, ServicePaths.Health, null, cancellation)).Status == HttpStatusCode.OK;
        }
        catch (OnlineServiceException)
        {
            return false;
        }
    }

    // With a session and streams of its own, it neither ends with this window's terminal nor keeps it waiting.
    private void Start()
    {
        string[] command = [executable, "serve", "--bundled", "--urls", Address.OriginalString];
        var start = File.Exists(Setsid) ? new ProcessStartInfo(Setsid, command) : new ProcessStartInfo(command[0], command[1..]);
        start.WorkingDirectory = AppContext.BaseDirectory;
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = start.CreateNoWindow = true;
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception cause)
        {
            throw new OnlineServiceException(CannotStart, cause);
        }
    }
}
