namespace Pellory.Engine.Skeletons;

/// <summary>Every channel of every bone, the name of what every slot shows, and the props that are out.</summary>
internal sealed class Pose
{
    private const int ChannelCount = (int)Channel.Opacity + 1;

    private readonly int _ownBones;
    private float[] _values;

    /// <summary>Starts as the setup pose.</summary>
    public Pose(IReadOnlyList<BoneData> bones, IReadOnlyList<SlotData> slots)
    {
        _ownBones = bones.Count;
        _values = new float[_ownBones * ChannelCount];
        for (var bone = 0; bone < _ownBones; bone++)
            Rest(bone, bones[bone]);
        Attachments = [.. slots.Select(slot => slot.Attachment)];
    }

    public string?[] Attachments { get; }

    public PropSet Props { get; private set; } = PropSet.None;

    public int BoneCount => _ownBones + Props.Bones.Length;

    public ref float this[int bone, Channel channel] => ref _values[bone * ChannelCount + (int)channel];

    /// <summary>Puts these props, at rest, in place of any others.</summary>
    public void Take(PropSet props)
    {
        MakeRoomFor(props);
        for (var i = 0; i < props.Bones.Length; i++)
            Rest(_ownBones + i, props.Bones[i]);
    }

    public void CopyFrom(Pose other)
    {
        MakeRoomFor(other.Props);
        Array.Copy(other._values, _values, BoneCount * ChannelCount);
        other.Attachments.CopyTo(Attachments, 0);
    }

    /// <summary>Moves one bone towards its place in another pose; an amount of 1 arrives there.</summary>
    public void Mix(int bone, Pose other, float amount)
    {
        for (var i = bone * ChannelCount; i < (bone + 1) * ChannelCount; i++)
            _values[i] = float.Lerp(_values[i], other._values[i], amount);
    }

    private void MakeRoomFor(PropSet props)
    {
        Props = props;
        if (_values.Length < BoneCount * ChannelCount)
            Array.Resize(ref _values, BoneCount * ChannelCount);
    }

    private void Rest(int bone, BoneData data)
    {
        ReadOnlySpan<float> channels = [data.Position.X, data.Position.Y, 0, 1, 1, 1];
        channels.CopyTo(_values.AsSpan(bone * ChannelCount));
    }
}
