namespace Pellory.Foundation;

public static class MathUtil
{
    /// <summary>From -1 through 0 at the half to 1: held to 0 to 1, it waits for the first half of a move and eases out over the second.</summary>
    public static float EaseOutInterpolate(float t) => MathF.Sin((t - 0.5f) * MathF.PI);
}
