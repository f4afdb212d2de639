namespace Pellory.Backup;

/// <summary>A map from text to text, stored as two lists that are read side by side.</summary>
public sealed record SerializableDictionary(string[]? keys, string[]? values);
