namespace Pellory.Tools.StandIns;

/// <summary>A wall clock that can be put forward.</summary>
public interface ISkippingClock
{
    void Advance(TimeSpan by);
}
