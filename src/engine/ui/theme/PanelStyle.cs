namespace Pellory.Engine.UI;

/// <summary>The shape of a panel.</summary>
/// <param name="Fill">The colour that it starts with.</param>
/// <param name="Radius">Of its corners; anything over half its height makes a pill.</param>
/// <param name="Lip">How far its darker underside shows below it, within its box.</param>
/// <param name="Line">The weight of its ink line.</param>
public sealed record PanelStyle(Color Fill, float Radius, float Lip = 0, float Line = Theme.Line)
{
    public static readonly PanelStyle Card = new(Colors.Cream, 20, Lip: 4);
    public static readonly PanelStyle Pill = new(Colors.Cream, 999, Lip: 4);
    public static readonly PanelStyle Dialog = new(Colors.Cream, 28, Lip: 6);
    public static readonly PanelStyle Field = new(Colors.White, 14);
    public static readonly PanelStyle Track = new(Colors.Sand, 999);

    /// <summary>A quiet patch of colour on a card.</summary>
    public static readonly PanelStyle Well = new(Colors.Sand.Light(2), 14, Line: 0);

    public static readonly PanelStyle Bubble = new(Colors.Cream, 22) { Tail = 14 };

    /// <summary>A speech bubble below what it speaks of.</summary>
    public static readonly PanelStyle BubbleBelow = Bubble with { TailPointsUp = true };

    /// <summary>How far a speech bubble's tail hangs below the middle of it, outside its box.</summary>
    public float Tail { get; init; }

    /// <summary>The tail rises above the middle of it instead.</summary>
    public bool TailPointsUp { get; init; }

    public PanelStyle In(Color fill) => this with { Fill = fill };
}
