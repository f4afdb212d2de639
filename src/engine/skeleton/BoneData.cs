namespace Pellory.Engine.Skeletons;

/// <summary>A joint of a skeleton, as it stands in the setup pose.</summary>
/// <param name="Parent">The index of an earlier bone, or -1 for the root.</param>
/// <param name="Position">In the parent's art pixels, y downwards.</param>
public sealed record BoneData(int Parent, Vector2 Position)
{
    /// <summary>The index of an earlier bone at which this one keeps its x axis pointed.</summary>
    public int? AimsAt { get; init; }

    /// <summary>When above 0, an aiming bone also stretches until this many art pixels of its drawing reach the target.</summary>
    public float Length { get; init; }
}
