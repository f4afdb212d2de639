using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>A key of one number, written <c>(seconds, value)</c> or <c>(seconds, value, pace)</c>.</summary>
internal readonly record struct Beat(double Time, double Value, Pace Pace)
{
    public static implicit operator Beat((double Time, double Value) key) => new(key.Time, key.Value, Pace.Smooth);

    public static implicit operator Beat((double Time, double Value, Pace Pace) key) => new(key.Time, key.Value, key.Pace);
}
