namespace Pellory.Engine.UI;

public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

internal static class AlignFractions
{
    /// <summary>How much of the spare room goes before the thing.</summary>
    public static float Fraction(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
