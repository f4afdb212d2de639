using System.Diagnostics;

namespace Pellory.Tools.Display;

/// <summary>A program that a test or a benchmark started. Every wait on it is bounded, and disposing it ends it.</summary>
public sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    private readonly Thread[] _readers;

    public ChildProcess(string program, string[] arguments, IReadOnlyDictionary<string, string?> variables)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.RedirectStandardInput = start.RedirectStandardOutput = start.RedirectStandardError = true;
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        _process = Process.Start(start)!;
        _readers = [Read(_process.StandardOutput, line => Output += line), Read(_process.StandardError, line => Errors += line)];
    }

    public int Id => _process.Id;
    public string Output { get; private set; } = "";
    public string Errors { get; private set; } = "";

    /// <summary>What it holds in memory now, shared libraries included.</summary>
    public double Megabytes
    {
        get
        {
            _process.Refresh();
            return _process.WorkingSet64 / (double)(1 << 20);
        }
    }

    /// <summary>Watches it for that long, and says what share of one core it used.</summary>
    public double PercentOfCore(double seconds)
    {
        _process.Refresh();
        var (before, watch) = (_process.TotalProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        _process.Refresh();
        return 100 * ((_process.TotalProcessorTime - before) / watch.Elapsed);
    }

    /// <param name="condition">Should come to hold while the program runs.</param>
    /// <param name="what">Is named in the failure.</param>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (_process.HasExited || waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}. {_process.StartInfo.FileName} said: {Errors}");
        }
    }

    public void Send(string line) => _process.StandardInput.WriteLine(line);

    /// <summary>Gives its status.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException($"{_process.StartInfo.FileName} did not end. It said: {Errors}");
        foreach (var reader in _readers)
            reader.Join(TimeSpan.FromSeconds(2));
        return _process.ExitCode;
    }

    /// <summary>Asks it to end, as a system that shuts down does.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("kill", ["-TERM", $"{Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Ends it without a word, as a crash does.</summary>
    public void Kill() => _process.Kill();

    public void Dispose()
    {
        if (!_process.HasExited)
            Terminate();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(3)))
            _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    // On threads of their own, since tests that run side by side can leave the pool with none.
    private static Thread Read(StreamReader stream, Action<string> heard)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                heard(line + "\n");
        });
        reader.IsBackground = true;
        reader.Start();
        return reader;
    }
}
