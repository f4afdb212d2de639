namespace Pellory.Art.Beans;

/// <summary>What the Bean handles, each drawn about the point where it is held.</summary>
internal static partial class Props
{
    /// <summary>How far along x a drawing reaches that is to be stretched between two things.</summary>
    public const float StrandLength = 30;

    public static readonly Sprite Shadow = Pen.Sprite("props/shadow", pen => pen.Fill(Outline.Oval(0, -1, 23, 6.5f), Dusk.WithAlpha(0.17f)));
}
