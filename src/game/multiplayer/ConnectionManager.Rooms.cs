/*
 * Takes the app from its offline session into a shared room and back. TryCreateRoom and
 * TryJoinRoom each give TryEnterAsync a way to find a seat; it signs in, swaps the transport,
 * starts the client and waits for the local Bean. HandleConnectionResult then either sets up that
 * Bean and reports Connected, or returns to the offline session. LeaveRoom ends there too, whether
 * or not the service answered.
 */
using Pellory.Companion;
using Pellory.Protocol;

namespace Pellory.Multiplayer;

// Creating, joining and leaving. None of them throws: the outcome is in State, and the reason for a failure in ErrorMessage.
public sealed partial class ConnectionManager
{
    private const string _validRoomCodeCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string ConnectionLostMessage = "The connection to the room was lost.";
    /// <summary>
    /// One allowance for a whole attempt: sign-in, drawing or looking up a code, and the wait for
    /// the Bean share these ten seconds.
    /// </summary>
    private const float PatienceSeconds = 10;
    private const int MostCodeDraws = 20;

    public int maxPlayers = RoomLimits.Players;
    public int roomCodeLength = 5;

    private IOnlineSession? _session;

    /// <summary>The room last entered. Leaving does not clear it.</summary>
    public string CurrentRoomCode { get; private set; } = "";

    public async Task TryCreateRoom(string beanName)
    {
        await TryEnterAsync(TryCreateSessionAsync);
        await HandleConnectionResult(beanName, isHost: true);
    }

    public async Task TryJoinRoom(string roomCode, string beanName)
    {
        await TryEnterAsync(cancellation => TryJoinSessionAsync(roomCode, cancellation));
        await HandleConnectionResult(beanName, isHost: false);
    }

    public async Task LeaveRoom()
    {
        try
        {
            // The pattern also passes over a null session. LeaveAsync takes no token, so WaitAsync
            // gives up only the waiting when time runs out.
            if (_session is { HasLeft: false } session)
                await WithPatience(cancellation => session.LeaveAsync().WaitAsync(cancellation));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        await StartOfflineSession();
    }

    /// <summary>
    /// Cancels the token when the time is up, and turns the resulting cancellation into an error
    /// whose message can be shown to the user.
    /// </summary>
    private static async Task WithPatience(Func<CancellationToken, Task> work)
    {
        using var patience = new CancellationTokenSource();
        var timeout = Tween.DelayedCall(PatienceSeconds, patience.Cancel);
        try
        {
            await work(patience.Token);
        }
        catch (OperationCanceledException cause)
        {
            throw new OnlineServiceException("The room service took too long to answer.", cause);
        }
        finally
        {
            // Runs before the token source is disposed, so the timer cannot call Cancel on a
            // disposed source.
            timeout.Stop();
        }
    }

    private async Task TryEnterAsync(Func<CancellationToken, Task<(string Code, IOnlineSession Session)>> findSeat)
    {
        ErrorMessage = "";
        State = ConnectionState.Connecting;
        try
        {
            await WithPatience(async cancellation =>
            {
                if (!Online.IsSignedIn)
                    await Online.SignInAnonymouslyAsync(cancellation);
                // Comes after sign-in, because it shuts the running session down: when sign-in
                // fails, the offline Beans are still there.
                SwitchTransport(isMultiplayer: true);
                (var code, _session) = await findSeat(cancellation);
                _networkManager.StartClient(_session);
                await Wait.Until(() => BeanManager.Instance.LocalBean is not null || !_networkManager.IsListening, cancellation);
                // The wait also ends when the connection drops, so this tells the two endings
                // apart. A failed attempt leaves the earlier code in place.
                CurrentRoomCode = _networkManager.IsListening ? code : throw new OnlineServiceException(ConnectionLostMessage);
            });
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            HandleError(exception.Message);
            State = ConnectionState.Disconnected;
        }
    }

    private async Task<(string, IOnlineSession)> TryCreateSessionAsync(CancellationToken cancellation) =>
        await TryGenerateAvailableRoomCode(cancellation) is { } code
            ? (code, await Online.CreateSessionAsync(code, maxPlayers, cancellation))
            : throw new OnlineServiceException("Unable to generate new room code");

    /// <summary>
    /// Gives the first drawn code that no session uses, or null after 20 taken ones or a service
    /// error. Running out of time is not caught here, and so reaches WithPatience.
    /// </summary>
    private async Task<string?> TryGenerateAvailableRoomCode(CancellationToken cancellation)
    {
        try
        {
            for (var draw = 0; draw < MostCodeDraws; draw++)
            {
                var code = GenerateRoomCode();
                if (await Online.QuerySessionAsync(code, cancellation) is null)
                    return code;
            }
        }
        catch (OnlineServiceException exception)
        {
            Log.Exception(exception);
        }

        return null;
    }

    /// <summary>
    /// Letters may repeat: five draws from 26 letters allow 11,881,376 codes.
    /// </summary>
    private string GenerateRoomCode() => string.Concat(
        Enumerable.Range(0, roomCodeLength).Select(_ => _validRoomCodeCharacters[Dice.Range(0, _validRoomCodeCharacters.Length)]));

    private static async Task<(string, IOnlineSession)> TryJoinSessionAsync(string roomCode, CancellationToken cancellation)
    {
        var room = await Online.QuerySessionAsync(roomCode, cancellation)
            ?? throw new OnlineServiceException($"Room {roomCode} not found, can't join");
        // Rejoining is tried before the free slots are counted, so that a member who still has a
        // seat can return to a full room. A failure here only leads on to the ordinary join.
        try
        {
            return (roomCode, await Online.RejoinSessionAsync(roomCode, cancellation));
        }
        catch (OnlineServiceException exception)
        {
            Log.Info($"Rejoin Failed: {exception}");
        }

        return room.AvailableSlots > 0
            ? (roomCode, await Online.JoinSessionAsync(roomCode, cancellation))
            : throw new OnlineServiceException($"Room {roomCode} full, can't join");
    }

    private async Task HandleConnectionResult(string beanName, bool isHost)
    {
        if (State == ConnectionState.Disconnected || BeanManager.Instance.LocalBean is not { } bean)
        {
            await StartOfflineSession();
            return;
        }

        // The name and the host flag are set before State, whose listeners run during the
        // assignment.
        bean.BeanName.Value = beanName;
        bean.IsSessionHost.Value = isHost;
        State = ConnectionState.Connected;
    }

    // An attempt that is still under way notices for itself, and reports to its caller.
    private void OnConnectionLost()
    {
        // Comes before the change of State, because the menu reads ErrorMessage as soon as it
        // hears of Disconnected.
        HandleError(ConnectionLostMessage);
        if (State != ConnectionState.Connected)
            return;
        Notice.Instance.Show("Back home", ErrorMessage);
        StartOfflineSession().Forget();
    }
}
