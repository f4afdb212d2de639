using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;

namespace Pellory.Tools.Gallery;

/// <summary>One screen of the app, and the way to it from a launch.</summary>
/// <param name="Name">Names its pictures.</param>
/// <param name="Steps">Lines of <c>./dev drive</c>, separated by semicolons.</param>
/// <param name="Preferences">Stored before the launch, on top of a user who is past the tutorial and has some socks and scarves.</param>
public sealed record ScreenScene(string Name, string Steps, params (string Key, object Value)[] Preferences)
{
    /// <summary>Anything else that must be in place before the launch.</summary>
    public Action<StandInDesktop>? Prepare { get; init; }

    /// <summary>Whatever is left to do after the steps that no script can say.</summary>
    public Action<Driver>? Then { get; init; }

    /// <summary>Launches the app in a data folder of its own, goes to the screen, and hands it over.</summary>
    public void Visit(Vector2 windowSize, Action<Driver> look)
    {
        var desktop = new StandInDesktop(Directory.CreateTempSubdirectory("pellory-").FullName);
        try
        {
            desktop.Window.Size = windowSize;
            StoredPreferences.Merge(desktop.DataFolder,
                [StoredPreferences.PastTutorial, ("currency_amount_for_coins", 1240), ("currency_amount_for_gems", 385), .. Preferences]);
            Prepare?.Invoke(desktop);
            using var driver = Driver.LaunchApp(desktop);
            new Script(driver, TextWriter.Null).Run(new StringReader($"wait 2;{Steps};wait 0.5".Replace(';', '\n')));
            Then?.Invoke(driver);
            look(driver);
        }
        catch (DriveException failure)
        {
            throw new DriveException($"{Name}: {failure.Message}", failure);
        }
        finally
        {
            Directory.Delete(desktop.DataFolder, recursive: true);
        }
    }
}
