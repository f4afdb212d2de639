using Pellory.Engine.Network;
using Pellory.Protocol;

namespace Pellory.Engine.Platform;

/// <summary>
/// The service behind shared rooms and the news. What goes wrong is an <see cref="OnlineServiceException"/>. A room is known by
/// its code, and the session that entering it gives goes to <see cref="NetworkManager.StartClient"/>.
/// </summary>
public interface IOnlineServices
{
    /// <summary>True while no <c>ServiceUrl</c> is set: rooms then run on the bundled service, and reach this computer only.</summary>
    bool IsLocalOnly { get; }

    bool IsSignedIn { get; }

    /// <summary>Checks the settings. It contacts nobody, so it never holds up a launch.</summary>
    Task InitializeAsync();

    Task SignInAnonymouslyAsync(CancellationToken cancellation = default);

    /// <summary>Null when no room has that code.</summary>
    Task<RoomInfo?> QuerySessionAsync(string code, CancellationToken cancellation = default);

    Task<IOnlineSession> CreateSessionAsync(string code, int maxPlayers, CancellationToken cancellation = default);

    Task<IOnlineSession> JoinSessionAsync(string code, CancellationToken cancellation = default);

    /// <summary>Takes up a seat that this user still holds, and fails for anyone who holds none.</summary>
    Task<IOnlineSession> RejoinSessionAsync(string code, CancellationToken cancellation = default);

    /// <summary>All the news there is, shown already or not. There is none while <see cref="IsLocalOnly"/>.</summary>
    Task<IReadOnlyList<NewsItem>> FetchNewsAsync(CancellationToken cancellation = default);
}
