namespace Pellory.Engine.Rendering;

/// <summary>Names what a graphic paints: two equal looks give the same pixels.</summary>
internal readonly record struct Look(object Source, long Variant, Rect Bounds);
