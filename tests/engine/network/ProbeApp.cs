/*
 * Wraps one complete app for the network tests, so that several can run side by side in one
 * process. The constructor builds the scene and starts an offline host; EnterAsync and GoOffline
 * then swap the transport through Restart. Time passes only when a test calls Frame or RunAsync,
 * and changes to the scene go through Do, which enters the stage first. Exceptions raised by the
 * stage collect in Faults, which RunAsync checks after each frame.
 */
using Pellory.Server;

namespace Pellory.Tests.Networking;

/// <summary>
/// A stage in its offline session, with a hidden spot and a seat of the same name for a house. Its player publishes the app's number
/// and claims the seat as it spawns.
/// </summary>
internal sealed class ProbeApp : IDisposable
{
    private readonly Rig _rig = new();
    private readonly Stage _stage;

    public ProbeApp(uint number, RoomService? service = null)
    {
        _rig.Desktop.Settings = new AppSettings { ServiceUrl = service?.Address };
        _stage = new Stage(_rig.Desktop.CreateDevice());
        _stage.Faulted += Faults.Add;
        using var entered = _stage.Enter();
        Manager = new NetworkManager { PlayerTemplate = () => BuildPlayer(number) };
        _stage.Root.Add(new SceneObject("network") { Manager, new SinglePlayerTransport() });
        _stage.Root.Add(new SceneObject("house") { new SceneObject("place") { Spot }, new SceneObject("place") { Seat } });
        // Hidden before the host starts, so the tests also cover a networked object that is
        // inactive when its session begins.
        Spot.Object.SetActive(false);
        Manager.ConnectionLost.Add(() => TimesLost++);
        Manager.StartHost();
    }

    public NetworkManager Manager { get; }
    public Probe Spot { get; } = new();
    public Probe Seat { get; } = new();
    public List<Exception> Faults { get; } = [];
    public int TimesLost { get; private set; }
    public IOnlineSession? Session { get; private set; }
    public IOnlineServices Online => _stage.Device.Online;
    public Probe[] Players => [.. Manager.Object.FindAll<Probe>().Where(player => player.IsSpawned)];
    /// <summary>
    /// Throws unless exactly one spawned player is owned here, so it cannot be used before the
    /// player has spawned or after a shutdown.
    /// </summary>
    public Probe Me => Players.Single(player => player.IsOwner);

    /// <summary>Runs the frames of all these apps until something holds.</summary>
    public static Task RunAsync(ProbeApp[] apps, Func<bool> until) => LoopbackService.UntilAsync(() =>
    {
        // Apps take turns frame by frame, and the condition is tested after the whole round. An
        // app left out of the array stands still meanwhile.
        foreach (var app in apps)
        {
            app.Frame();
            Assert.Empty(app.Faults);
        }

        return until();
    });

    public Probe Player(uint number) => Players.Single(player => player.Number.Value == number);

    public void Frame() => _stage.Step(1 / 60f);

    public void Do(Action action)
    {
        using var entered = _stage.Enter();
        action();
    }

    public Task EnterAsync(IOnlineSession session)
    {
        // The session is kept so that a test can leave it later. Only this app is stepped until
        // the welcome gives it a client id other than 0.
        Restart(new RoomTransport(), () => Manager.StartClient(Session = session));
        return RunAsync([this], until: () => Manager.LocalClientId != 0);
    }

    public void GoOffline() => Restart(new SinglePlayerTransport(), Manager.StartHost);

    public void Dispose()
    {
        // The stage runs on a device made by the rig, so it goes first.
        _stage.Dispose();
        _rig.Dispose();
    }

    private void Restart(NetworkTransport transport, Action start) => Do(() =>
    {
        // The old session has to end before the transport is replaced, and the new one must be in
        // place before the start.
        Manager.Shutdown();
        Manager.Transport = Manager.Object.Add(transport);
        start();
    });

    private SceneObject BuildPlayer(uint number)
    {
        var graphics = new SceneObject("graphics");
        return new SceneObject("player") { new Probe { Spawned = Arrive }, new NetworkPose { Graphics = [graphics] }, graphics };

        void Arrive(Probe player)
        {
            // The template also builds the players of others, with this app's number captured.
            // Without this check they would publish that number and claim the seat too.
            if (!player.IsOwner)
                return;
            player.Number.Value = number;
            player.Object.Position = new Vector2(number, 0);
            Seat.Claim(new ComponentReference(player));
        }
    }
}
