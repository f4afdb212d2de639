/*
 * Builds the command that launches the app without a window and works it by a script from standard
 * input. The options shape the desktop first, with its folder, clock, chance, settings and window
 * size, because the launch already runs on it. The exit status is 0 when the script ends and 1
 * when an expected failure stops it.
 */
using System.CommandLine;
using Pellory.App;
using Pellory.Desktop;
using Pellory.Tools.StandIns;

namespace Pellory.Tools.Drive;

/// <summary><c>./dev drive</c>: the real app without a window, worked by a script on standard input.</summary>
public static class DriveCommand
{
    public static Command Create()
    {
        var data = new Option<string>("--data") { Description = "The data folder.", Required = true };
        var size = new Option<string>("--size") { Description = "The window's size.", DefaultValueFactory = _ => "480x854" };
        var now = new Option<DateTime?>("--now") { Description = "The local time at which the virtual clock starts; the present if not given." };
        var seed = new Option<int?>("--seed") { Description = "Makes chance repeat itself." };
        var realtime = new Option<bool>("--realtime") { Description = "Uses the real clock, for rooms." };

        var command = new Command("drive", "Runs the app without a window, by a script on standard input.") { data, size, now, seed, realtime };
        command.SetAction(line =>
        {
            try
            {
                // Creates the folder if it is missing and makes a relative path absolute.
                var desktop = new StandInDesktop(Directory.CreateDirectory(line.GetRequiredValue(data)).FullName)
                {
                    // With --realtime, --now is ignored. The virtual clock moves as frames are
                    // run, not with the time that they take.
                    Time = line.GetValue(realtime) ? new RunningClock() : new VirtualClock(line.GetValue(now) ?? DateTime.Now, TimeZoneInfo.Local),
                    Random = line.GetValue(seed) is { } fixedSeed ? new Random(fixedSeed) : new Random(),
                };
                desktop.Settings = SettingsFile.Read(desktop.DataFolder);
                var (width, height) = Script.ParseSize(line.GetRequiredValue(size));
                desktop.Window.Size = new Vector2(width, height);

                using var driver = Driver.LaunchApp(desktop);
                // If the script returns false, Quit is skipped and the using ends the run with no
                // quit handler, still with status 0. After Quit, that second Dispose does nothing.
                if (new Script(driver, Console.Out).Run(Console.In))
                    driver.Quit();
                return 0;
            }
            catch (Exception failure) when (failure is DriveException or StartupException or FormatException || failure.IsFileFailure())
            {
                // Other kinds of exception pass the filter by and are not reported here.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }
}
