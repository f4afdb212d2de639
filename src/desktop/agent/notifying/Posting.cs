namespace Pellory.Desktop.Agent;

/// <summary>A notification on the screen. Its number means something only to the run of the server that gave it.</summary>
public sealed record Posting(string Server, uint Number);
