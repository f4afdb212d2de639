namespace Pellory.Protocol;

/// <summary>A piece of news from the app's makers.</summary>
/// <param name="Id">Tells it from all others, so that it is shown once.</param>
/// <param name="Tag">The user's choice that it falls under: "notif.marketing" or "notif.feature".</param>
/// <param name="Title">The notification's heading.</param>
/// <param name="Body">The notification's text.</param>
public sealed record NewsItem(string Id, string Tag, string Title, string Body);
