namespace Pellory.Desktop.Agent;

/// <summary>One app of the list that the bridge hands to the game.</summary>
internal sealed record ListedApp(string Name, string Package, bool Allowed);
