/*
 * Drives a child process by sending it lines of script and reading what they add to its output,
 * where a printed marker shows that they are done.
 */
using Pellory.Tools.Display;

namespace Pellory.Tests;

/// <summary>One <c>drive</c> process. The rig is only its data folder.</summary>
public sealed record DrivenApp(Rig Rig, ChildProcess Process) : IDisposable
{
    private const string Done = "-- done --";

    public string[] Texts => Do("texts");

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public bool Offers(string button) => Do("buttons").Contains(button);

    /// <summary>Runs lines of script, and gives what they printed.</summary>
    public string[] Do(params string[] lines)
    {
        // Only output from here on is searched, so that the marker of an earlier call cannot end
        // this wait.
        var before = Process.Output.Length;
        Process.Send(string.Join('\n', [.. lines, $"print {Done}"]));
        Process.WaitUntil(() => Process.Output.AsSpan(before).Contains(Done, StringComparison.Ordinal), string.Join("; ", lines));
        // Drops the last line, which is the marker; blank lines of the output are lost too.
        return Process.Output[before..].Split('\n', StringSplitOptions.RemoveEmptyEntries)[..^1];
    }

    public void Dispose()
    {
        // The process has to be gone before the rig that holds its data folder is disposed.
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        Rig.Dispose();
    }
}
