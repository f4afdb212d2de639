/*
 * Carries totals and two collections that start empty, with the tags kept in the order of adding.
 */
using Pellory.Flow.FocusTags;

namespace Pellory.Statistics;

/// <summary>The figures of one page.</summary>
public sealed class PeriodData
{
    public int totalMinutes, sessionCount, deepFocusTotalMinutes, deepFocusTotalSessionCount;
    public OrderedDictionary<FocusTag, int> minutesPerFocusTags = [];
    public List<ChartPoint> chartData = [];
}
