namespace Pellory.Engine.Rendering;

/// <summary>A band of the picture. Everything on a layer of higher rank is in front of everything on a lower one.</summary>
public readonly record struct SortingLayer(string Name, int Rank)
{
    public static readonly SortingLayer Default = new("Default", 0);
    public static readonly SortingLayer UI = new("UI", 1000);
}
