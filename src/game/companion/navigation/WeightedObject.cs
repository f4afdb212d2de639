namespace Pellory.Companion;

/// <summary>One entry of a <see cref="WeightedList{T}"/>. Its weight is never negative.</summary>
public readonly record struct WeightedObject<T>(T weightedObject, float weight);
