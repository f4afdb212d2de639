namespace Pellory.Engine.Skeletons;

/// <summary>Drawings that are part of a skeleton only while one animation plays, each on a bone of its own.</summary>
public sealed class PropSet(IReadOnlyList<(BoneData Bone, Sprite Sprite, int Layer)> props)
{
    internal static readonly PropSet None = new([]);

    /// <summary>They are numbered on from the skeleton's own bones.</summary>
    internal BoneData[] Bones { get; } = [.. props.Select(prop => prop.Bone)];

    /// <summary>Each is drawn after the skeleton's own slots of its layer.</summary>
    internal (int Index, Sprite Sprite, int Layer)[] DrawOrder { get; } =
        [.. props.Select((prop, index) => (index, prop.Sprite, prop.Layer)).OrderBy(prop => prop.Layer)];
}
