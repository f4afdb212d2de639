namespace Pellory.Engine.Skeletons;

/// <summary>All that an animation moves, shows and brings along.</summary>
public sealed record Choreography(BoneTimeline[] Bones, SlotTimeline[] Slots, PropSet? Props = null);
