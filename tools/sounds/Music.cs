using System.Globalization;
using Hand = (double Beat, int Note, double Touch)[];

namespace Pellory.Tools.Sounds;

/// <summary>
/// Pellory's tune: six minutes in F, quiet enough to work to, and long enough that an hour of it is not a chore. Two rounds of
/// chords take turns under five melodies, each played in its own way, so that it comes round only every six minutes and no
/// minute of it is played like another.
/// </summary>
public static class Music
{
    // In seconds, at 64 beats a minute.
    private const double Beat = 60.0 / 64, BarLength = 4 * Beat;

    // The chords, from the bass up. The round is home; the other one leans towards D minor and comes back.
    private static readonly string[] Round =
    [
        "F2 C3 A3 C4 G4", "A2 E3 G3 C4 E4", "Bb2 F3 A3 D4 F4", "C3 G3 C4 D4 G4",
        "D3 A3 C4 D4 F4", "A2 E3 G3 C4 E4", "G2 D3 F3 Bb3 D4", "C3 G3 C4 D4 E4",
        "Bb2 F3 A3 D4 F4", "C3 G3 A3 C4 E4", "A2 E3 G3 C4 E4", "D3 A3 C4 D4 F4",
        "G2 D3 F3 Bb3 D4", "A2 E3 G3 C4 E4", "Bb2 F3 A3 D4 F4", "C3 G3 Bb3 D4 F4",
    ];

    private static readonly string[] Aside =
    [
        "D3 A3 C4 F4 A4", "Bb2 F3 A3 D4 F4", "F2 C3 A3 E4 A4", "C3 G3 A3 C4 E4",
        "D3 A3 C4 F4 A4", "G2 D3 F3 Bb3 D4", "Bb2 F3 A3 D4 F4", "C3 G3 C4 E4 G4",
        "D3 A3 C4 F4 A4", "A2 E3 G3 C4 E4", "Bb2 F3 A3 D4 F4", "F2 C3 A3 E4 A4",
        "G2 D3 F3 Bb3 D4", "A2 E3 G3 C4 E4", "Bb2 F3 A3 D4 F4", "C3 G3 Bb3 D4 F4",
    ];

    // The melodies, a bar to each string: each note as pitch:beats, and a dash is a rest. The tune goes over the round.
    private static readonly string[] Tune =
    [
        "A4:1.5 C5:.5 F5:1 E5:1", "C5:3", "D5:1.5 F5:.5 A5:1 G5:.5 F5:.5", "G5:2 E5:1.5",
        "F5:1.5 E5:.5 D5:1 A4:1", "C5:2.5 A4:.5 C5:1", "D5:1.5 Bb4:.5 A4:1 F4:1", "G4:3",
        "-:1 F5:1 G5:.5 A5:1.5", "G5:1.5 E5:.5 C5:2", "-:1 E5:1 G5:.5 A5:1.5", "F5:1.5 E5:.5 D5:2",
        "-:.5 Bb4:.5 D5:1 F5:1 D5:1", "E5:1.5 C5:.5 A4:2", "D5:1.5 C5:.5 A4:1 F4:1", "G4:2.5 -:.5 F4:.5 G4:.5",
    ];

    // The tune when it comes back, whose second half goes another way.
    private static readonly string[] Reprise =
    [
        .. Tune[..8],
        "-:1 D5:1 F5:.5 A5:1.5", "G5:1 A5:.5 G5:.5 E5:2", "-:1 C5:1 E5:.5 A5:1.5", "F5:1 E5:1 D5:1 C5:1",
        "-:.5 D5:.5 F5:1 G5:1 F5:1", "E5:2 C5:1 E5:1", "D5:1 F5:1 C5:1 A4:1", "G4:2 A4:1 -:1",
    ];

    // Lower and more in steps, it answers the tune over the same round.
    private static readonly string[] Answer =
    [
        "-:.5 C5:.5 A4:1 G4:.5 A4:1.5", "E4:1 G4:1 A4:2", "-:.5 F4:.5 A4:1 D5:1 C5:1", "D5:2 C5:1 G4:1",
        "-:.5 A4:.5 C5:1 D5:1.5 F5:.5", "E5:2 C5:1 A4:1", "Bb4:1.5 A4:.5 G4:1 F4:1", "E4:1 G4:1 D5:2",
        "-:1 D5:.5 F5:.5 A5:1 F5:1", "E5:1.5 D5:.5 C5:1 A4:1", "-:.5 G4:.5 A4:1 C5:1 E5:1", "D5:2.5 C5:.5 A4:1",
        "Bb4:1 D5:1 F5:1 D5:1", "C5:1.5 E5:.5 A4:2", "-:.5 F4:.5 A4:1 C5:1 D5:1", "C5:3 -:1",
    ];

