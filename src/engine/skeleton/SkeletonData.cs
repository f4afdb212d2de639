namespace Pellory.Engine.Skeletons;

/// <summary>A rig with its skins and animations. It never changes, so any number of skeletons share it.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, Skin> _skins;
    private readonly Dictionary<string, Animation> _animations;

    public SkeletonData(
        IEnumerable<BoneData> bones, IEnumerable<SlotData> slots, IEnumerable<Skin> skins, IEnumerable<Animation> animations)
    {
        Bones = [.. bones];
        Slots = [.. slots];
        DrawOrder = [.. Enumerable.Range(0, Slots.Count).OrderBy(slot => Slots[slot].Layer)];
        SetupPose = new Pose(Bones, Slots);
        _skins = skins.ToDictionary(skin => skin.Name);
        _animations = animations.ToDictionary(animation => animation.Name);
    }

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<BoneData> Bones { get; }

    public IReadOnlyList<SlotData> Slots { get; }

    public IReadOnlyCollection<Skin> Skins => _skins.Values;

    public IReadOnlyCollection<Animation> Animations => _animations.Values;

    /// <summary>Supplies the attachments that a skeleton's own skin lacks.</summary>
    public Skin DefaultSkin { get; init; } = new("default");

    /// <summary>What is fitted into a box on a screen, in art pixels. It is the same for every pose and skin, so nothing jumps.</summary>
    public Rect Frame { get; init; }

    /// <summary>The bone that marks where the figure rests, when an animation takes it away from its origin.</summary>
    public int FootingBone { get; init; }

    internal int[] DrawOrder { get; }

    internal Pose SetupPose { get; }

    public Skin? FindSkin(string name) => _skins.GetValueOrDefault(name);

    public Animation? FindAnimation(string name) => _animations.GetValueOrDefault(name);
}
