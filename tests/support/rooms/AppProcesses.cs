using System.Diagnostics;
using System.Text.RegularExpressions;
using Pellory.Tools.Display;
using Pellory.Tools.Drive;

namespace Pellory.Tests;

/// <summary>The room service on loopback and apps that use it, each a process of its own on the real clock.</summary>
public sealed partial class AppProcesses : IDisposable
{
    private static readonly string Tools = Path.Combine(AppContext.BaseDirectory, "Pellory.Tools");

    private readonly List<DrivenApp> _apps = [];
    private readonly string _address;

    public AppProcesses()
    {
        Service = new ChildProcess(Tools, ["serve", "--urls", "http://127.0.0.1:0"], new Dictionary<string, string?>());
        Service.WaitUntil(() => Address.IsMatch(Service.Output), "the service's address");
        _address = Address.Match(Service.Output).Value;
    }

    public ChildProcess Service { get; }

    [GeneratedRegex(@"http://127\.0\.0\.1:[1-9]\d*")]
    private static partial Regex Address { get; }

    public DrivenApp Launch(string beanName, params (string Key, object Value)[] preferences)
    {
        var rig = new Rig();
        StoredPreferences.Merge(rig.Desktop.DataFolder, [StoredPreferences.PastTutorial, ("bean_name", beanName), .. preferences]);
        return Start(rig);
    }

    /// <summary>Ends the app at once, as a power cut would, and launches it again on the same data folder.</summary>
    public DrivenApp Relaunch(DrivenApp app)
    {
        app.Process.Send("kill");
        app.Process.WaitForExit();
        app.Process.Dispose();
        _apps.Remove(app);
        return Start(app.Rig);
    }

    /// <summary>An app runs frames only while it has a command, so all of them are kept going until the condition holds.</summary>
    public void RunUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            if (waited.Elapsed > LoopbackService.Patience)
                Assert.Fail("Gave up waiting. The apps show:\n" + string.Join('\n', _apps.Select(app => string.Join(" | ", app.Texts))));
            foreach (var app in _apps)
                app.Process.Send("wait 0.1");
            foreach (var app in _apps)
                app.Do();
        }
    }

    private DrivenApp Start(Rig rig)
    {
        var settings = new Dictionary<string, string?> { ["PELLORY_ServiceUrl"] = _address };
        var process = new ChildProcess(Tools, ["drive", "--realtime", "--data", rig.Desktop.DataFolder], settings);
        _apps.Add(new DrivenApp(rig, process));
        return _apps[^1];
    }

    public void Kill(DrivenApp app)
    {
        _apps.Remove(app);
        app.Dispose();
    }

    public void Dispose()
    {
        _apps.ForEach(app => app.Dispose());
        Service.Dispose();
    }
}
