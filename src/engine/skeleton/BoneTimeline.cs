using Pellory.Engine.Tweening;

namespace Pellory.Engine.Skeletons;

/// <summary>What an animation adds, over time, to one channel of one bone. Timelines of the same channel add up.</summary>
/// <param name="bone">The bone's index.</param>
/// <param name="channel">Which of its numbers is keyed.</param>
/// <param name="keys">At least one, in the order of their times. The first and the last hold before and after.</param>
public sealed class BoneTimeline(int bone, Channel channel, (float Time, float Value, Pace Pace)[] keys)
{
    private readonly float[] _times = [.. keys.Select(key => key.Time)];

    public int Bone => bone;

    public Channel Channel => channel;

    public float ValueAt(float time)
    {
        var found = _times.AsSpan().BinarySearch(time);
        var next = found < 0 ? ~found : found + 1;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, Eased(to.Pace, (time - from.Time) / (to.Time - from.Time)));
    }

    private static float Eased(Pace pace, float t) => pace switch
    {
        Pace.Smooth => Ease.SmoothStep.Evaluate(t),
        Pace.Fall => Ease.InQuad.Evaluate(t),
        Pace.Rise => Ease.OutQuad.Evaluate(t),
        Pace.Spring => Ease.OutBack.Evaluate(t),
        Pace.Cut => 0,
        _ => t,
    };
}
