using Pellory.Multiplayer;
using Pellory.Server;
using Pellory.Tools.Drive;

namespace Pellory.Tests;

/// <summary>For tests of whole apps against the real service on loopback.</summary>
public abstract class AppsInRooms : IAsyncLifetime
{
    private readonly Stack<(Rig Rig, Driver App)> _users = [];
    private RoomService? _service;

    protected RoomService Service => _service!;

    public async Task InitializeAsync() => _service = await LoopbackService.StartAsync();

    public Task DisposeAsync() => Task.Run(() => Interlocked.Exchange(ref _service, null)?.DisposeAsync().AsTask() ?? Task.CompletedTask);

    protected static void Do(Driver app, Action action)
    {
        using var entered = app.Stage.Enter();
        action();
    }

    // The apps have to be ended on the thread that launched them, the last one first.
    protected void Play(Action story)
    {
        try
        {
            story();
        }
        finally
        {
            while (_users.TryPop(out var user))
                user.Rig.Dispose();
        }
    }

    protected Driver Launch(Uri? address = null)
    {
        var rig = new Rig(seed: _users.Count + 1);
        rig.Desktop.Settings = new AppSettings { ServiceUrl = address ?? _service!.Address };
        _users.Push((rig, rig.Launch()));
        return _users.Peek().App;
    }

    protected Rig RigOf(Driver app) => _users.Single(user => user.App == app).Rig;

    protected void Await(Driver app, Func<ConnectionManager, Task> operation)
    {
        Task? running = null;
        Do(app, () => running = operation(ConnectionManager.Instance));
        RunUntil(() => running!.IsCompletedSuccessfully);
    }

    // The apps' clocks crawl, so that their patience outlasts a busy machine.
    protected void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            foreach (var (_, app) in _users)
                app.Wait(0.0003);
            Thread.Sleep(1);
            return condition();
        },
        LoopbackService.Patience));
}
