namespace Pellory.Art.Beans;

/// <summary>Everything that decides which drawings the Bean shows at a moment.</summary>
internal readonly record struct Look(bool FromBehind, Eyes Eyes, Mouth Mouth, bool Blinks);
