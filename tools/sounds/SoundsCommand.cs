using System.CommandLine;

namespace Pellory.Tools.Sounds;

/// <summary><c>./dev sounds</c>: synthesises the music and the effects. The same sources give the same files.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "Where the files go.",
            DefaultValueFactory = _ => Repository.PathOf("assets/sounds"),
        };
        var command = new Command("sounds", "Synthesises the music and the effects.") { folder };
        command.SetAction(line =>
        {
            var target = Directory.CreateDirectory(line.GetRequiredValue(folder)).FullName;
            foreach (var (name, track) in All())
            {
                track.Save(Path.Combine(target, name));
                Console.WriteLine($"{name,-28} {track.Seconds,6:0.00} s   peak {20 * Math.Log10(track.Peak),5:0.0} dB");
            }
        });
        return command;
    }

    private static (string Name, Track Track)[] All()
    {
        var (intro, loop) = Music.Render();
        return
        [
            ("Pellory Music_v2_Start.wav", intro),
            ("Pellory Music_v2_Loop.wav", loop),
            ("bubblePop.wav", Effects.BubblePop()),
            ("buildingSound.wav", Effects.Building()),
            ("click.wav", Effects.Click()),
            ("finishTimer.wav", Effects.FinishTimer()),
            ("breakTone.wav", Effects.BreakTone()),
        ];
    }
}
