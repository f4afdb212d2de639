namespace Pellory.Tools.Bench;

/// <summary>One row of the table, with its target if it has one.</summary>
public sealed record Measurement(string Name, double Value, string Unit, double? AtMost = null);
