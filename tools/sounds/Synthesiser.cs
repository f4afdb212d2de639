namespace Pellory.Tools.Sounds;

/// <summary>Makes every sound that the app plays. The same sources give the same files.</summary>
public static class Synthesiser
{
    /// <summary>Writes them into a folder, and says of each how long it is and how loud at its loudest.</summary>
    public static void WriteAll(string folder, TextWriter report)
    {
        Directory.CreateDirectory(folder);
        foreach (var (name, track) in All())
        {
            track.Save(Path.Combine(folder, name));
            report.WriteLine($"{name,-28} {track.Seconds,6:0.00} s   peak {20 * Math.Log10(track.Peak),5:0.0} dB");
        }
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
