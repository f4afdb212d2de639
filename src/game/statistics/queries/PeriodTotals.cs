namespace Pellory.Statistics;

/// <summary>The four figures at the head of a page, in whole minutes and in sessions.</summary>
public readonly record struct PeriodTotals(int totalMinutes, int sessionCount, int deepFocusTotalMinutes, int deepFocusTotalSessionCount);
