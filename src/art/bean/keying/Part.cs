using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>
/// One bone in one take, to be keyed. Times are seconds; places are art pixels in the parent bone. A row of keys starts and ends
/// at rest unless it has a key at the take's start or end. Every row adds to those before it.
/// </summary>
internal sealed class Part(Take take, int bone, Vector2 rest)
{
    public int Bone => bone;

    public Part Move(params Mark[] marks) =>
        Key(Channel.X, rest.X, marks.Select(mark => new Beat(mark.Time, mark.X, mark.Pace)))
            .Key(Channel.Y, rest.Y, marks.Select(mark => new Beat(mark.Time, mark.Y, mark.Pace)));

    /// <summary>Keeps one place for the whole take.</summary>
    public Part Stay(double x, double y) => Move((0, x, y), (take.End, x, y));

    /// <summary>Goes to a place by one moment and stays until another.</summary>
    public Part Visit(double from, double to, double x, double y) => Move((from, x, y), (to, x, y));

    /// <summary>Art pixels to the right of where it would be.</summary>
    public Part Slide(params Beat[] beats) => Key(Channel.X, 0, beats);

    /// <summary>Art pixels above where it would be.</summary>
    public Part Lift(params Beat[] beats) => Key(Channel.Y, 0, beats.Select(beat => beat with { Value = -beat.Value }));

    /// <summary>Up and down again as if thrown.</summary>
    public Part Hop(double from, double to, double height) => Lift((from, 0), ((from + to) / 2, height, Pace.Rise), (to, 0, Pace.Fall));

    /// <summary>Degrees clockwise: a figure that faces left leans back.</summary>
    public Part Turn(params Beat[] beats) => Key(Channel.Turn, 0, beats);

    /// <summary>Keeps one angle for the whole take.</summary>
    public Part Tilt(double degrees) => Turn((0, degrees), (take.End, degrees));

    public Part Widen(params Beat[] beats) => Key(Channel.ScaleX, 1, beats);

    public Part Heighten(params Beat[] beats) => Key(Channel.ScaleY, 1, beats);

    public Part Scale(params Beat[] beats) => Widen(beats).Heighten(beats);

    /// <summary>Keys the height, and lets the width give way as something soft does.</summary>
    public Part Squash(params Beat[] beats) =>
        Heighten(beats).Key(Channel.ScaleX, 1, beats.Select(beat => beat with { Value = Math.Pow(beat.Value, -0.75) }));

    public Part Fade(params Beat[] beats) => Key(Channel.Opacity, 1, beats);

    /// <summary>Springs up from nothing at one moment and shrinks away by another. The take's start and end need neither.</summary>
    public Part Appear(double from, double to)
    {
        Beat[] entrance = from > 0 ? [(0, 0), (from, 0), (from + 0.2, 1, Pace.Spring)] : [];
        Beat[] exit = to < take.End ? [(to - 0.15, 1), (to, 0, Pace.Fall), (take.End, 0)] : [];
        return Scale([.. entrance, .. exit]);
    }

    /// <summary>Turns to and fro. Like all waves it runs through the whole take, or swells and dies between two moments.</summary>
    public Part Rock(double degrees, double times, double from = 0, double to = 0, double phase = 0) =>
        Wave(Channel.Turn, degrees, times, from, to, phase);

    /// <summary>Slides to and fro along a line.</summary>
    public Part Shake(double dx, double dy, double times, double from = 0, double to = 0, double phase = 0) =>
        Wave(Channel.X, dx, times, from, to, phase).Wave(Channel.Y, dy, times, from, to, phase);

    public Part Circle(double rx, double ry, double times, double from = 0, double to = 0, double phase = 0) =>
        Wave(Channel.X, rx, times, from, to, phase).Wave(Channel.Y, ry, times, from, to, phase + 0.25);

    /// <summary>Squashes and stretches by turns.</summary>
    public Part Pulse(double amount, double times, double from = 0, double to = 0, double phase = 0) =>
        Wave(Channel.ScaleY, amount, times, from, to, phase).Wave(Channel.ScaleX, -0.7 * amount, times, from, to, phase);

    /// <summary>Keys a channel closely enough to follow any function of time.</summary>
    public Part Trace(Channel channel, Func<double, double> offsetAt, int samples)
    {
        var times = Enumerable.Range(0, samples + 1).Select(i => take.End * i / samples);
        take.Add(new BoneTimeline(bone, channel, [.. times.Select(time => ((float)time, (float)offsetAt(time), Pace.Even))]));
        return this;
    }

    private Part Wave(Channel channel, double amplitude, double times, double from, double to, double phase)
    {
        const int SamplesPerCycle = 24;
        var length = to > from ? to - from : take.End;
        return amplitude == 0 ? this : Trace(channel, OffsetAt, (int)Math.Ceiling(SamplesPerCycle * times * take.End / length));

        double OffsetAt(double time)
        {
            var cycles = (time - from) / length * times;
            var swell = to > from ? Math.Clamp(4 * Math.Min(cycles, times - cycles), 0, 1) : 1;
            return amplitude * swell * Math.Sin(Math.Tau * (cycles + phase));
        }
    }

    private Part Key(Channel channel, double atRest, IEnumerable<Beat> beats)
    {
        var keys = beats.Select(beat => (Time: (float)beat.Time, Value: (float)(beat.Value - atRest), beat.Pace)).ToList();
        if (keys is not [{ Time: 0 }, ..])
            keys.Insert(0, (0, 0, Pace.Smooth));
        if (keys[^1].Time < (float)take.End)
            keys.Add(((float)take.End, 0, Pace.Smooth));
        take.Add(new BoneTimeline(bone, channel, [.. keys]));
        return this;
    }
}
