namespace Pellory.Engine.Skeletons;

/// <summary>How a value travels to a key from the key before it.</summary>
public enum Pace
{
    /// <summary>Sets off and arrives gently.</summary>
    Smooth,
    Even,

    /// <summary>Gathers speed, like something falling.</summary>
    Fall,

    /// <summary>Loses speed, like something thrown upwards.</summary>
    Rise,

    /// <summary>Goes a little too far and comes back.</summary>
    Spring,

    /// <summary>Stays where it was until the key's moment.</summary>
    Cut,
}
