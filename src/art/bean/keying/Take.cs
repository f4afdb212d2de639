using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>One animation while it is being keyed.</summary>
internal class Take(Rig rig, double seconds)
{
    private readonly List<BoneTimeline> _bones = [];
    private readonly List<SlotTimeline> _slots = [];
    private readonly List<(BoneData Bone, Sprite Sprite, int Layer)> _props = [];

    /// <summary>The take's last moment, in seconds.</summary>
    public double End => seconds;

    /// <summary>The floor under the figure: what is on it stays put however the figure moves.</summary>
    public Part Ground => PartOf(Rig.Ground);

    /// <summary>Keys for an offset that holds between two moments, and comes and goes in a quarter of a second.</summary>
    public Beat[] Between(double from, double to, double offset) =>
    [
        .. from > 0 ? new Beat[] { (Math.Max(0, from - 0.25), 0) } : [],
        (from, offset),
        (to, offset),
        .. to < End ? new Beat[] { (Math.Min(End, to + 0.25), 0) } : [],
    ];

    /// <summary>Puts a drawing on a part, for this take only.</summary>
    public Part Prop(Sprite sprite, Part on, double x = 0, double y = 0, Layer layer = Layer.Held) =>
        Attach(sprite, new BoneData(on.Bone, new Vector2((float)x, (float)y)), layer);

    /// <summary>Something <see cref="Props.StrandLength"/> long, pulled out from a place on one part to another part.</summary>
    public Part Strand(Sprite sprite, Part from, double x, double y, Part to, Layer layer = Layer.Held) => Attach(
        sprite, new BoneData(from.Bone, new Vector2((float)x, (float)y)) { AimsAt = to.Bone, Length = Props.StrandLength }, layer);

    /// <summary>A speck that springs up at one mark, travels to another and fades there: steam, a heart, a drop.</summary>
    public Part Drift(Sprite sprite, Mark start, Mark end, double size = 1, Layer layer = Layer.Over)
    {
        var life = end.Time - start.Time;
        return Prop(sprite, Ground, start.X, start.Y, layer)
            .Move(start, end with { Pace = end.Pace == Pace.Smooth ? Pace.Rise : end.Pace })
            .Scale((0, 0), (start.Time + 0.001, 0), (start.Time + 0.3 * life, size, Pace.Spring), (End, size))
            .Fade((start.Time + 0.65 * life, 1), (end.Time - 0.001, 0), (End, 0));
    }

    /// <summary>The same drift several times over, each a moment after the last and fanned out sideways.</summary>
    public void Stream(Sprite sprite, Mark start, Mark end, int count, double every, double spread = 0, Layer layer = Layer.Over)
    {
        for (var i = 0; i < count; i++)
        {
            // Steps of the golden ratio never fall into a pattern that the eye can see.
            var scatter = (i * 0.618 + 0.3) % 1;
            var arrival = end with { Time = end.Time + i * every, X = end.X + (2 * scatter - 1) * spread };
            Drift(sprite, start with { Time = start.Time + i * every }, arrival, 1 - 0.15 * (i % 3), layer);
        }
    }

    /// <summary>Specks flying out all round a point, taking the drawings in turn.</summary>
    public void Burst(Mark center, double life, double radius, int count, params Sprite[] sprites)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * (i + 0.3) / count);
            var reach = radius * (1 - 0.2 * (i % 2));
            Mark start = (center.Time, center.X + sin * reach / 2, center.Y - cos * reach / 2);
            Drift(sprites[i % sprites.Length], start, (center.Time + life, center.X + sin * reach, center.Y - cos * reach));
        }
    }

    public void Add(BoneTimeline timeline) => _bones.Add(timeline);

    public virtual Choreography Finish() => new([.. _bones], [.. _slots], new PropSet(_props));

    protected void Add(SlotTimeline timeline) => _slots.Add(timeline);

    protected Part PartOf(int bone) => new(this, bone, rig.PositionOf(bone));

    /// <summary>What the keys so far add to a channel at a moment.</summary>
    protected Func<double, double> Keyed(Part part, Channel channel)
    {
        var timelines = _bones.FindAll(timeline => timeline.Bone == part.Bone && timeline.Channel == channel);
        return time => timelines.Sum(timeline => timeline.ValueAt((float)time));
    }

    private Part Attach(Sprite sprite, BoneData data, Layer layer)
    {
        _props.Add((data, sprite, (int)layer));
        return new Part(this, rig.BoneCount + _props.Count - 1, data.Position);
    }
}
