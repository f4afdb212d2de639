namespace Pellory.Statistics;

/// <summary>One bar: the name of its category, and its whole minutes.</summary>
public readonly record struct ChartPoint(string label, int value);
