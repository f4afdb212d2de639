using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;

namespace Pellory.Tests;

/// <summary>A temporary data folder and a stand-in desktop, on which a test launches scenes, one at a time.</summary>
public sealed class Rig : IDisposable
{
    private Driver? _driver;

    public Rig(int seed = 1, DateTime? now = null, string zone = "UTC")
    {
        Clock = new VirtualClock(now ?? StandInDesktop.DefaultStart, TimeZoneInfo.FindSystemTimeZoneById(zone));
        Desktop = new StandInDesktop(Directory.CreateTempSubdirectory("pellory-").FullName) { Time = Clock, Random = new Random(seed) };
    }

    public VirtualClock Clock { get; }
    public StandInDesktop Desktop { get; }

    /// <summary>The whole app for a user who is past the tutorial, with these preferences on top of those stored.</summary>
    public Driver Launch(params (string Key, object Value)[] preferences) => LaunchAsIs([StoredPreferences.PastTutorial, .. preferences]);

    /// <summary>The whole app on the data folder as it is, but for these preferences. A launch that was still running is killed.</summary>
    public Driver LaunchAsIs(params (string Key, object Value)[] preferences)
    {
        _driver?.Dispose();
        StoredPreferences.Merge(Desktop.DataFolder, preferences);
        return _driver = Driver.LaunchApp(Desktop);
    }

    /// <summary>A stage that holds nothing but what the test builds, one frame in. A launch that was still running is killed.</summary>
    public Driver Show(Func<Ui, SceneObject>? build = null)
    {
        _driver?.Dispose();
        _driver = new Driver(Desktop, stage => stage.Root.Add(build?.Invoke(new Ui()) ?? new SceneObject("empty")));
        _driver.Frame();
        return _driver;
    }

    public string PathOf(string file) => Path.Combine(Desktop.DataFolder, file);

    public void Dispose()
    {
        _driver?.Dispose();
        Directory.Delete(Desktop.DataFolder, recursive: true);
    }
}
