using Pellory.Outfits;
using Pellory.Statistics;
using Pellory.Tools.Drive;

namespace Pellory.Tests;

/// <summary>The way to the statistics, and what they show.</summary>
public static class StatisticsSteps
{
    public static FocusStatsManager OpenStatistics(this Driver app, params string[] buttons)
    {
        foreach (var button in buttons.Prepend("statsButton"))
            app.Tap(button);
        app.Wait(0.4);
        return app.Find<FocusStatsManager>();
    }

    public static BarChart ShownChart(this Driver app) => app.Stage.Root.FindAll<BarChart>().Single(chart => chart.IsRunning);

    /// <summary>The grid, oldest day first: D for Deep Focus, n for a normal session, and a dot for none.</summary>
    public static string Grid(this FocusStatsManager screen) => string.Concat(screen.sessionGridContainer.FindAll<Image>().Select(cell =>
        cell.Sprite is null ? '.' : cell.Sprite == BeanSkinManager.SelectedSkin!.deepFocusIcon ? 'D' : 'n'));
}
