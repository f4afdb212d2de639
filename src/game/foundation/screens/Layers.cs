namespace Pellory.Foundation;

/// <summary>The bands of the picture behind the screens, from back to front.</summary>
public static class Layers
{
    public static readonly SortingLayer Sky = new("Sky", -2);

    /// <summary>Roofs and lawn.</summary>
    public static readonly SortingLayer Building = new("Building", -1);

    /// <summary>The rooms, their furniture and the Beans in them.</summary>
    public static readonly SortingLayer Room = SortingLayer.Default;

    /// <summary>Add buttons, signs, puffs.</summary>
    public static readonly SortingLayer RoomOverlay = new("RoomOverlay", 1);

    public static readonly SortingLayer FocusBackdrop = new("FocusBackdrop", 2);

    /// <summary>Beans that are focusing.</summary>
    public static readonly SortingLayer Focus = new("Focus", 3);

    /// <summary>Speech bubbles and name tags.</summary>
    public static readonly SortingLayer Speech = new("Speech", 4);
}
