namespace Pellory.Engine.Skeletons;

/// <summary>Every channel of every bone, and the name of what every slot shows.</summary>
internal sealed class Pose
{
    private const int ChannelCount = (int)Channel.Opacity + 1;

    private readonly float[] _values;

    /// <summary>Starts as the setup pose.</summary>
    public Pose(IReadOnlyList<BoneData> bones, IReadOnlyList<SlotData> slots)
    {
        _values = [.. bones.SelectMany(bone => new[] { bone.Position.X, bone.Position.Y, 0, 1, 1, 1 })];
        Attachments = [.. slots.Select(slot => slot.Attachment)];
    }

    public string?[] Attachments { get; }

    public ref float this[int bone, Channel channel] => ref _values[bone * ChannelCount + (int)channel];

    public void CopyFrom(Pose other)
    {
        other._values.CopyTo(_values, 0);
        other.Attachments.CopyTo(Attachments, 0);
    }

    /// <summary>Moves one bone towards its place in another pose; an amount of 1 arrives there.</summary>
    public void Mix(int bone, Pose other, float amount)
    {
        for (var i = bone * ChannelCount; i < (bone + 1) * ChannelCount; i++)
            _values[i] = float.Lerp(_values[i], other._values[i], amount);
    }
}
