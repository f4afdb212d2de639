/*
 * Runs four apps side by side in one room, with apps[0] as the host, and compares what their
 * screens show. FullRoom creates the room, lets the friends join and waits until each app knows
 * all four Beans. Live then runs frames in turn, while RunUntil waits for messages that have no
 * fixed time of arrival. Each app has its own copies of Beans and spots, so they are matched
 * across apps by name, and an app is entered before its state is read.
 */
using Pellory.Companion;
using Pellory.Decorations;
using Pellory.Multiplayer;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Companion;

/// <summary>Four Beans in one room: where they stand, and the signs over and under them.</summary>
public sealed class HuddleTests : AppsInRooms
{
    private static readonly string[] Names = ["Ada", "Bartholomew", "Cy", "Dee"];

    [Fact]
    public void Four_Beans_in_the_office_hold_spots_apart_and_every_screen_agrees_on_whose_they_are() => Play(() =>
    {
        var apps = FullRoom();
        Live(apps, seconds: 20);

        // On a busy machine the last claims may still be on their way to some screens, and a Bean between two spots holds none.
        RunUntil(() => apps.Select(app => In(app, () => string.Join(' ', HeldSpots(app).Select(spot => spot.Object.Name)))).Distinct().ToList()
            is [var agreed] && agreed.Split(' ').Length == 4);
        // The wait above compares only the names of the held spots; here the holder's name is
        // added, so the screens must also agree on who stands where.
        var seen = apps.Select(app => In(app, () =>
        {
            var held = HeldSpots(app);
            Assert.All(held, spot => Assert.All(held.Where(other => other != spot), other => Assert.True(RoomNavigationData.AreApart(spot, other))));
            return string.Join(' ', held.Select(spot => $"{spot.Object.Name}:{spot.OccupyingBean!.BeanName.Value}"));
        })).ToList();
        // Counts the entries by splitting at spaces, so the names of Beans and spots must not
        // contain any.
        Assert.Equal(4, seen[0].Split(' ').Length);
        Assert.All(seen, each => Assert.Equal(seen[0], each));
    });

    [Fact]
    public void A_Bean_whose_spot_a_friend_took_at_the_same_moment_makes_way() => Play(() =>
    {
        var apps = FullRoom();
        var (host, friend) = (apps[0], apps[1]);
        var spot = host.Bean.navigation.CurrentWaypoint!;
        // The friend's app has its own object for the same spot, found by name. Its claim goes out
        // while the host's Bean still holds the spot.
        Do(friend, () => friend.Room(RoomType.Office).waypoints.Single(same => same.Object.Name == spot.Object.Name)
            .SetOccupyingBean(friend.Bean).Forget());
        // On a busy machine the friend's claim may reach the host only after its Bean's idle roll: it makes way at the next one,
        // within a few seconds.
        var hasMadeWay = Enumerable.Range(0, 15).Any(_ =>
        {
            // Any stops at the first success, so this takes 15 simulated seconds at most. A null
            // waypoint means that the Bean is between spots and does not yet count as having made
            // way.
            Live(apps, seconds: 1);
            return In(host, () => host.Bean.navigation.CurrentWaypoint is { } moved && moved != spot
                && !host.Room(RoomType.Office).IsCrowded(moved, host.Bean));
        });
        Assert.True(hasMadeWay);
    });

