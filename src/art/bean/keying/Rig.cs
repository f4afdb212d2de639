using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>A skeleton under construction.</summary>
internal class Rig
{
    /// <summary>The bone that stays on the floor, at the object's position.</summary>
    public const int Ground = 0;

    private readonly List<BoneData> _bones = [new(-1, Vector2.Zero)];
    private readonly List<SlotData> _slots = [];
    private readonly Skin _common = new("default");

    public int BoneCount => _bones.Count;

    public Vector2 PositionOf(int bone) => _bones[bone].Position;

    public int AddBone(BoneData bone)
    {
        _bones.Add(bone);
        return _bones.Count - 1;
    }

    public int AddSlot(int bone, Layer layer, string? attachment = null)
    {
        _slots.Add(new SlotData(bone, attachment, (int)layer));
        return _slots.Count - 1;
    }

    /// <summary>Makes a drawing an attachment in every skin, and gives its name.</summary>
    public string AddCommon(Sprite sprite)
    {
        _common.Set(sprite.Key, sprite);
        return sprite.Key;
    }

    public SkeletonData Finish(IEnumerable<Skin> skins, IReadOnlyList<Animation> animations, Rect frame, int footing = Ground) =>
        new(_bones, _slots, skins, animations) { DefaultSkin = _common, Frame = frame, FootingBone = footing };
}
