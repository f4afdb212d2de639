using Pellory.Multiplayer;
using Pellory.Server;
using Pellory.Tools.Drive;
using Pellory.Tools.StandIns;

namespace Pellory.Tools.Gallery;

/// <summary>A full room of four, as its host sees it, to judge the Beans' spots, name tags and buttons by.</summary>
public static class RoomGallery
{
    // One long name, to try the tags with. The second and third focus, so that their buttons show.
    private static readonly string[] Names = ["Ada", "Bartholomew", "Cy", "Dee"];

    // The host's house, and how long the four live in it before the picture: in a full house they soon leave for other rooms.
    private static readonly (string Name, (string, object)[] Preferences, double Seconds)[] Houses =
        [("office", [], 20), ("house", StoredHouse.Furnished(), 3)];

    public static void Write(string folder)
    {
        var service = Task.Run(() => RoomService.StartAsync(new ServiceSettings())).GetAwaiter().GetResult();
        try
        {
            foreach (var (shape, size) in ScreenGallery.Shapes)
            {
                foreach (var (house, preferences, seconds) in Houses)
                    Photograph(service, size, preferences, seconds, Path.Combine(folder, "screens", $"room-of-four-{house}-{shape}.png"));
            }
        }
        finally
        {
            Task.Run(() => service.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        }
    }

    private static void Photograph(RoomService service, Vector2 size, (string, object)[] house, double seconds, string path)
    {
        List<Driver> apps = [];
        try
        {
            foreach (var name in Names)
                apps.Add(Launch(service, size, apps.Count == 0 ? house : [], seed: apps.Count + 1));
            Enter(apps, apps[0], connection => connection.TryCreateRoom(Names[0]));
            var code = In(apps[0], () => ConnectionManager.Instance.CurrentRoomCode);
            for (var i = 1; i < apps.Count; i++)
                Enter(apps, apps[i], connection => connection.TryJoinRoom(code, Names[i]));
            foreach (var friend in apps[1..3])
            {
                In(friend, () => friend.Tap("startFocusTimerButton"));
                In(friend, () => friend.Tap("startTimer"));
            }
            Live(apps, seconds);
            In(apps[0], () => apps[0].Shot(path));
        }
        finally
        {
            foreach (var app in Enumerable.Reverse(apps))
            {
                In(app, app.Dispose);
                Directory.Delete(app.Desktop.DataFolder, recursive: true);
            }
        }
    }

    private static Driver Launch(RoomService service, Vector2 size, (string, object)[] house, int seed)
    {
        var desktop = new StandInDesktop(Directory.CreateTempSubdirectory("pellory-").FullName)
        {
            Random = new Random(seed),
            Settings = new AppSettings { ServiceUrl = service.Address },
        };
        desktop.Window.Size = size;
        StoredPreferences.Merge(desktop.DataFolder, [StoredPreferences.PastTutorial, .. house]);
        return Driver.LaunchApp(desktop);
    }

    private static void Enter(List<Driver> apps, Driver app, Func<ConnectionManager, Task> operation)
    {
        var entering = In(app, () => operation(ConnectionManager.Instance));
        for (var frames = 0; !entering.IsCompletedSuccessfully; frames++)
        {
            if (frames > 60 * 30)
                throw new DriveException($"{app.Desktop.DataFolder}: gave up waiting for the room.");
            Live(apps, 1 / 60.0);
        }
    }

    // A frame of each in turn, with a moment for the service to pass their messages on.
    private static void Live(List<Driver> apps, double seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            foreach (var app in apps)
                app.Frame();
            Thread.Sleep(1);
        }
    }

    private static T In<T>(Driver app, Func<T> work)
    {
        using var entered = app.Stage.Enter();
        return work();
    }

    private static void In(Driver app, Action work) => In(app, () =>
    {
        work();
        return 0;
    });
}
