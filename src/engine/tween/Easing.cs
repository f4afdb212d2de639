/*
 * Turns a tween's linear progress into eased progress; the input is clamped but the result is not,
 * so OutBack peaks at about 1.1 near t = 0.58 before it settles at 1.
 */
namespace Pellory.Engine.Tweening;

public static class Easing
{
    /// <summary>The curve's value at <paramref name="t"/>, which is held to 0 to 1.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        const float Overshoot = 1.70158f;
        t = Math.Clamp(t, 0, 1);
        var left = 1 - t;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * left * left,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * left * left * left,
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.SmoothStep => t * t * (3 - 2 * t),
            Ease.OutBack => 1 - left * left * ((Overshoot + 1) * left - Overshoot),
            Ease.OutBounce => Bounce(t),
            _ => 1 - left * left,
        };
    }

    // Four parabolas: the fall, and three ever smaller hops.
    private static float Bounce(float t)
    {
        // The pieces last 1, 1, 0.5 and 0.25 units of x, 2.75 in all. Neighbours meet at height 1:
        // at x = 2, both 0.5 squared + 0.75 and 0.25 squared + 0.9375 give 1.
        var x = t * 2.75f;
        var (middle, top) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + top;
    }
}
