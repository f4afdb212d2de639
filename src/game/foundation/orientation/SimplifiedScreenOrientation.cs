namespace Pellory.LandscapeSupport;

/// <summary>A square window counts as portrait.</summary>
public enum SimplifiedScreenOrientation
{
    Portrait,
    Landscape,
}
