namespace Pellory.Statistics;

/// <summary>The numbers are stored.</summary>
public enum SessionType
{
    Focus = 0,
    Break = 1,
}
