namespace Pellory.Engine.Skeletons;

/// <summary>A named motion of a skeleton. It is keyed when it is first played, so one that is never seen costs nothing.</summary>
public sealed class Animation(string name, float duration, Func<Choreography> key)
{
    private readonly Lazy<Choreography> _choreography = new(key);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Duration => duration;

    internal void Apply(Pose pose, float time)
    {
        var (bones, slots, props) = _choreography.Value;
        if (props is not null)
            pose.Take(props);
        foreach (var timeline in bones)
            pose[timeline.Bone, timeline.Channel] += timeline.ValueAt(time);
        foreach (var timeline in slots)
            timeline.Apply(pose.Attachments, time);
    }
}
