/*
 * Tests the client side of the online services against real room services on the loopback address.
 * A Rig stands for one installation with its own folder and clock, and calling CreateDevice again
 * on the same Desktop plays a relaunch: only what was saved on disk carries over. The tests cover
 * starting and ending the bundled service, sign-ins, lost connections, cached remote values and
 * what the service hands out over HTTP. Cable sits between client and service where a test needs
 * the network to go dead.
 */
using System.Net;
using System.Net.Sockets;
using Pellory.Desktop.Online;
using Pellory.Protocol;
using Pellory.Server;

namespace Pellory.Tests.Online;

public class OnlineServicesTests
{
    private static readonly TimeSpan CacheAge = TimeSpan.FromHours(12);

    [Fact]
    public async Task With_no_service_set_two_windows_share_the_bundled_one_which_ends_when_unused()
    {
        using Rig first = new(), second = new();
        var port = FreePort();
        first.Desktop.BundledService = second.Desktop.BundledService = new(Path.Combine(AppContext.BaseDirectory, "Pellory.Tools"), port);
        var (host, visitor) = (first.Desktop.CreateDevice().Online, second.Desktop.CreateDevice().Online);

        // Both sign in at once, so both may find no service running; they must still end up on the
        // same one.
        await Task.WhenAll(host.SignInAnonymouslyAsync(), visitor.SignInAnonymouslyAsync());
        var (hosted, joined) = (await (await host.CreateSessionAsync("KNITS", 4)).SpawnAsync(), await (await visitor.JoinSessionAsync("KNITS")).SpawnAsync());
        // Seeing the other's spawn proves that the two windows are in one room of one service.
        await joined.NextAsync(MessageKind.Spawn);
        await hosted.LeaveAsync();
        await joined.NextAsync(MessageKind.Despawn);
        await joined.LeaveAsync();

        await LoopbackService.UntilAsync(() => !IsListening(port));
    }

    [Fact]
    public async Task A_service_that_is_down_is_a_clear_line_and_one_that_has_restarted_is_signed_in_to_again()
    {
        var service = await LoopbackService.StartAsync();
        var (user, address) = (service.NewUser(), service.Address);
        await user.SignInAnonymouslyAsync();
        await service.DisposeAsync();

        var failure = await Assert.ThrowsAsync<OnlineServiceException>(() => user.QuerySessionAsync("KNITS"));
        Assert.StartsWith("Can't reach the room service.", failure.Message);
        // The service is still down, so asking it would throw as above. Null shows that a code
        // which could alter the request's path is turned away before anything is sent.
        Assert.Null(await user.QuerySessionAsync("../healthz"));

        // It comes back at the same address, so the same user object reaches it and has to sign in
        // anew on its own.
        await using var restarted = await LoopbackService.StartAsync(new() { Urls = address.OriginalString });
        using var session = await user.CreateSessionAsync("KNITS", 4);
    }

    [Fact]
    public async Task A_relaunch_is_the_same_member_and_a_sign_in_is_shown_to_no_other_service_than_the_one_that_gave_it()
    {
        using var app = new Rig();
        await using RoomService first = await LoopbackService.StartAsync(), second = await LoopbackService.StartAsync();
        app.Desktop.Settings = new AppSettings { ServiceUrl = first.Address };
        using var seat = await app.Desktop.CreateDevice().Online.CreateSessionAsync("KNITS", 4);
        var signIn = app.PathOf(OnlineServices.SignInFile);
        var token = await File.ReadAllTextAsync(signIn);

        var relaunched = app.Desktop.CreateDevice().Online;
        // Nothing has been asked of the service yet, so this can come only from the saved sign-in.
        Assert.True(relaunched.IsSignedIn);
        using var again = await relaunched.RejoinSessionAsync("KNITS");

        app.Desktop.Settings = new AppSettings { ServiceUrl = second.Address };
        var moved = app.Desktop.CreateDevice().Online;
        // The saved sign-in belongs to the first service's address, so it does not count for the
        // second.
        Assert.False(moved.IsSignedIn);
        using var elsewhere = await moved.CreateSessionAsync("KNITS", 4);
        Assert.NotEqual(token, await File.ReadAllTextAsync(signIn));
        // Unix file modes can't be read on Windows, where the call throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(signIn));
    }

    [Fact]
    public async Task A_connection_that_falls_silent_is_given_up()
    {
        await using var service = await LoopbackService.StartAsync();
        using var cable = new Cable(service.Address.Port);
        var session = await new OnlineServices(cable.Address, new BundledService("unused")).CreateSessionAsync("KNITS", 4);
        // Waiting for the welcome makes sure the session is up before the cable is cut.
        await session.NextAsync(MessageKind.Welcome);

        cable.Cut();

        // This returns only if the client ends the session by itself, for the cut closes no
        // connection.
        Assert.Empty(await session.RestAsync());
    }

