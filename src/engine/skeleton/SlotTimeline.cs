namespace Pellory.Engine.Skeletons;

/// <summary>Which attachment a slot shows over time.</summary>
/// <param name="slot">The slot's index.</param>
/// <param name="keys">In the order of their times. Before the first, the slot is left as it is.</param>
public sealed class SlotTimeline(int slot, (float Time, string? Attachment)[] keys)
{
    internal void Apply(Span<string?> attachments, float time)
    {
        for (var i = 0; i < keys.Length && keys[i].Time <= time; i++)
            attachments[slot] = keys[i].Attachment;
    }
}
