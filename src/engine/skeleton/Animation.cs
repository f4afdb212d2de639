namespace Pellory.Engine.Skeletons;

/// <summary>A named motion of a skeleton.</summary>
public sealed class Animation(string name, float duration, BoneTimeline[] bones, SlotTimeline[] slots)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Duration => duration;

    internal void Apply(Pose pose, float time)
    {
        foreach (var timeline in bones)
            pose[timeline.Bone, timeline.Channel] += timeline.ValueAt(time);
        foreach (var timeline in slots)
            timeline.Apply(pose.Attachments, time);
    }
}
