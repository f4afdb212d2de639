namespace Pellory.Art.Beans;

/// <summary>The depths of a figure, from the farthest to the nearest. A prop is behind it, held by it or over it.</summary>
internal enum Layer
{
    Floor,
    Behind,
    FarLimbs,
    Body,

    /// <summary>On the body, under the arms.</summary>
    Held,
    NearLimbs,
    Over,
}
