/*
 * Checks how Beans move and choose spots (paths over one-way edges, weighted draws, free
 * workstations, room spacing) and how a focus state is written and counted. The path, draw and
 * focus-state tests build their own data after Show, while the station and spacing tests query the
 * house that Launch brings up. xUnit makes a new instance for each case, so each gets its own Rig,
 * which Dispose ends.
 */
using Pellory.Companion;
using Pellory.Decorations;

namespace Pellory.Tests.Companion;

public sealed class NavigationTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Two letters are an edge from the first point to the second. In the first case A-B-D is about
    /// 4.5 long and A-C-D about 7.4, so B wins. In the second B only leads back from D to A, which
    /// leaves C. In the third no edge enters D, the point beside the target, and the path is the
    /// target alone.
    /// </summary>
    [Theory]
    [InlineData("AB BD AC CD", "A B D target")]
    [InlineData("AC CD DB BA", "A C D target")]
    [InlineData("AB BC DA", "target")]
    public void A_path_takes_the_shortest_way_that_the_one_way_edges_allow(string edges, string expected)
    {
        _rig.Show();
        SceneObject[] points = [At("A", 0, 0), At("B", 2, 1), At("C", 1, -3), At("D", 4, 0)];
        var graph = points.Select(from => new SimplePathfinding.ObstacleAvoidanceWaypoint(
            from, [.. points.Where(to => edges.Split(' ').Contains(from.Name + to.Name))]));

        var path = SimplePathfinding.FindPath(At("walker", -1, 0), At("target", 5, 0), [.. graph]);

        Assert.Equal(expected, string.Join(' ', path));

        static SceneObject At(string name, float x, float y) => new(name) { LocalPosition = new Vector2(x, y) };
    }

    [Theory]
    [InlineData(new[] { 1f, 0, 2, 1 }, new[] { 0.25, 0, 0.5, 0.25 })]
    [InlineData(new[] { 0f, 0 }, new[] { 0.5, 0.5 })]
    public void Draws_follow_the_weights_and_are_even_when_there_are_none(float[] weights, double[] shares)
    {
        const int Draws = 4000;
        _rig.Show();
        var list = new WeightedList<int>();
        list.data.AddRange(weights.Select((weight, index) => new WeightedObject<int>(index, weight)));

        var drawn = Enumerable.Range(0, Draws).Select(_ => list.GetWeightedRandomElement(0.0001f)).ToList();

        // The tolerance is an eighth of the share: 0.25 of 4000 draws allows 875 to 1125 hits, and
        // a share of 0 allows none at all.
        Assert.All(shares, (share, index) => Assert.Equal(share, drawn.Count(index.Equals) / (double)Draws, tolerance: share / 8));
    }

    [Fact]
    public void A_taken_station_is_picked_only_when_all_are_taken()
    {
        var app = _rig.Launch();
        var office = app.Room(RoomType.Office);
        foreach (var station in office.workstationPoints.Skip(1))
            station.SetOccupyingBean(app.Bean).Forget();
        // Repeated twenty times, because one random pick could hit the free station by luck.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Same(office.workstationPoints[0], office.GetRandomAvailableWorkstation()));

        // With the last station taken too, the pick must still come from this office's stations.
        office.workstationPoints[0].SetOccupyingBean(app.Bean).Forget();
        Assert.Contains(office.GetRandomAvailableWorkstation(), office.workstationPoints);
        Assert.All(HousePlan.Rooms, room => Assert.True(room.Workstations.Count >= 4 && room.Waypoints.Count > 4));
    }

    [Fact]
    public void However_three_Beans_stand_apart_in_a_room_a_fourth_finds_a_spot_and_a_station_clear_of_them()
    {
        var app = _rig.Launch();
        Assert.All(app.Find<HouseNavigationData>().roomNavigationData, room =>
        {
            var spots = room.waypoints.Concat(room.workstationPoints).ToList();
            // Pairs that stand apart, joined with a third clear of both, give the groups of three
            // that can stand in the room together, on waypoints and workstations alike.
            var apart = spots.SelectMany(one => spots.Where(other => RoomNavigationData.AreApart(one, other)), (one, other) => (one, other));
            var triples = apart.SelectMany(pair => spots.Where(third => Clear(third, pair.one, pair.other)), (pair, third) => (pair.one, pair.other, third));
            Assert.All(triples, three =>
            {
                Assert.Contains(room.waypoints, fourth => Clear(fourth, three.one, three.other, three.third));
                Assert.Contains(room.workstationPoints, fourth => Clear(fourth, three.one, three.other, three.third));
            });
        });

        static bool Clear(NavigationWaypoint spot, params NavigationWaypoint[] taken) => taken.All(other => RoomNavigationData.AreApart(spot, other));
    }

    [Fact]
    public void A_focus_state_is_one_byte_on_the_wire_or_eighteen_and_counts_whole_seconds()
    {
        var app = _rig.Show();
        var form = Wire.Of<NetworkedFocusState>();
        var state = new NetworkedFocusState
        {
            isFocusing = true,
            focusSessionStartTimeUtc = Clock.UtcNow,
            focusSessionEndTimeUtc = Clock.UtcNow.AddSeconds(90.7),
        };
        var bytes = new WireBuffer().Write(form, state).Bytes;

        Assert.Equal((1, 18), (new WireBuffer().Write(form, default).Bytes.Length, bytes.Length));
        Assert.Equal((state, 90), (new WireBuffer(bytes).Read(form), state.GetTotalSecondsToDisplay()));
        app.Skip(93.8);
        // The fraction is cut towards zero: 90.7 gives 90, and 90.7 - 93.8 = -3.1 gives -3, where
        // rounding down would give -4. Counting up reads the 93.8 seconds since the start as 93.
        Assert.Equal((-3, 93), (state.GetTotalSecondsToDisplay(), (state with { isCountUp = true }).GetTotalSecondsToDisplay()));
    }
}
