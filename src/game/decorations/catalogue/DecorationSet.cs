namespace Pellory.Decorations;

/// <summary>A family of shapes. Anything but <see cref="Basic"/> costs double.</summary>
public enum DecorationSet
{
    Basic,
    GenZ,
    Plant,
}
