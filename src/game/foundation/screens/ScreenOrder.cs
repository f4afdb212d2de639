namespace Pellory.Foundation;

/// <summary>The order of the screens' canvases, from back to front. A screen's own dialogs go on its canvas, after it.</summary>
public static class ScreenOrder
{
    public const int Timer = 10;
    public const int Home = 20;

    /// <summary>Panels over the house: the decoration picker, the tag selector.</summary>
    public const int Sheet = 30;

    /// <summary>What the home screen's buttons open: outfits, statistics, rooms, settings.</summary>
    public const int Page = 40;

    /// <summary>What a page opens: the shop, the allow list, backups.</summary>
    public const int Subpage = 50;

    public const int Tutorial = 60;

    /// <summary>Questions that can come up over any screen.</summary>
    public const int Popup = 70;

    public const int Clouds = 80;
    public const int Notice = 90;
}
