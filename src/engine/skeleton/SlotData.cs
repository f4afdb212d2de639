namespace Pellory.Engine.Skeletons;

/// <summary>A place on a bone that shows one of the skin's attachments at a time.</summary>
/// <param name="Bone">The index of the bone that carries it.</param>
/// <param name="Attachment">The name of what it shows in the setup pose, if anything.</param>
/// <param name="Layer">Higher layers are drawn later; within a layer, later slots are.</param>
public sealed record SlotData(int Bone, string? Attachment, int Layer = 0);
