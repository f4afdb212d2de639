namespace Pellory.LandscapeSupport.Handlers;

/// <summary>Gives a grid more columns in a wide window.</summary>
public sealed class ResponsiveGrid : DeviceOrientationHandler
{
    /// <summary>A box that is laid out as a grid.</summary>
    public Box? grid;

    public ListView? virtualGrid;
    public int portraitColumns = 2;
    public int landscapeColumns = 4;

    public override void PreviewLandscape() => UpdateGrid(true);

    public override void PreviewPortrait() => UpdateGrid(false);

    public void UpdateGrid(bool isLandscape)
    {
        var count = isLandscape ? landscapeColumns : portraitColumns;
        grid?.Layout = grid.Layout is GridLayout cells ? cells with { Columns = count } : new GridLayout(count);
        virtualGrid?.ItemsPerRow = count;
    }
}
