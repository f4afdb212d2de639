namespace Pellory.Desktop.Agent;

/// <summary>An application's window, known only by the two names of its WM_CLASS.</summary>
public sealed record FrontWindow(uint Id, string Instance, string Class);