    [Fact]
    public async Task Remote_values_are_reused_for_twelve_hours_and_outlast_a_bad_answer()
    {
        using Rig server = new(), app = new();
        await using var service = await LoopbackService.StartAsync(new() { DataFolder = server.Desktop.DataFolder });
        app.Desktop.Settings = new AppSettings { ServiceUrl = service.Address };

        Assert.Equal("first", await LaunchAsync(hoursLater: 0, """{"link": "first"}"""));
        // The values are 11 hours old, under the limit of 12, so the new answer is not fetched.
        // Two hours later they are 13 hours old, and it is.
        Assert.Equal("first", await LaunchAsync(hoursLater: 11, """{"link": "second"}"""));
        Assert.Equal("second", await LaunchAsync(hoursLater: 2, """{"link": "second"}"""));
        // Thirteen hours after the last good fetch the values are too old again, which forces a
        // request that meets the bad answer.
        await Assert.ThrowsAsync<OnlineServiceException>(() => LaunchAsync(hoursLater: 13, "<html>"));
        // A fresh device that has fetched nothing still has the value, so it was read from disk.
        Assert.Equal("second", app.Desktop.CreateDevice().RemoteValues.GetText("link"));

        async Task<string> LaunchAsync(int hoursLater, string served)
        {
            await File.WriteAllTextAsync(server.PathOf("remote.json"), served);
            app.Clock.Advance(TimeSpan.FromHours(hoursLater));
            var values = app.Desktop.CreateDevice().RemoteValues;
            await values.FetchAsync(CacheAge);
            await values.ActivateAsync();
            return values.GetText("link");
        }
    }

    [Fact]
    public async Task The_news_and_the_pages_are_served_and_the_settings_beside_them_are_not()
    {
        using var server = new Rig();
        var web = Directory.CreateDirectory(server.PathOf("web")).FullName;
        await File.WriteAllTextAsync(Path.Combine(web, "faq.html"), "Questions");
        await File.WriteAllTextAsync(server.PathOf("settings.json"), "secret");
        await File.WriteAllTextAsync(server.PathOf("news.json"), """[{"id": "1", "tag": "notif.feature", "title": "Hats", "body": "!"}]""");
        await using var service = await LoopbackService.StartAsync(new() { DataFolder = server.Desktop.DataFolder, WebFolder = web });
        using var http = new HttpClient { BaseAddress = service.Address };

        Assert.Equal([new NewsItem("1", "notif.feature", "Hats", "!")], await service.NewUser().FetchNewsAsync());
        Assert.Equal("Questions", await http.GetStringAsync("faq"));
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("settings.json")).StatusCode);
        // The slash is encoded because a plain "../" would be resolved by the client and never
        // reach the server.
        Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync("..%2Fsettings.json")).StatusCode);
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose. The listener is closed on return, so that the service can
        // take the port.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    // Asks without a request, which would count as use.
    private static bool IsListening(int port)
    {
        Thread.Sleep(200);
        // A refused connection throws, so no exception means that something listens.
        return Record.Exception(() => new TcpClient("127.0.0.1", port).Dispose()) is null;
    }

    /// <summary>Forwards connections until it is cut. Then they stay open and nothing gets through, as when a network goes.</summary>
    private sealed class Cable : IDisposable
    {
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource _cut = new();
        private readonly List<TcpClient> _ends = [];

        public Cable(int port)
        {
            _listener.Start();
            // Cutting ends this task with a cancellation, which is left unobserved because nothing
            // awaits it.
            _ = Task.Run(() => ForwardAsync(port));
        }

        public Uri Address => new($"http://{_listener.LocalEndpoint}");

        /// <summary>
        /// Cancelling stops the accepting and the copying but closes no socket. The listener stays
        /// open too, so a new attempt may connect but gets no answer.
        /// </summary>
        public void Cut() => _cut.Cancel();

        public void Dispose()
        {
            _listener.Dispose();
            _ends.ForEach(end => end.Dispose());
        }

        private async Task ForwardAsync(int port)
        {
            while (true)
            {
                var (near, far) = (await _listener.AcceptTcpClientAsync(_cut.Token), new TcpClient("127.0.0.1", port));
                // Kept so that the connections stay open after the copying stops and are closed
                // only by Dispose.
                _ends.AddRange(near, far);
                _ = near.GetStream().CopyToAsync(far.GetStream(), _cut.Token);
                _ = far.GetStream().CopyToAsync(near.GetStream(), _cut.Token);
            }
        }
    }
}
