namespace Pellory.Art.House;

/// <summary>Shapes laid out round the origin, in whatever units the pen's plane has.</summary>
internal static class Rounds
{
    /// <summary>Evenly spaced points on a circle, the first on the x axis.</summary>
    public static IEnumerable<(float X, float Y)> Ring(int count, float radius) =>
        Enumerable.Range(0, count).Select(i => MathF.SinCos(i * MathF.Tau / count)).Select(at => (at.Cos * radius, at.Sin * radius));

    /// <summary>A disc with round bumps on its rim: a doily, a daisy, the crown of a tree.</summary>
    public static Outline Scalloped(float radius, int bumps, float bumpRadius) => Scalloped(radius, radius, bumps, bumpRadius);

    /// <summary>An oval with round bumps on its rim.</summary>
    public static Outline Scalloped(float rx, float ry, int bumps, float bumpRadius) =>
        Ring(bumps, 1).Aggregate(Outline.Oval(0, 0, rx, ry), (oval, at) => oval + Outline.Circle(at.X * rx, at.Y * ry, bumpRadius));

    /// <summary>A lily pad about a point, with its notch turned some degrees from x.</summary>
    public static Outline LilyPad(float x, float y, float radius, float turn = 45) =>
        LilyPad(radius).Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(turn))).Moved(x, y);

    /// <summary>A lily pad whose notch opens along x.</summary>
    public static Outline LilyPad(float radius) =>
        ((Outline)"M0.1 0.05 L0.98 0.2 A1 1 0 1 1 0.98 -0.2 Z").Transformed(Matrix3x2.CreateScale(radius));
}
