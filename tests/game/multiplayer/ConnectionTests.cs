/*
 * Tests rooms from both ends: apps that create, join and leave them, and bare protocol clients
 * that send messages no app would send. Play runs each scenario, Await carries a connection call
 * through, and RunUntil lets the apps run until a condition holds, since changes reach another app
 * some time after they are made. AssertBackHome is the common end state for an app that left a
 * room, was refused or never got in.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Pellory.Companion;
using Pellory.Decorations;
using Pellory.Multiplayer;
using Pellory.Outfits;
using Pellory.Protocol;
using Pellory.Tests.Companion;
using Pellory.Tools.Drive;
using static Pellory.Multiplayer.ConnectionManager.ConnectionState;

namespace Pellory.Tests.Multiplayer;

public sealed class ConnectionTests : AppsInRooms
{
    [Fact]
    public void A_late_friend_sees_the_hosts_Bean_as_it_is_and_can_be_framed_with_it() => Play(() =>
    {
        var (host, friend) = (Launch(), Launch());
        Await(host, connection => connection.TryCreateRoom("Ada"));
        var station = host.Room(RoomType.Kitchen).workstationPoints[1];
        Do(host, () =>
        {
            // The host takes its hat off so that the friend must receive a bare head, which a Bean
            // showing its default outfit would get wrong.
            BeanSkinManager.SelectedHat = null;
            host.Bean.navigation.PrepareToWork(station, skipAnimation: true);
            host.Bean.navigation.StartWorking().Forget();
            host.Bean.NetworkedFocusState.Value = new() { isFocusing = true, focusSessionEndTimeUtc = Clock.UtcNow.AddHours(1) };
        });
        host.Wait(1);

        // The host and its focus session are already settled when the friend joins, so all that
        // the friend sees must come from the state sent on joining. The name of 40 letters tests
        // the limit: the host shows 30 of them.
        Await(friend, connection => connection.TryJoinRoom(host.Find<ConnectionManager>().CurrentRoomCode, new string('é', 40)));
        RunUntil(() => friend.Find<BeanManager>().Beans.Count == 2);
        var seen = friend.Find<BeanManager>().Beans.Single(bean => !bean.IsOwner);
        RunUntil(() => seen.Animation == "workingAnimation");
        RunUntil(() => host.Find<BeanManager>().Beans[^1].beanNameLabel.Text == new string('é', 30));

        Assert.Equal(("Ada", true, true), (seen.beanNameLabel.Text, seen.beanHostIcon.IsActive, seen.focusTogetherButton.IsRunning));
        Assert.Equal((RoomType.Kitchen, station.Object.Position, null), (seen.Room, seen.Object.Position, seen.cosmetics.Hat));
        // The button invites others to join a session, so the host does not see it run on its own
        // Bean.
        Assert.False(host.Bean.focusTogetherButton.IsRunning);

        seen.FocusTogetherButtonOnClick();
        friend.Wait(4);
        friend.TapCaption("Join");
        friend.Wait(1);
        Assert.Equal((RoomType.Kitchen, "workingAnimation"), (friend.Bean.Room, friend.Bean.Animation));
        // The friend gets a spot of its own in the kitchen, as the host's workstation is taken.
        Assert.NotEqual(seen.Object.Position, friend.Bean.Object.Position);
        Assert.Equal((true, false), (seen.IsOnFocusLayer, seen.focusTogetherButton.IsRunning));
        // Both Beans must lie between 60 and 420 across the screen, which shows that the camera
        // frames the pair and not one of them.
        Assert.All([seen, friend.Bean], bean => Assert.InRange(CameraOnRails.Instance.cam.WorldToScreen(bean.Object.Position).X, 60, 420));

        Await(host, connection => connection.LeaveRoom());
        RunUntil(() => friend.Find<BeanManager>().Beans.Count == 1);
        AssertBackHome(host, "");
        Assert.Equal(Connected, friend.Find<ConnectionManager>().State);
        Assert.All([host, friend], app => Assert.DoesNotContain(RigOf(app).Desktop.Log.Lines, line => line.Message.Contains(" call")));
    });

    [Fact]
    public void The_name_tags_of_two_Beans_on_one_spot_do_not_cover_each_other() => Play(() =>
    {
        var (host, friend) = (Launch(), Launch());
        Await(host, connection => connection.TryCreateRoom("Ada"));
        Await(friend, connection => connection.TryJoinRoom(host.Find<ConnectionManager>().CurrentRoomCode, "Bo"));
        RunUntil(() => friend.Find<BeanManager>().Beans.Count == 2);
        var seen = friend.Find<BeanManager>().Beans.Single(bean => !bean.IsOwner);
        friend.Wait(0.5);
        // Putting one Bean exactly on the other would make their tags coincide, unless something
        // moves them apart in the time that follows.
        friend.Bean.Object.Position = seen.Object.Position;
        friend.Wait(0.3);

        Assert.False(TagOf(seen).Overlaps(TagOf(friend.Bean)));

        Rect TagOf(Bean bean) => friend.Stage.View.PlacementOf(bean.beanNameLabel)!.Value.Bounds;
    });

    [Fact]
    public void A_member_that_crowns_itself_seats_anothers_Bean_hoards_spots_or_plays_on_it_changes_nothing_on_the_hosts_screen() => Play(() =>
    {
        var host = Launch();
        Await(host, connection => connection.TryCreateRoom("Ada"));
        var (ada, office) = (host.Bean, host.Room(RoomType.Office));
        // A component is addressed by its index in this list, so the indexes must come from the
        // same search order that the apps use.
        var members = ada.NetworkObject!.Object.FindAll<NetworkComponent>().ToList();
        var (beanIndex, navigationIndex) = ((ushort)members.IndexOf(ada), (ushort)members.IndexOf(ada.navigation));
        // Task.Run keeps the continuations off this thread, which is blocked on Result and could
        // not run them.
        var intruder = Task.Run(() => Service.NewUser().JoinSessionAsync(host.Find<ConnectionManager>().CurrentRoomCode)).Result;
        var id = Task.Run(() => intruder.NextAsync(MessageKind.Welcome)).Result.Subject;

        // Claims the host's role for the intruder's own Bean. The value does arrive, as the check
        // below shows, but the crown stays with Ada.
        intruder.Send(new RoomMessage(MessageKind.Value, id, beanIndex, Member: 1, Payload: new byte[] { 1 }));
        intruder.Send(new RoomMessage(MessageKind.Spawn, id));
        RunUntil(() => host.Find<BeanManager>().Beans.Count == 2);
        var guest = host.Find<BeanManager>().Beans.Single(bean => !bean.IsOwner);
        // The first claim seats Ada's Bean and should change nothing, so there is nothing to wait
        // for. The test waits for the second claim, which was sent after it.
        Claim(office.workstationPoints[0], ada.NetworkObject.Id);
        Claim(office.workstationPoints[1], id);
        RunUntil(() => office.workstationPoints[1].OccupyingBean == guest);
        var next = office.waypoints.First(spot => spot.IsFree);
        Claim(next, id);
        // Taking a third spot releases the workstation claimed before, so one Bean cannot hold
        // several.
        RunUntil(() => next.OccupyingBean == guest);

        Assert.Equal((true, true, false), (guest.IsSessionHost.Value, ada.beanHostIcon.IsActive, guest.beanHostIcon.IsActive));
        Assert.True(office.workstationPoints[0].IsFree && office.workstationPoints[1].IsFree);

        var sad = new WireBuffer().Write(Wire.Text, "sadAnimation").Write(Wire.Bool, true);
        intruder.Send(new RoomMessage(MessageKind.Call, ada.NetworkObject.Id, navigationIndex, ((RemoteCallName)"PlayAnimation_Rpc").Id, sad.Bytes));
        // Playing an animation on Ada's Bean costs the intruder its place: its Bean disappears and
        // Ada's animation does not change.
        RunUntil(() => host.Find<BeanManager>().Beans.Count == 1);
        Assert.NotEqual("sadAnimation", ada.Animation);

        void Claim(NavigationWaypoint spot, ulong beanOf)
        {
            var claim = ((RemoteCallName)nameof(NavigationWaypoint.SetOccupyingBean_Rpc)).Id;
            intruder.Send(new RoomMessage(MessageKind.AuthorityCall, spot.NetworkObject!.Id, 0, claim, ReferenceTo(beanOf, beanIndex)));
        }
    });

    [Fact]
    public void A_friend_who_takes_the_house_over_frees_the_spot_of_a_Bean_that_left_before_the_last_owner_could() => Play(() =>
    {
        // The owner and the member that leaves are protocol clients, which do nothing by
        // themselves. That leaves the spot occupied, where an app as owner could free it.
        var owner = Task.Run(() => Service.NewUser().CreateSessionAsync("KNITS", 4).Result.SpawnAsync()).Result;
        var friend = Launch();
        Await(friend, connection => connection.TryJoinRoom("KNITS", "Bo"));
        var gone = Task.Run(() => Service.NewUser().JoinSessionAsync("KNITS").Result.SpawnAsync()).Result;
        RunUntil(() => friend.Find<BeanManager>().Beans.Count == 3);
        var (bean, spot) = (friend.Find<BeanManager>().Beans[^1], friend.Room(RoomType.Office).waypoints.First(spot => spot.IsFree));
        var beanIndex = (ushort)bean.NetworkObject!.Object.FindAll<NetworkComponent>().ToList().IndexOf(bean);
        // Sent as a plain value by the session's owner, this seats the third member's Bean without
        // that member asking.
        owner.Send(new RoomMessage(MessageKind.Value, spot.NetworkObject!.Id, Payload: ReferenceTo(bean.NetworkObject.Id, beanIndex)));
        RunUntil(() => spot.OccupyingBean == bean);

        // The owner's word that the spot is free again goes with it.
        Task.Run(gone.LeaveAsync).Wait();
        // The friend must see the Bean go while the owner is still there; leaving in the other
        // order would not test the takeover.
        RunUntil(() => friend.Find<BeanManager>().Beans.Count == 2);
        Task.Run(owner.LeaveAsync).Wait();
        RunUntil(() => friend.Find<BeanManager>().Beans.Count == 1 && friend.Find<NetworkManager>().IsSessionOwner);
        friend.Wait(3);

        // Free, or taken since by the one Bean left, which may have walked over to it.
        Assert.True(spot.IsFree || spot.OccupyingBean == friend.Find<BeanManager>().LocalBean);
    });

    [Fact]
    public void An_unknown_code_and_a_full_room_end_back_home_with_the_reason() => Play(() =>
    {
        var (host, friend) = (Launch(), Launch());
        Await(friend, connection => connection.TryJoinRoom("NOONE", "Bo"));
        AssertBackHome(friend, "Room NOONE not found, can't join");

        // Set before the room is created, a limit of one makes the host alone fill it.
        host.Find<ConnectionManager>().maxPlayers = 1;
        Await(host, connection => connection.TryCreateRoom("Ada"));
        var code = host.Find<ConnectionManager>().CurrentRoomCode;
        Await(friend, connection => connection.TryJoinRoom(code, "Bo"));
        Assert.Matches("^[A-Z]{5}$", code);
        AssertBackHome(friend, $"Room {code} full, can't join");
    });

    [Fact]
    public void A_room_whose_service_has_gone_is_left_and_the_user_is_told() => Play(() =>
    {
        var app = Launch();
        Await(app, connection => connection.TryCreateRoom("Ada"));

        // The stop is not awaited here, because the app has to keep running to notice the loss and
        // bring its Bean back.
        var stopping = DisposeAsync();
        RunUntil(() => stopping.IsCompleted && app.Find<ConnectionManager>().State == Disconnected && app.Bean is not null);

        AssertBackHome(app, "The connection to the room was lost.");
        app.Expect("connection to the room was lost");
    });

    [Fact]
    public void A_service_that_never_answers_is_given_up_after_ten_seconds_without_disturbing_the_Bean() => Play(() =>
    {
        // Port 0 lets the system choose a free one. The listener takes connections at the socket
        // level but never replies, so the attempt hangs instead of being refused.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var app = Launch(new Uri($"http://{silent.LocalEndpoint}"));
        var bean = app.Bean;
        var attempt = ConnectionManager.Instance.TryCreateRoom("Ada");

        app.Wait(9.5);
        Assert.Equal(Connecting, ConnectionManager.Instance.State);
        // Brings the total to 10.1 seconds, just past the limit, after the check at 9.5 showed the
        // attempt still open.
        app.Wait(0.6);
        RunUntil(() => attempt.IsCompleted);
        AssertBackHome(app, "The room service took too long to answer.");
        // The same object must still be there: the attempt may not remove the Bean and spawn
        // another.
        Assert.Same(bean, app.Bean);
    });

    /// <summary>
    /// The empty error shows that an address with an unusable scheme does no harm at launch, before
    /// a room is asked for.
    /// </summary>
    [Fact]
    public void A_bad_service_address_does_not_keep_the_Bean_from_its_office() =>
        Play(() => AssertBackHome(Launch(new Uri("ftp://127.0.0.1")), ""));

    // In the form that the wire gives a reference to a component.
    private static byte[] ReferenceTo(ulong objectId, ushort index)
    {
        // Eight bytes of object id come first and two of component index follow, both with the
        // lowest byte first. For id 1 and index 2 that is 1, seven zeros, 2, 0.
        var reference = new byte[10];
        BinaryPrimitives.WriteUInt64LittleEndian(reference, objectId);
        BinaryPrimitives.WriteUInt16LittleEndian(reference.AsSpan(8), index);
        return reference;
    }

    private static void AssertBackHome(Driver app, string error)
    {
        var connection = app.Find<ConnectionManager>();
        Assert.Equal((Disconnected, error), (connection.State, connection.ErrorMessage));
        // The Bean list must hold the app's own Bean and no other, so one left over from the room
        // fails here.
        Assert.Same(app.Bean, Assert.Single(app.Find<BeanManager>().Beans));
        Assert.False(app.Bean.multiplayerCanvas.Enabled);
    }
}
