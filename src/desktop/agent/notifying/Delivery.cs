namespace Pellory.Desktop.Agent;

/// <summary>The agent's record of having shown a notification, by which it shows none twice and can take each down again.</summary>
/// <param name="Ordered">With the id, tells its order from one that has replaced it.</param>
/// <param name="Due">The firing that it showed or, for the running timer, the end of the minute.</param>
/// <param name="Shown">Nothing once it has left the screen.</param>
public sealed record Delivery(int Id, DateTime Ordered, DateTime Due, Posting? Shown = null);
