namespace Pellory.Tools.Sounds;

/// <summary>The five effects. Those with a pitch are in the music's key, since they are heard over it.</summary>
public static class Effects
{
    public static Track Click() => Finish(new Track(0.12).Add(0, Note.Knock(880, 0.012)), peak: -15);

    public static Track BubblePop() =>
        Finish(new Track(0.3).Add(0, Note.Bubble(430, 0.03)).Add(0.06, Note.Bubble(760, 0.016), 0.25).InRoom(0.3f, 0.1f), peak: -12);

    /// <summary>Three taps of a mallet, and a glint.</summary>
    public static Track Building() => Finish(
        new Track(1.3)
            .Add(0, Note.Knock(262, 0.035), 0.9, pan: -0.2)
            .Add(0.13, Note.Knock(294, 0.035), 0.8, pan: 0.2)
            .Add(0.26, Note.Knock(349, 0.045))
            .Add(0.42, Note.Chime("C6", 0.16), 0.3, pan: -0.3)
            .Add(0.5, Note.Chime("F6", 0.2), 0.24, pan: 0.3)
            .InRoom(0.8f, 0.18f),
        peak: -11);

    /// <summary>It begins softly and climbs, so as not to startle someone who is deep in their work.</summary>
    public static Track FinishTimer()
    {
        var track = new Track(4).Add(0, Note.Pad("F3", 1.2), 0.12).Add(0, Note.Pad("C4", 1.2), 0.1);
        foreach (var (step, pitch) in "F4 A4 C5 G5 F5".Split(' ').Index())
            track.Add(0.24 * step, Note.Chime(pitch, step == 4 ? 0.85 : 0.45), 0.3 + 0.14 * step, pan: 0.15 * step - 0.3);
        return Finish(track.Add(0.98, Note.Chime("A5", 0.7), 0.3).InRoom(2, 0.28f), peak: -8);
    }

    public static Track BreakTone() => Finish(
        new Track(2.8)
            .Add(0, Note.Chime("A4", 0.4), 0.55, pan: -0.2)
            .Add(0.3, Note.Chime("D5", 0.35), 0.7, pan: 0.2)
            .Add(0.6, Note.Chime("C5", 0.6), 0.8)
            .InRoom(1.8f, 0.26f),
        peak: -10);

    private static Track Finish(Track track, float peak) => track.EndAs(null, over: track.Seconds / 3).Amplify(track.GainFor(peak));
}
