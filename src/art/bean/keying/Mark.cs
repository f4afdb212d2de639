using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>A key of a position, written <c>(seconds, x, y)</c> or <c>(seconds, x, y, pace)</c>.</summary>
internal readonly record struct Mark(double Time, double X, double Y, Pace Pace)
{
    public static implicit operator Mark((double Time, double X, double Y) key) => new(key.Time, key.X, key.Y, Pace.Smooth);

    public static implicit operator Mark((double Time, double X, double Y, Pace Pace) key) => new(key.Time, key.X, key.Y, key.Pace);
}
