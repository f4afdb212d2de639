namespace Pellory.Statistics;

/// <summary>One row of the history. Instants are Unix seconds, and <paramref name="Type"/> is a <see cref="SessionType"/>.</summary>
public sealed record FocusSession(long StartTimeUnix, long EndTimeUnix, bool Completed, int Type, bool DeepFocusMode, string? FocusTag)
{
    public double Minutes => (EndTimeUnix - StartTimeUnix) / 60.0;
}
