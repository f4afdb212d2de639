/*
 * Plays the room menu with apps driven inside the test's own process: making, joining and leaving
 * a room, losing it, and finding no service behind the address. Tests that need a service run
 * their steps through Play and Launch from the base class, and RunUntil holds a step back until
 * its result has arrived. UseMenu takes one menu action to the point where the menu has closed
 * again.
 */
using System.Net;
using System.Net.Sockets;
using Pellory.Multiplayer;
using Pellory.Outfits;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Journeys;

public sealed class RoomMenuJourneys : AppsInRooms
{
    [Fact]
    public void The_members_list_follows_names_and_outfits_and_gives_way_to_the_reason_when_the_room_is_lost() => Play(() =>
    {
        var (host, guest) = (Launch(), Launch());
        Do(host, () => UseMenu(host, "createRoomButton"));
        var code = host.Find<ConnectionManager>().CurrentRoomCode;
        Do(host, () => host.Tap("roomsButton"));
        var lines = host.Find<MultiplayerMenuConnectedView>().beanLines;
        Assert.Single(lines, line => line.root.IsActive);

        guest.Tap("roomsButton");
        guest.Tap("joinRoomButton");
        // The blanks around the code are part of the check: joining has to work with them.
        guest.Type($" {code} ");
        guest.Tap("beanNameField");
        guest.Type("Visitor");
        guest.Tap("joinRoomConfirmButton");
        RunUntil(() => host.Shows("Visitor") && guest.Texts().Contains(code));
        // The name typed for the room stays in the room and does not become the stored name of the
        // bean.
        Assert.Equal("Bean", BeanSkinManager.BeanName);

        // Read before the hat changes, because the wait below ends only once the line shows a
        // different skin.
        var before = lines[1].uiBean.uiBeanSkeleton.Skeleton.Skin;
        BeanSkinManager.SelectedHat = null;
        RunUntil(() => lines[1].uiBean.uiBeanSkeleton.Skeleton.Skin != before);

        // Started but not waited for here: RunUntil has to keep going while the disposal finishes,
        // and ends when both apps show the notice too.
        var stopping = DisposeAsync();
        RunUntil(() => stopping.IsCompleted && host.Shows("Back home") && guest.Shows("Back home"));
        Do(host, () => host.Tap("noticeButton"));
        host.Expect("The connection to the room was lost.");
        Assert.Contains("createRoomButton", host.Buttons());
        Assert.DoesNotContain(code, guest.Texts());
    });

    [Fact]
    public void A_break_runs_on_through_entering_and_leaving_a_room() => Play(() =>
    {
        var app = Launch().StartSession();
        // One second more than 15 minutes, so the session is over and its reward can be claimed.
        app.Skip(901);
        app.ClaimReward();
        app.Tap("startBreakTimerButton");
        app.Tap("startTimer");

        UseMenu(app, "createRoomButton");
        app.WaitFor("End Break");
        UseMenu(app, "leaveRoomButton");
        app.WaitFor("End Break");
        app.Skip(3600);
        app.WaitUntil(() => app.Buttons().Contains("startFocusTimerButton"));
    });

    [Fact]
    public void A_service_that_is_not_there_is_a_line_in_the_menu() => Play(() =>
    {
        // Bound but not listening, so that nothing else can take the port.
        using var closed = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free port, and LocalEndPoint then gives the address and
        // port for the URL.
        closed.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        var app = Launch(new Uri($"http://{closed.LocalEndPoint}"));
        app.Tap("roomsButton");
        app.Tap("createRoomButton");
        RunUntil(() => app.Shows("room service"));

        app.Tap("joinRoomButton");
        // The first Escape leaves the join form with no error line showing, the second brings back
        // the home screen.
        app.Press(Key.Escape);
        app.Absent("room service");
        app.Press(Key.Escape);
        Assert.Contains("roomsButton", app.Buttons());
    });

    [Fact]
    public void Without_a_service_address_the_menu_says_how_far_rooms_reach()
    {
        using var rig = new Rig();
        var app = rig.Launch();
        app.Tap("roomsButton");
        app.Expect("this computer only");
        app.Expect("ServiceUrl");
    }

    /// <summary>
    /// Waits for the menu's canvas to go off, so it suits only actions that succeed. After a
    /// failure, as with the closed port above, the menu stays open and the wait would not be met.
    /// </summary>
    private void UseMenu(Driver app, string button)
    {
        app.Tap("roomsButton");
        app.Tap(button);
        RunUntil(() => !app.Find<MultiplayerMenu>().canvas.Enabled);
    }
}
