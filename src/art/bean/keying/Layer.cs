namespace Pellory.Art.Beans;

/// <summary>The depths of a figure, from the farthest to the nearest. Props go on the odd ones out: behind, held and over.</summary>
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
