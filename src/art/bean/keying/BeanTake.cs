using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>A take of the Bean: its parts by name, its expressions, and the follow-through that every motion gets for free.</summary>
internal sealed class BeanTake(BeanRig rig, double seconds, bool loops) : Take(rig, seconds)
{
    private readonly List<(double Time, Func<Look, Look> Change)> _changes = [(0, look => look)];

    /// <summary>The whole Bean without its shadow, about the point between its feet.</summary>
    public Part Figure => PartOf(rig.Figure);

    /// <summary>All of it but the feet. Hands and face move in its frame, so (0, -72) is always the top of the head.</summary>
    public Part Body => PartOf(rig.Body);

    public Part Shadow => PartOf(rig.Shadow);
    public Part Face => PartOf(rig.Face);
    public Part Jaw => PartOf(rig.Mouth);
    public Part Hat => PartOf(rig.Hat);
    public Part Sprout => PartOf(rig.Sprout);
    public Part Tail => PartOf(rig.Tail);

    // Left and right are the viewer's, so the left hand is the one on the side that the Bean faces.
    public Part LeftHand => PartOf(rig.Hands[0]);
    public Part RightHand => PartOf(rig.Hands[1]);
    public Part LeftFoot => PartOf(rig.Feet[0]);
    public Part RightFoot => PartOf(rig.Feet[1]);

    /// <summary>Keys the left hand, and the right hand as its mirror image.</summary>
    public void Hands(params Mark[] left)
    {
        LeftHand.Move(left);
        RightHand.Move([.. left.Select(mark => mark with { X = -mark.X })]);
    }

    /// <summary>Keys where the Bean looks, as art pixels from straight ahead.</summary>
    public void Gaze(params Mark[] marks) =>
        Face.Move([.. marks.Select(mark => mark with { X = mark.X + Anatomy.Face.X, Y = mark.Y + Anatomy.Face.Y })]);

    public void Feel(params (double Time, Eyes Eyes, Mouth Mouth)[] moods)
    {
        foreach (var (time, eyes, mouth) in moods)
            _changes.Add((time, look => look with { Eyes = eyes, Mouth = mouth }));
    }

    public void Blink(params double[] times)
    {
        foreach (var time in times)
            _changes.AddRange((time, look => look with { Blinks = true }), (time + 0.11, look => look with { Blinks = false }));
    }

    public void Breathe(int times, double depth = 0.016) => Body.Pulse(depth, times);

    /// <summary>Shows the back view between two moments, with a little dip to turn on.</summary>
    public void FaceAway(double from, double to)
    {
        _changes.Add((from, look => look with { FromBehind = true }));
        if (to < End)
            _changes.Add((to, look => look with { FromBehind = false }));
        foreach (var time in new[] { from, to }.Where(time => time > 0 && time < End))
            Body.Squash((time - 0.1, 1), (time, 0.92), (Math.Min(time + 0.16, End), 1));
    }

    /// <summary>A jump on the spot: the crouch before it, the stretch in the air and the squash on landing.</summary>
    public void Jump(double from, double to, double height)
    {
        var (top, give) = ((from + to) / 2, Math.Min(0.2, 0.05 + height / 140));
        Figure.Hop(from, to, height);
        Shadow.Scale((from, 1), (top, 1 - 1.6 * give, Pace.Rise), (to, 1, Pace.Fall));
        Body.Squash(
            (Math.Max(0, from - 0.22), 1), (from - 0.03, 1 - give), (from + 0.07, 1 + 0.7 * give), (top, 1), (to - 0.02, 1 + 0.4 * give),
            (to + 0.06, 1 - give, Pace.Rise), (Math.Min(to + 0.26, End), 1, Pace.Spring));
    }

    public override Choreography Finish()
    {
        KeepArmsStubby();
        AddFollowThrough();
        var look = new Look();
        var looks = _changes.OrderBy(change => change.Time).Select(change => (change.Time, Look: look = change.Change(look))).ToList();
        foreach (var (slot, attachment) in rig.Slots)
            Add(new SlotTimeline(slot, [.. looks.Select(key => ((float)key.Time, attachment(key.Look)))]));
        return base.Finish();
    }

    // A Bean is soft: rather than grow a long arm, it lets the shoulder slide over its body after the hand.
    private void KeepArmsStubby()
    {
        const float EasyReach = 12, Give = 0.62f;
        const int SamplesPerSecond = 40;
        Vector2 highest = new(-19.5f, -41), lowest = new(19.5f, -20);
        foreach (var (shoulder, hand) in rig.Shoulders.Zip(rig.Hands))
        {
            var (x, y) = (Keyed(PartOf(hand), Channel.X), Keyed(PartOf(hand), Channel.Y));
            var rest = rig.PositionOf(shoulder);
            var samples = (int)(End * SamplesPerSecond);
            PartOf(shoulder).Trace(Channel.X, time => Slide(time).X, samples).Trace(Channel.Y, time => Slide(time).Y, samples);

            Vector2 Slide(double time)
            {
                var reach = rig.PositionOf(hand) + new Vector2((float)x(time), (float)y(time)) - rest;
                var share = Give * (1 - EasyReach / Math.Max(EasyReach, reach.Length()));
                return Vector2.Clamp(rest + reach * share, highest, lowest) - rest;
            }
        }
    }

    // The sprout, the hat, the ears and the tail hang on a spring behind the top of the head.
    private void AddFollowThrough()
    {
        const double Step = 1 / 60.0, Stiffness = 170, Damping = 9, DegreesPerPixel = 3.2, Limit = 32;
        var (x, y) = (Keyed(Figure, Channel.X), Keyed(Figure, Channel.Y));
        var (lean, height) = (Keyed(Body, Channel.Turn), Keyed(Body, Channel.ScaleY));
        var steps = (int)Math.Round(End / Step);
        var head = Enumerable.Range(0, steps + 1).Select(i => i * Step)
            .Select(time => 1.2 * lean(time) + 0.3 * x(time) + 0.4 * y(time) - 45 * height(time)).ToArray();

        // A loop is run until the spring has forgotten how it started, so that it ends as it begins.
        var lag = new double[steps + 1];
        var (tip, speed) = (head[0], 0.0);
        for (var lap = 0; lap < (loops ? 4 : 1); lap++)
        {
            lag[0] = lag[steps];
            for (var i = 1; i <= steps; i++)
            {
                speed += (Stiffness * (head[i] - tip) - Damping * speed) * Step;
                tip += speed * Step;
                lag[i] = Limit * Math.Tanh(DegreesPerPixel * (tip - head[i]) / Limit) * (loops ? 1 : Math.Min(1, (steps - i) / 6.0));
            }
        }

        (int Bone, double Share)[] followers =
            [(rig.Sprout, 1), (rig.Hat, 0.12), (rig.Ears[0], 0.45), (rig.Ears[1], 0.35), (rig.Tail, 0.8)];
        foreach (var (bone, share) in followers)
            PartOf(bone).Trace(Channel.Turn, time => share * lag[(int)Math.Round(time / End * steps)], steps);
    }
}
