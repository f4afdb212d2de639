namespace Pellory.Engine.Input;

/// <summary>One finger in one frame. Its position, and how far it moved in this frame, are in pixels.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta);
