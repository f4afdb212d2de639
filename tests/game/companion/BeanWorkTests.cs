/*
 * Sends the Bean to a workstation, starts, stops or ends its session at awkward moments, and
 * checks where it ends up and what it plays. SendToWork launches the app if needed, picks a
 * station and calls PrepareToWork; StartWorking may follow while the Bean is still on its way.
 * Navigation reads through _app, so a test must launch or call SendToWork before using it.
 */
using Pellory.Companion;
using Pellory.Decorations;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Companion;

public sealed class BeanWorkTests : IDisposable
{
    private readonly Rig _rig = new();
    private Driver _app = null!;

    private BeanNavigation Navigation => _app.Bean.navigation;

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(RoomType.Office, false, "walking")]
    [InlineData(RoomType.Office, true, "working")]
    [InlineData(RoomType.Garden, false, "teleportOut")]
    [InlineData(RoomType.Garden, true, "working")]
    public void A_Bean_that_is_still_on_its_way_when_the_session_starts_knits_once_it_is_there(RoomType room, bool resumed, string first)
    {
        // A resumed session skips the way there, so the first animation is already the knitting.
        // Otherwise the Bean walks within the office, or teleports to the garden.
        var station = SendToWork(room, resumed);
        Navigation.StartWorking().Forget();

        Assert.StartsWith(first, _app.Watch(20)[0]);
        Assert.Equal(("workingAnimation", room, station.Object.Position), (_app.Bean.Animation, _app.Bean.Room, _app.Bean.Object.Position));
        Assert.Same(_app.Bean, station.OccupyingBean);
    }

    [Fact]
    public void The_walk_to_a_desk_in_the_same_room_goes_at_the_Bean_s_own_pace()
    {
        _app = _rig.Launch();
        var from = _app.Bean.Object.Position;
        // Keeps the running app: a second launch would leave the starting position above belonging
        // to another Bean.
        var station = SendToWork(RoomType.Office, launched: true);
        var walk = Vector2.Distance(from, station.Object.Position) / Navigation.speed;

        // Brackets the arrival by 0.2 seconds on either side. A way of 6 units at a speed of 2
        // takes 3 seconds: not there at 2.8, there at 3.2.
        _app.Wait(walk - 0.2);
        Assert.NotEqual(station.Object.Position, _app.Bean.Object.Position);
        _app.Wait(0.4);
        Assert.Equal(station.Object.Position, _app.Bean.Object.Position);
    }

    [Fact]
    public void Nothing_that_was_under_way_sends_a_working_Bean_idling()
    {
        _app = _rig.Launch();
        for (var round = 0; round < 30; round++)
        {
            // The boop is still playing when the idle clock starts an activity over it.
            _app.Wait(Navigation.idleTime - 0.1);
            _app.Bean.BeanPointerUp();
            // Moves the interruption from 0.05 to 0.63 seconds after the tap. The activity is due
            // at 0.1, so the first three rounds cut in before it and the later ones after it.
            _app.Wait(0.05 + round * 0.02);
            Navigation.PrepareToWork(_app.Room(RoomType.Office).GetRandomAvailableWorkstation(), skipAnimation: true);
            Navigation.StartWorking().Forget();
            // A tap on a working Bean must bring neither a boop nor a bubble.
            _app.Bean.BeanPointerUp();

            Assert.Equal(["workingAnimation"], _app.Watch(8));
            Assert.False(_app.Bean.speech.IsSpeechBubbleVisible);
            Navigation.StopWorking();
        }
    }

    [Fact]
    public void A_room_change_while_the_timer_is_being_set_up_leaves_the_Bean_waiting_for_it()
    {
        SendToWork(RoomType.Kitchen, resumed: true);
        Navigation.ClickRoomToTransition(RoomType.Office);

        // Thirty seconds without an activity show that a Bean prepared for work stays waiting,
        // even after the room change.
        Assert.Equal(["teleportOut", "teleportIn", "idleFrontAnimation"], _app.Watch(30));
        Navigation.StartWorking().Forget();
        Assert.Equal(["workingAnimation"], _app.Watch(10));
    }

    [Theory]
    [InlineData(RoomType.Office)]
    [InlineData(RoomType.Garden)]
    public void A_Bean_called_off_on_its_way_does_not_knit_and_still_gets_there_the_next_time(RoomType room)
    {
        var station = SendToWork(room);
        Navigation.StartWorking().Forget();
        _app.Wait(0.1);
        Navigation.StopWorking();

        // Single also rules out a leftover walk or teleport that would carry on after the stop.
        Assert.StartsWith("idle", Assert.Single(_app.Watch(1.5)));
        Assert.True(_app.Bean.IsOnTheFloor);
        // The same station is asked for again, so a claim or a way left over from the first
        // attempt would show here.
        Navigation.PrepareToWork(station, skipAnimation: false);
        _app.Wait(10);
        Assert.Equal(station.Object.Position, _app.Bean.Object.Position);
    }

    [Fact]
    public void A_session_that_ends_on_the_way_is_celebrated_at_the_station_until_that_is_stopped()
    {
        var station = SendToWork(RoomType.Office);
        Navigation.StartWorking().Forget();
        string? atCallback = null;
        Navigation.OnBeanFocusSuccessful(() => atCallback = _app.Bean.Animation);

        // No walking animation appears: the Bean is put at its station at once. The callback comes
        // after the transition, when focusSuccessIdle is already playing.
        Assert.Equal(["focusSuccessTransition", "focusSuccessIdle"], _app.Watch(20));
        Assert.Equal(("focusSuccessIdle", false), (atCallback, Navigation.CanBoop()));
        Assert.Equal(station.Object.Position, _app.Bean.Object.Position);
        Navigation.StopCelebrating();
        Assert.Equal((true, false), (Navigation.CanBoop(), _app.Bean.IsOnFocusLayer));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whoever_waits_for_the_sad_Bean_is_called_back_once_even_if_its_session_ends(bool sessionEnds)
    {
        SendToWork(RoomType.Office, resumed: true);
        var calls = 0;
        Navigation.SadBean(() => calls++);
        // The shutdown comes while the sad animation is under way. Counting the calls catches both
        // a callback that is lost and one that comes twice.
        if (sessionEnds)
            NetworkManager.Instance!.Shutdown();

        _app.Wait(15);
        Assert.Equal(1, calls);
    }

    private NavigationWaypoint SendToWork(RoomType room, bool resumed = false, bool launched = false)
    {
        if (!launched)
            _app = _rig.Launch();
        // The farthest station gives the longest way, so the Bean is still travelling when a test
        // interrupts it.
        var station = _app.Room(room).workstationPoints.MaxBy(point => Vector2.Distance(point.Object.Position, _app.Bean.Object.Position))!;
        Navigation.PrepareToWork(station, resumed);
        return station;
    }
}
