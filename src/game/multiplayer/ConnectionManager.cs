namespace Pellory.Multiplayer;

/// <summary>
/// Decides which session the app is in: its own offline one, or a shared room. It is always in one of them, so the same networked
/// code runs alone and in company.
/// </summary>
public sealed partial class ConnectionManager : SingletonBehaviour<ConnectionManager>
{
    public required Func<NetworkTransport> singleplayerTransportTemplate, multiplayerTransportTemplate;

    private ConnectionState _state;
    private NetworkManager _networkManager = null!;
    private NetworkTransport? _currentTransport;
    private bool _isMultiplayerTransport;

    public enum ConnectionState
    {
        Initializing,

        /// <summary>In the offline session, or on the way back to it.</summary>
        Disconnected,
        Connecting,
        Connected,
    }

    public ConnectionState State
    {
        get => _state;
        private set
        {
            if (_state != value)
                ConnectionStateChanged.Raise(_state = value);
        }
    }

    public Signal<ConnectionState> ConnectionStateChanged { get; } = new();

    /// <summary>Why the last attempt failed or the last room was lost, in words for the user. Each attempt empties it.</summary>
    public string ErrorMessage { get; private set; } = "";

    private static IOnlineServices Online => Device.Current.Online;

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize().Forget();
    }

    private async Task Initialize()
    {
        await Wait.Until(() => NetworkManager.Instance is not null);
        _networkManager = NetworkManager.Instance!;
        _networkManager.ClientConnected.Add(OnClientConnectedCallback);
        _networkManager.SessionOwnerPromoted.Add(OnSessionOwnerPromoted);
        _networkManager.ConnectionLost.Add(OnConnectionLost);
        _currentTransport = _networkManager.Object.Find<NetworkTransport>();
        try
        {
            await Online.InitializeAsync();
        }
        catch (Exception exception)
        {
            // The offline session needs none of it, and an attempt at a room will say what is wrong.
            Log.Exception(exception);
        }

        await StartOfflineSession();
    }

    private async Task StartOfflineSession()
    {
        State = ConnectionState.Disconnected;
        SwitchTransport(isMultiplayer: false);
        await Wait.NextFrame();
        await Wait.NextFrame();
        if (!_isMultiplayerTransport)
            _networkManager.StartHost();
    }

    // Shutting down despawns and destroys every Bean, the user's own included.
    private void SwitchTransport(bool isMultiplayer)
    {
        if (isMultiplayer == _isMultiplayerTransport)
            return;
        _networkManager.Shutdown();
        _currentTransport?.Object.Destroy();
        var template = isMultiplayer ? multiplayerTransportTemplate : singleplayerTransportTemplate;
        _networkManager.Transport = _currentTransport = _networkManager.Object.Add(new SceneObject("transport")).Add(template());
        _isMultiplayerTransport = isMultiplayer;
    }

    private void HandleError(string errorMessage)
    {
        Log.Error("[ConnectionManager] " + errorMessage);
        ErrorMessage = errorMessage;
    }

    private void OnClientConnectedCallback(ulong clientId)
    {
        if (clientId == _networkManager.LocalClientId)
            Log.Info($"Client-{clientId} is connected and can spawn {nameof(NetworkObject)}s.");
    }

    private void OnSessionOwnerPromoted(ulong sessionOwnerPromoted)
    {
        if (_networkManager.IsSessionOwner)
            Log.Info($"Client-{sessionOwnerPromoted} is the session owner!");
    }
}