    [Fact]
    public void The_tags_and_buttons_of_four_Beans_on_one_spot_do_not_cover_each_other_and_stay_under_and_over_their_Beans() => Play(() =>
    {
        var apps = FullRoom();
        var host = apps[0];
        foreach (var app in apps)
        {
            Do(app, () =>
            {
                app.Bean.navigation.idleTime = float.PositiveInfinity;
                // Puts the Beans 0, 0.3, 0.6 and 0.9 units from the host's, close enough for their
                // signs to collide unless they are moved apart. The idle clock is stopped so that
                // none walks off.
                app.Bean.Object.Position = In(host, () => host.Bean.Object.Position) + new Vector2(0.3f * apps.IndexOf(app), 0);
                // Only the friends are focusing, with an hour to go, so the host's screen offers a
                // button over three Beans.
                if (app != host)
                    app.Bean.NetworkedFocusState.Value = new() { isFocusing = true, focusSessionEndTimeUtc = Clock.UtcNow.AddHours(1) };
            });
        }

        Live(apps, seconds: 2);
        RunUntil(() => In(host, () => host.Find<BeanManager>().Beans.Count(bean => bean.focusTogetherButton.IsRunning) == 3));
        Live(apps, seconds: 0.5);

        Do(host, () =>
        {
            var beans = host.Find<BeanManager>().Beans;
            var buttons = beans.Where(bean => bean.focusTogetherButton.IsRunning).ToList();
            // The order matters below: signs 0 to 3 are the name tags in the order of beans, and
            // signs 4 to 6 the buttons in the order of buttons.
            var signs = beans.Select(bean => BoundsOf(host, bean.beanNameLabel.Object))
                .Concat(buttons.Select(bean => BoundsOf(host, bean.focusTogetherButton.Object))).ToList();
            Assert.Equal(4 + 3, signs.Count);
            // Skipping those already compared tests each of the 21 pairs once and no sign against
            // itself.
            Assert.All(signs, (one, i) => Assert.All(signs.Skip(i + 1), other => Assert.False(one.Overlaps(other))));
            Assert.All(beans, (bean, i) =>
            {
                var feet = CameraOnRails.Instance.cam.WorldToScreen(bean.Object.Position);
                Assert.Equal(feet.X, signs[i].Center.X, tolerance: 30);
                // Screen Y grows downwards, so a tag under the feet has the larger Y, and a button
                // over the Bean ends at a smaller one.
                Assert.True(signs[i].Y > feet.Y);
            });
            Assert.All(buttons, (bean, i) => Assert.True(signs[4 + i].Bottom < CameraOnRails.Instance.cam.WorldToScreen(bean.Object.Position).Y));
        });
    });

    /// <summary>
    /// Spots come in the order of the room's own lists, which lets the joined strings of different
    /// apps be compared directly.
    /// </summary>
    private static List<NavigationWaypoint> HeldSpots(Driver app) =>
        [.. app.Room(RoomType.Office) is var office ? office.waypoints.Concat(office.workstationPoints).Where(spot => spot.OccupyingBean is not null) : []];

    /// <summary>
    /// A sign may consist of several graphics, so its bounds are the union of theirs. Each must
    /// have a placement on screen, or reading Value throws.
    /// </summary>
    private static Rect BoundsOf(Driver app, SceneObject sign) =>
        sign.FindAll<Graphic>().Aggregate(default(Rect), (all, graphic) => all.Union(app.Stage.View.PlacementOf(graphic)!.Value.Bounds));

    private static T In<T>(Driver app, Func<T> look)
    {
        // The app stays entered until look has returned, so look must hand back finished values
        // and not a lazy query that would run later.
        using var entered = app.Stage.Enter();
        return look();
    }

    // The host, and three friends who joined one after another, in a house of the office alone.
    private List<Driver> FullRoom()
    {
        List<Driver> apps = [.. Names.Select(_ => Launch())];
        Await(apps[0], connection => connection.TryCreateRoom(Names[0]));
        // The code can be read only once the host's room exists, and the friends need it to join.
        var code = apps[0].Find<ConnectionManager>().CurrentRoomCode;
        for (var i = 1; i < apps.Count; i++)
            Await(apps[i], connection => connection.TryJoinRoom(code, Names[i]));
        RunUntil(() => apps.All(app => app.Find<BeanManager>().Beans.Count == apps.Count));
        return apps;
    }

    // A frame of each in turn, with a moment for the service to pass their messages on.
    private static void Live(List<Driver> apps, double seconds)
    {
        // Counts frames at sixty a second: 0.5 seconds are 30 rounds, in each of which all apps
        // advance by one frame.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            foreach (var app in apps)
                app.Frame();
            Thread.Sleep(1);
        }
    }
}