    // Over the aside: long notes that drift.
    private static readonly string[] Drift =
    [
        "-:1 A4:1 D5:2", "C5:1.5 Bb4:.5 A4:2", "-:1 C5:1 E5:1 F5:1", "E5:3 -:1",
        "-:1 F5:1 E5:1 D5:1", "D5:2 Bb4:1 A4:1", "A4:1.5 F4:.5 D5:2", "C5:3 -:1",
        "-:1 A4:1 D5:1 E5:1", "E5:2 G5:1 E5:1", "F5:1.5 D5:.5 A4:2", "C5:3 A4:1",
        "Bb4:1.5 C5:.5 D5:2", "E5:1.5 D5:.5 C5:2", "D5:1 C5:1 Bb4:1 A4:1", "G4:3 -:1",
    ];

    // The aside again, nearly still: a note or two a bar.
    private static readonly string[] Hush =
    [
        "-:2 D5:2", "C5:3 -:1", "-:2 C5:2", "E5:3 -:1",
        "-:2 F5:2", "D5:3 -:1", "-:2 D5:1 C5:1", "C5:3 -:1",
        "-:1 A4:1 D5:1 F5:1", "E5:3 -:1", "-:1 F5:1 D5:1 C5:1", "C5:2 A4:2",
        "-:2 Bb4:1 D5:1", "G4:1 A4:1 C5:2", "D5:3 -:1", "-:2 G4:2",
    ];

    // The left hand: on which beat it plays which note of the chord, and how firmly.
    private static readonly Hand Flowing = [(0, 0, 0.5), (0.5, 1, 0.26), (1, 2, 0.24), (1.5, 4, 0.2), (2.5, 3, 0.21), (3, 2, 0.15)];
    private static readonly Hand Rocking = [(0, 0, 0.5), (1, 2, 0.22), (1.5, 3, 0.18), (2, 1, 0.28), (3, 2, 0.2), (3.5, 4, 0.16)];
    private static readonly Hand Walking = [(0, 0, 0.5), (1, 1, 0.24), (2, 2, 0.22), (3, 3, 0.18)];
    private static readonly Hand Resting = [(0, 0, 0.45), (1.5, 2, 0.18), (2, 4, 0.16)];

    private static readonly Bar Opening = new("F2 C3 A3 C4 G4", "-:1 F4:.5 A4:.5 C5:2", Flowing);

    // The last bar is the one that the intro melts into, so that the tune begins the same way at the start and at every turn.
    private static readonly Bar[] Loop =
    [
        .. Section(Round, Tune, Flowing, pad: 0.04),
        .. Section(Round, Answer, Rocking, pad: 0.05),
        .. Section(Aside, Drift, Walking, pad: 0.06),
        .. Section(Round, Reprise, Resting, pad: 0.035, bells: 0.12),
        .. Section(Aside, Hush, Walking, pad: 0.055),
        .. Section(Round, Answer, Flowing, pad: 0.045, bells: 0.08)[..^1],
        new(Round[^1], Tune[^1], Flowing),
    ];

    public static (Track Intro, Track Loop) Render()
    {
        var loop = Play(Loop, isCircular: true);

        // The intro's second bar is the loop's last, and melts into it, so both ways into the loop are the same sound.
        var intro = Play([Opening, Loop[^1]], isCircular: false).EndAs(loop, over: 2);
        var gain = loop.GainFor(-12);
        return (intro.Amplify(gain), loop.Amplify(gain));
    }

    private static Bar[] Section(string[] chords, string[] melodies, Hand hand, double pad, double bells = 0) =>
        [.. chords.Zip(melodies, (chord, melody) => new Bar(chord, melody, hand, pad, bells))];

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
            foreach (var (beat, note, touch) in bar.Hand)
                Strike(beat, chord[note], 3.8 - beat, touch, pan: note == 0 ? 0 : 0.2 * note - 0.7);
            for (var note = 2; note < chord.Length; note++)
                track.Add(index * BarLength, Note.Pad(chord[note], BarLength - 0.5), bar.Pad, pan: 0.6 * (note - 3));

            var now = 0.0;
            foreach (var parts in bar.Melody.Split(' ').Select(note => note.Split(':')))
            {
                var beats = double.Parse(parts[1], CultureInfo.InvariantCulture);
                if (parts[0] != "-")
                {
                    Strike(now, parts[0], beats, touch: beats < 1 ? 0.38 : 0.5, pan: 0.15);

                    // A music box an octave up doubles the longer notes, from the other side.
                    if (bar.Bells > 0 && beats >= 1)
                        track.Add(index * BarLength + now * Beat, Note.Chime(OctaveAbove(parts[0]), 0.5), bar.Bells, pan: -0.35);
                }

                now += beats;
            }
        }

        return track.InRoom(seconds: 2.8f, wet: 0.3f);
    }

    private static string OctaveAbove(string pitch) => pitch[..^1] + (char)(pitch[^1] + 1);

    /// <param name="Chord">From the bass up.</param>
    /// <param name="Melody">Each note as pitch:beats; a dash is a rest.</param>
    /// <param name="Hand">How the chord is broken.</param>
    /// <param name="Pad">How loud the breath under the chord is.</param>
    /// <param name="Bells">How loud the music box is; 0 for none.</param>
    private sealed record Bar(string Chord, string Melody, Hand Hand, double Pad = 0.04, double Bells = 0);
}
