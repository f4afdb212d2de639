using System.Text.Json;
using Pellory.Tools.Drive;

namespace Pellory.Tests;

public static class SettingsSteps
{
    public static Driver OpenSettings(this Driver app) => app.TapEach("openSettingsButton");

    public static Driver TapEach(this Driver app, params string[] names)
    {
        foreach (var name in names)
            app.Tap(name);
        return app;
    }

    /// <summary>The user has been in another window, such as a permission's page.</summary>
    public static void ComeBack(this Driver app)
    {
        app.Stage.ReportFocus(false);
        app.Stage.ReportFocus(true);
        app.Wait(1.2);
    }

    /// <summary>For the next launch: each property of the object is a remote key.</summary>
    public static void SetRemoteValues(this Rig rig, object values) =>
        File.WriteAllText(rig.PathOf("remote.json"), JsonSerializer.Serialize(values));
}
