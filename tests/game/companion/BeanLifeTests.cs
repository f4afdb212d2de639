/*
 * Drives a lone Bean through simulated time and checks its animations, position and room frame by
 * frame. Launch slows the app to ten frames a second, and LaunchInto also stops the idle clock and
 * moves the Bean to a chosen room. The long random run takes its input from Meddle and Sessions,
 * which share one Random, so the order of their calls in the loop decides what happens. Other
 * tests start a single activity, tap or room change and compare what Watch collects.
 */
using Pellory.Companion;
using Pellory.Decorations;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Companion;

public sealed class BeanLifeTests : IDisposable
{
    private readonly Rig _rig = new(seed: 3);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Through_hours_of_random_clicks_the_Bean_does_all_it_can_and_never_sticks_or_leaves_the_floor()
    {
        // Longer than the longest rest, on the bed.
        const float Stuck = 40;
        var app = Launch(StoredHouse.Furnished());
        var (bean, user) = (app.Bean, new Random(5));
        HashSet<string> seen = [];
        // A Bean counts as stuck only if both its animation and its position stay the same, so a
        // long walk or a change of pose on one spot restarts the count.
        var (state, since) = ((bean.Animation, bean.Object.Position), Clock.Time);
        using var session = Sessions(app, user).GetEnumerator();
        // Zooms out as far as the camera goes, so that random clicks can land in more of the
        // house.
        app.Scroll(-50);

        // Four hours at ten frames a second are 144,000 rounds, each with one step of the session
        // script and one roll for a click.
        for (; Clock.Time < 4 * 3600; app.Frame())
        {
            session.MoveNext();
            Meddle(app, user);
            if ((bean.Animation, bean.Object.Position) != state)
                (state, since) = ((bean.Animation, bean.Object.Position), Clock.Time);
            seen.Add(bean.Animation);
            // IsOnTheFloor measures against the room the navigation names, which need not be where
            // the Bean still stands while teleportOut plays, so that animation is exempt.
            if (Clock.Time - since > Stuck || !(bean.IsOnTheFloor || bean.Animation == "teleportOut"))
                Assert.Fail($"At {Clock.Time:F1} s in the {bean.Room}: {state} since {since:F1} s.");
        }

        // Compares against the skeleton's own list, so an animation added there must turn up in
        // this run or the test fails.
        Assert.Empty(bean.navigation.baseSkeletonAnimation.Data.Animations.Select(animation => animation.Name).Except(seen));
        // Zero is allowed because a Bean between two spots holds none; two would mean that a spot
        // was not given back.
        Assert.InRange(app.Stage.Root.FindAll<NavigationWaypoint>().Count(waypoint => waypoint.OccupyingBean == bean), 0, 1);
        Assert.DoesNotContain(_rig.Desktop.Log.Lines, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void With_only_the_office_the_Bean_keeps_busy_there_and_ignores_a_call_to_a_locked_room()
    {
        var app = Launch();
        app.Bean.navigation.ClickRoomToTransition(RoomType.Kitchen);

        var seen = app.Watch(600);

        // A room change starts with teleportOut, so its absence shows that the call to the kitchen
        // was ignored.
        Assert.DoesNotContain("teleportOut", seen);
        Assert.Superset(new HashSet<string> { "walkingBackAnimation", "eatChipsAnimation", "usePhoneIdleAnimation" }, seen.ToHashSet());
    }

    [Fact]
    public void Every_leg_of_a_walk_is_walked_at_an_even_pace_facing_its_way()
    {
        var app = Launch(StoredHouse.Furnished());
        var (bean, walked, evenly, wrong) = (app.Bean, 0, 0, new List<string>());
        var (before, pose) = (bean.Object.Position, Pose(bean));
        for (; Clock.Time < 1800; app.Frame())
        {
            // The right side is worked out before the next line overwrites before and pose, so
            // this is the last frame's movement and the pose it started from.
            var (step, was) = (bean.Object.Position - before, pose);
            (before, pose) = (bean.Object.Position, Pose(bean));
            // If the pose changed within the frame, the step may belong to the old leg and the
            // pose to the new one, so only frames with a steady walking pose count.
            if (pose != was || !pose.Animation.StartsWith("walking", StringComparison.Ordinal) || step == Vector2.Zero)
                continue;

            // A frame in which one leg ends and the next begins has a shorter step, and the pose of the next.
            walked++;
            if (MathF.Abs(step.Length() / Clock.DeltaTime - bean.navigation.speed) > 0.01f)
                continue;
            evenly++;
            var (down, left) = (step.Y < -0.01f, step.X < -0.01f);
            // A step of (-0.1, -0.05) needs walkingFrontAnimation and Left. A level step sets no
            // demand on front or back, and a vertical one none on the side.
            if ((down && pose.Animation != "walkingFrontAnimation") || (step.Y > 0.01f && pose.Animation != "walkingBackAnimation")
                || (left && !pose.Left) || (step.X > 0.01f && pose.Left))
            {
                wrong.Add($"{Clock.Time:F1} s: {step} as {pose}");
            }
        }

        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        // Keeps the pace filter above from hiding an uneven walk: of 1000 walking frames, at least
        // 900 must have the full pace.
        Assert.InRange(evenly, walked * 0.9, walked);

        // The skeleton is drawn facing left, so a positive X scale means left and a mirrored one
        // right.
        static (string Animation, bool Left) Pose(Bean bean) => (bean.Animation, bean.navigation.beanGFX.LocalScale.X > 0);
    }

    [Fact]
    public void A_room_change_closes_an_open_bubble_and_opens_it_again_on_arrival()
    {
        var app = Launch(StoredHouse.Bare);
        var (navigation, speech) = (app.Bean.navigation, app.Bean.speech);
        // An endless idle time keeps the idle clock from starting an activity that would mix into
        // the animations watched below.
        navigation.idleTime = float.PositiveInfinity;
        speech.ShowRandomSpeechPhrase_Rpc();
        app.Wait(0.5);

        navigation.ClickRoomToTransition(RoomType.Kitchen);
        app.Wait(0.2);
        Assert.False(speech.IsSpeechBubbleVisible);
        Assert.Equal(["teleportOut", "teleportIn", "idleFrontAnimation"], app.Watch(10));
        Assert.True(speech.IsSpeechBubbleVisible);

        // The second round starts with the bubble closed: arrival must reopen only a bubble that
        // the room change itself closed.
        speech.HideSpeechBubble_Rpc();
        app.Wait(0.5);
        navigation.ClickRoomToTransition(RoomType.Garden);
        app.Watch(10);
        Assert.Equal((RoomType.Garden, false), (app.Bean.Room, speech.IsSpeechBubbleVisible));
    }

    [Theory]
    [InlineData(RoomType.LivingRoom)]
    [InlineData(RoomType.Kitchen)]
    [InlineData(RoomType.Bedroom)]
    [InlineData(RoomType.Garden)]
    [InlineData(RoomType.Bathroom)]
    public void In_an_empty_room_the_Bean_uses_no_furniture(RoomType room)
    {
        var app = LaunchInto(room, StoredHouse.Bare);
        foreach (var (activity, _) in app.Bean.navigation.GetCurrentRoomData().Animations.data)
        {
            activity();
            // The anchor binds only the names in brackets, while Phone may stand anywhere.
            // Furniture animations such as getOnBed match neither part and fail.
            Assert.All(app.Watch(8), animation => Assert.Matches("^(idle|walking|stretch|drink|eat|bee|hairDryer)|Phone", animation));
            Assert.NotNull(app.Bean.navigation.CurrentWaypoint);
        }
    }

    [Fact]
    public void Tapped_on_its_way_to_the_bed_the_Bean_walks_on_and_lies_down()
    {
        var app = LaunchInto(RoomType.Bedroom, StoredHouse.Furnished());
        var navigation = app.Bean.navigation;
        // The slow pace makes sure that the tap lands during the walk, and is why the watch below
        // needs 90 seconds.
        navigation.speed = 0.2f;
        // Picked by position: the second entry from the end must stay the one that leads to the
        // bed.
        navigation.GetCurrentRoomData().Animations.data[^2].weightedObject();
        app.Bean.BeanPointerUp();

        Assert.Matches("^boopAnimation walking\\w+ getOnBed layOnBed getOffBed idle\\w+$", string.Join(' ', app.Watch(90)));
        Assert.Equal(HouseNavigationData.Instance.bedroomBedWaypoint.Position, app.Bean.Object.Position);
    }

    // About one tap on the Bean a minute, one anywhere else in the house, and a drag.
    private static void Meddle(Driver app, Random user)
    {
        // At ten frames a second, 600 faces come to one hit a minute for each: 0 taps the Bean a
        // unit above its feet, 1 taps anywhere, 2 drags to the middle, and the rest do nothing.
        var roll = user.Next(600);
        var pixel = roll == 0
            ? CameraOnRails.Instance.cam.WorldToScreen(app.Bean.Object.Position + Vector2.UnitY)
            : app.Stage.View.Size * new Vector2(user.NextSingle(), user.NextSingle());
        // Pixels over the UI are skipped, so that no button opens a screen or starts something the
        // run does not expect.
        if (roll > 2 || app.Stage.Input.IsOverUI(pixel))
            return;
        if (roll < 2)
            app.Click(pixel);
        else
            app.Drag(pixel, app.Stage.View.Size / 2);
    }

    // One step a frame: every few minutes a short session, which ends in one of its three ways at any moment.
    private static IEnumerable<int> Sessions(Driver app, Random user)
    {
        // The steps must run in this order: prepare a station, start working, then stop, sadden or
        // celebrate. SadBean gets no callback here.
        var navigation = app.Bean.navigation;
        Action[] steps =
        [
            () => navigation.PrepareToWork(navigation.GetCurrentRoomData().NavigationData.GetRandomAvailableWorkstation(), false),
            () => navigation.StartWorking().Forget(),
            () => user.GetItems<Action>([navigation.StopWorking, () => navigation.SadBean(null), Celebrate], 1)[0](),
        ];
        while (true)
        {
            foreach (var step in steps)
            {
                // The wait comes before its step: up to 5999 frames, about ten minutes, before a
                // session, and under six seconds before the other two. A draw of 0 runs the step
                // in the same frame as the one before.
                for (var frames = user.Next(step == steps[0] ? 6000 : 60); frames > 0; frames--)
                    yield return frames;
                step();
            }
        }

        // Celebrating goes on until it is stopped, so the callback ends it a second later;
        // otherwise the Bean would count as stuck.
        void Celebrate() => navigation.OnBeanFocusSuccessful(() => Tween.DelayedCall(1, navigation.StopCelebrating));
    }

    // At ten frames a second, so that the hours pass quickly.
    private Driver Launch(params (string, object)[] preferences)
    {
        var app = _rig.Launch(preferences);
        app.Stage.TargetFrameRate = 10;
        return app;
    }

    private Driver LaunchInto(RoomType room, (string, object)[] preferences)
    {
        // The idle clock is stopped before the move, so what happens afterwards comes from the
        // test alone. The room is checked here, so a failed move shows up before the test proper.
        var app = Launch(preferences);
        app.Bean.navigation.idleTime = float.PositiveInfinity;
        app.Bean.navigation.ClickRoomToTransition(room);
        app.Wait(5);
        Assert.Equal(room, app.Bean.Room);
        return app;
    }
}
