namespace Pellory.Engine.Skeletons;

/// <summary>The numbers that make up a bone's pose, relative to its parent.</summary>
public enum Channel
{
    /// <summary>Art pixels to the right.</summary>
    X,

    /// <summary>Art pixels downwards.</summary>
    Y,

    /// <summary>Degrees clockwise.</summary>
    Turn,
    ScaleX,
    ScaleY,

    /// <summary>From 0 to 1; a bone's children fade with it.</summary>
    Opacity,
}
