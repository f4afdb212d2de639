namespace Pellory.Decorations;

/// <summary>A decoration's colours. <see cref="Frog"/> and <see cref="Space"/> are shapes of their own, and cost scarves.</summary>
public enum DecorationTheme
{
    Base,
    Frog,
    Space,
    White,
    Pink,
    Neutral,
    Green,
    Dark,
}
