namespace Pellory.Foundation;

/// <summary>The look and the motion that a row of tabs shares.</summary>
public sealed class TabControllerSettings
{
    /// <summary>Points below the place that the layout gives a tab.</summary>
    public float selectedTabLocalY, unselectedTabLocalY;

    public float tabMovementDuration = 0.15f;
    public required PanelStyle selectedTabSprite, unselectedTabSprite;
}
