namespace Pellory.Art.Beans;

/// <summary>The Bean's measures, in art pixels from the point between its feet. It faces left, so its face sits left of centre.</summary>
internal static class Anatomy
{
    /// <summary>The weight of its outline: lighter than the house's, because it is also shown three times enlarged.</summary>
    public const float Line = 1.4f;

    /// <summary>The weight of details, and of the outline of small things.</summary>
    public const float Detail = 0.9f;

    /// <summary>From the middle of the face to the middle of each eye.</summary>
    public const float EyeSpacing = 8.4f;

    /// <summary>The length at which an arm is drawn; the rig stretches it from the shoulder to the hand.</summary>
    public const float ArmLength = 10;

    /// <summary>The top of the head.</summary>
    public static readonly Vector2 Crown = new(0, -72);

    /// <summary>Midway between the eyes.</summary>
    public static readonly Vector2 Face = new(-3, -48);

    /// <summary>The middle of where a collar sits. The body is 47 wide here.</summary>
    public static readonly Vector2 Neck = new(0, -33);

    public static Outline Silhouette =>
        "M0.5 -72 C-12 -72 -21.6 -66 -22 -54 C-22.2 -48 -21.2 -44 -22.3 -38 C-23.3 -33 -24.5 -29 -24.5 -23.5"
        + " C-24.5 -10.5 -14.5 -5 0 -5 C16 -5 24.5 -12.5 24.5 -32 C24.5 -55 20.5 -72 0.5 -72 Z";
}
