using System.Globalization;

namespace Pellory.Tools.Sounds;

/// <summary>Pellory's tune: sixteen slow bars in F, quiet enough to work to.</summary>
public static class Music
{
    // In seconds, at 64 beats a minute.
    private const double Beat = 60.0 / 64, BarLength = 4 * Beat;

    private static readonly Bar Opening = new("F2 C3 A3 C4 G4", "-:1 F4:.5 A4:.5 C5:2");

    private static readonly Bar[] Tune =
    [
        new("F2 C3 A3 C4 G4", "A4:1.5 C5:.5 F5:1 E5:1"),
        new("A2 E3 G3 C4 E4", "C5:3"),
        new("Bb2 F3 A3 D4 F4", "D5:1.5 F5:.5 A5:1 G5:.5 F5:.5"),
        new("C3 G3 C4 D4 G4", "G5:2 E5:1.5"),
        new("D3 A3 C4 D4 F4", "F5:1.5 E5:.5 D5:1 A4:1"),
        new("A2 E3 G3 C4 E4", "C5:2.5 A4:.5 C5:1"),
        new("G2 D3 F3 Bb3 D4", "D5:1.5 Bb4:.5 A4:1 F4:1"),
        new("C3 G3 C4 D4 E4", "G4:3"),
        new("Bb2 F3 A3 D4 F4", "-:1 F5:1 G5:.5 A5:1.5"),
        new("C3 G3 A3 C4 E4", "G5:1.5 E5:.5 C5:2"),
        new("A2 E3 G3 C4 E4", "-:1 E5:1 G5:.5 A5:1.5"),
        new("D3 A3 C4 D4 F4", "F5:1.5 E5:.5 D5:2"),
        new("G2 D3 F3 Bb3 D4", "-:.5 Bb4:.5 D5:1 F5:1 D5:1"),
        new("A2 E3 G3 C4 E4", "E5:1.5 C5:.5 A4:2"),
        new("Bb2 F3 A3 D4 F4", "D5:1.5 C5:.5 A4:1 F4:1"),
        new("C3 G3 Bb3 D4 F4", "G4:2.5 -:.5 F4:.5 G4:.5"),
    ];

    // The left hand: on which beat it plays which note of the chord, and how firmly.
    private static readonly (double Beat, int Note, double Touch)[] BrokenChord =
        [(0, 0, 0.5), (0.5, 1, 0.26), (1, 2, 0.24), (1.5, 4, 0.2), (2.5, 3, 0.21), (3, 2, 0.15)];

    public static (Track Intro, Track Loop) Render()
    {
        var loop = Play(Tune, isCircular: true);

        // The intro's second bar is the loop's last, and melts into it, so both ways into the loop are the same sound.
        var intro = Play([Opening, Tune[^1]], isCircular: false).EndAs(loop, over: 2);
        var gain = loop.GainFor(-12);
        return (intro.Amplify(gain), loop.Amplify(gain));
    }

    private static Track Play(Bar[] bars, bool isCircular)
    {
        var track = new Track(bars.Length * BarLength, isCircular);
        foreach (var (index, bar) in bars.Index())
        {
            // No hand is exact. It errs by the bar's own notes, so a bar sounds the same wherever it is played.
            var hand = new Random(bar.Melody.Sum(letter => letter));
            void Strike(double beat, string pitch, double beats, double touch, double pan) => track.Add(
                index * BarLength + beat * Beat + 0.018 * hand.NextDouble(),
                Note.Keys(pitch, beats * Beat),
                touch * (0.88 + 0.2 * hand.NextDouble()),
                pan);

            var chord = bar.Chord.Split(' ');
            foreach (var (beat, note, touch) in BrokenChord)
                Strike(beat, chord[note], 3.8 - beat, touch, pan: note == 0 ? 0 : 0.2 * note - 0.7);
            for (var note = 2; note < chord.Length; note++)
                track.Add(index * BarLength, Note.Pad(chord[note], BarLength - 0.5), 0.04, pan: 0.6 * (note - 3));

            var now = 0.0;
            foreach (var parts in bar.Melody.Split(' ').Select(note => note.Split(':')))
            {
                var beats = double.Parse(parts[1], CultureInfo.InvariantCulture);
                if (parts[0] != "-")
                    Strike(now, parts[0], beats, touch: beats < 1 ? 0.38 : 0.5, pan: 0.15);
                now += beats;
            }
        }

        return track.InRoom(seconds: 2.8f, wet: 0.3f);
    }

    /// <param name="Chord">From the bass up.</param>
    /// <param name="Melody">Each note as pitch:beats; a dash is a rest.</param>
    private sealed record Bar(string Chord, string Melody);
}
