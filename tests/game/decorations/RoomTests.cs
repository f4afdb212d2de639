/*
 * Tests decorate mode for the house as a whole: buying rooms, framing their signs in windows of
 * many shapes, and returning to the earlier view after Done. The layout tests resize the window,
 * wait for the camera to settle, and then use the private asserts at the end, which share Hiding
 * to list what covers a rectangle of the screen. Signs of the rooms named must be fully visible,
 * other signs may also be wholly outside, and add buttons may be partly hidden only where the case
 * says so.
 */
using Pellory.Companion;
using Pellory.Decorations;
using Pellory.Flow;
using Pellory.Flow.Timer;
using Pellory.Multiplayer;
using Pellory.Tools.Drive;
using static Pellory.Decorations.DecorationPlacement;
using static Pellory.Tests.Decorations.DecoratingSteps;

namespace Pellory.Tests.Decorations;

public sealed class RoomTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void The_rooms_are_bought_in_order_until_the_socks_run_out()
    {
        // The five rooms cost 1000, 1500, 2000, 2000 and 2000, together 8500, so 8499 fails at the
        // last by one sock. The stored 2 must not count as an unlocked kitchen, which is still
        // paid for below.
        var app = _rig.Launch((Socks, 8499), ("HasUnlockedKitchen", 2)).Decorate();
        app.Expect("Unlock the Living Room first");
        app.Tap("KitchenUnlockButton");
        Assert.Equal(8499, _rig.Balances().Socks);

        // Skips the office, the first room, and pairs each other room with the socks left after
        // it. The last two figures are equal because that purchase is refused.
        foreach (var (room, left) in Enum.GetValues<RoomType>()[1..].Zip([7499, 5999, 3999, 1999, 1999]))
        {
            app.Tap($"{room}UnlockButton");
            // Lets the unlocking finish before the next sign is tapped.
            app.Wait(2.5);
            Assert.Equal(left, _rig.Balances().Socks);
        }

        app.Expect("Not enough socks");
        app.Tap("closeButton");
        app.Tap("exitEditModeButton");
        Assert.Equal(("Basic-Base", null), (app.Drawn(GardenWallsFloor), app.Drawn(BathroomWallsFloor)));
    }

    [Fact]
    public void A_room_is_paid_for_once_and_is_there_after_a_power_cut_behind_the_clouds()
    {
        var app = _rig.Launch((Socks, 2000)).Decorate();
        app.Tap("LivingRoomUnlockButton");
        // A second request straight after the tap, with 2000 socks at hand: charging twice would
        // leave 0 instead of 1000.
        FlowManager.Instance.ClickUnlockLivingRoom();
        app.Frame();
        Assert.Null(app.Drawn(LivingRoomWallsFloor));

        // Launching again while the room is still hidden stands for the power cut. Payment and
        // room must both have been stored by then.
        app = _rig.Launch();
        Assert.Equal((1000, "Basic-Base"), (_rig.Balances().Socks, app.Drawn(LivingRoomWallsFloor)));
    }

    // Upright, the office's spots and the living room's sign stand too far apart to show together even from furthest out; a window
    // slimmer than 480 x 854 leaves part of the living room out too, so that the kitchen's neighbours leave the window.
    [Theory]
    [InlineData(360, 640, false, true, true)]
    [InlineData(400, 900, false, false, true)]
    [InlineData(480, 854, false, true, true)]
    [InlineData(540, 960, false, true, true)]
    [InlineData(600, 1200, false, false, true)]
    [InlineData(720, 1280, false, true, true)]
    [InlineData(1280, 720, true, true, true)]
    [InlineData(800, 700, true, true, true)]
    [InlineData(1600, 600, true, true, false)]
    public void Decorate_mode_shows_the_next_rooms_signs_clear_of_the_controls_at_any_window_shape(
        int width, int height, bool showsOffice, bool showsLivingRoom, bool showsLivingRoomTurned)
    {
        // Exactly the price of the living room, which is bought halfway through to move the
        // framing on to the kitchen.
        var app = _rig.Launch((Socks, 1000));
        app.Resize(width, height);
        app.Wait(0.5);
        app.Decorate().Wait(1);
        AssertInViewAndUncovered(app, RoomType.LivingRoom, RoomType.Kitchen);
        AssertAddButtonsInView(app, RoomType.Office, showsOffice);
        AssertWholeOrGone(app);
        app.Expect("Unlock the Living Room first");

        // The kitchen's and the bedroom's signs stand side by side, too far apart for a slim window: the next one comes first.
        app.Tap("LivingRoomUnlockButton");
        app.Wait(3);
        AssertInViewAndUncovered(app, RoomType.Kitchen);
        AssertAddButtonsInView(app, RoomType.LivingRoom, showsLivingRoom);
        AssertWholeOrGone(app);
        // Swaps the sides in the middle of decorating, so the framing must follow the new shape:
        // 1600 x 600 becomes 600 x 1600, where some of the living room's add buttons no longer
        // fit.
        app.Resize(height, width);
        app.Wait(1);
        AssertInViewAndUncovered(app, RoomType.Kitchen);
        AssertAddButtonsInView(app, RoomType.LivingRoom, showsLivingRoomTurned);
        AssertWholeOrGone(app);
    }

    // Upright, a break's clock hangs over Done under the Bean's line while decorating, and the rooms for sale rise under the balances.
    [Theory]
    [InlineData(360, 640)]
    [InlineData(480, 854)]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void During_a_break_decorate_mode_keeps_every_sign_clear_of_the_clock_at_any_window_shape(int width, int height)
    {
        var app = _rig.Launch((Socks, 1000));
        app.Resize(width, height);
        // Skips through a whole focus session, because its reward leads to the break that this
        // test needs.
        app.StartSession().Skip(900);
        app.ClaimReward();
        app.Tap("startBreakTimerButton");
        app.Tap("startTimer");
        app.Wait(0.5);
        var clock = app.Find<TimerView>().breakLayout.ClockSlot.Parent!.Get<Panel>()!;
        // Taken before decorate mode moves the clock, and compared exactly once it is over.
        var before = app.Stage.View.PlacementOf(clock)!.Value.Bounds;

        app.Decorate().Wait(1);
        AssertInViewAndUncovered(app, RoomType.LivingRoom, RoomType.Kitchen);
        // Only a window wider than it is high has room for all of the office's add buttons beside
        // the signs.
        AssertAddButtonsInView(app, RoomType.Office, width > height);
        AssertWholeOrGone(app);
        app.Tap("LivingRoomUnlockButton");
        app.Wait(3);
        AssertInViewAndUncovered(app, RoomType.Kitchen);
        AssertAddButtonsInView(app, RoomType.LivingRoom, true);
        AssertWholeOrGone(app);
        // Matches 04:50 to 04:59, so the clock must still be showing and running a few seconds
        // into the break.
        app.Expect("04:5");

        app.Tap("exitEditModeButton");
        app.Wait(1);
        Assert.Equal(before, app.Stage.View.PlacementOf(clock)!.Value.Bounds);
        app.Expect("Enjoy your break");
    }

    // The room's code stands at the top, under the round buttons, for as long as the user is in a shared room.
    [Theory]
    [InlineData(360, 640)]
    [InlineData(480, 854)]
    [InlineData(720, 1280)]
    [InlineData(1280, 720)]
    public void In_a_shared_room_decorate_mode_keeps_every_sign_clear_of_the_rooms_code(int width, int height)
    {
        var app = _rig.Launch((Socks, 1000));
        app.Resize(width, height);
        // Filling in the text and enabling the canvas puts the code on the screen without joining
        // a room.
        var overlay = app.Find<MultiplayerOverlay>();
        (overlay.roomCodeText.Text, overlay.rootCanvas.Enabled) = ("K7QX2M", true);
        app.Wait(0.5);
        app.Decorate().Wait(1);
        AssertInViewAndUncovered(app, RoomType.LivingRoom, RoomType.Kitchen);
        AssertWholeOrGone(app);
        app.Tap("LivingRoomUnlockButton");
        app.Wait(3);
        AssertInViewAndUncovered(app, RoomType.Kitchen);
        AssertWholeOrGone(app);
    }

    [Fact]
    public void A_still_frame_of_decorate_mode_allocates_nothing()
    {
        var app = _rig.Launch().Decorate();
        // Glides and ghosts finish first, and one step goes uncounted, so that work done only once
        // does not show up in the measurement. The counter covers just this thread.
        app.Wait(1);
        app.Stage.Step(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Stage.Step(0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Done_glides_back_to_where_decorating_began()
    {
        var app = _rig.Launch();
        var camera = app.Stage.View.Camera!;
        var before = (camera.Object.Position, camera.OrthographicSize);
        app.Decorate().Wait(1);
        var framed = camera.Object.Position;
        Assert.NotEqual(before.Position, framed);

        app.Tap("exitEditModeButton");
        // Right after the tap the camera may have covered at most a third of the way back; a jump
        // would already be at the start.
        Assert.InRange(Vector2.Distance(camera.Object.Position, framed), 0, Vector2.Distance(before.Position, framed) / 3);
        app.Wait(1);
        // Position and zoom must match exactly, so repeated decorating cannot make the view drift.
        Assert.Equal(before, (camera.Object.Position, camera.OrthographicSize));
    }

    [Fact]
    public void Upright_the_Beans_line_hangs_over_Done_while_decorating_and_goes_back_after()
    {
        var app = _rig.Launch();
        var (view, flow) = (app.Stage.View, app.Find<FlowManager>());
        Rect Shown(Graphic graphic) => view.PlacementOf(graphic)!.Value.Bounds;
        var (line, bubble) = (flow.statusMessageController.statusMessageText, flow.statusMessageController.statusMessageBGBubble.Get<Panel>()!);
        var before = Shown(line);

        app.Decorate().Wait(2);
        // Screen coordinates grow downwards, so this is the gap between the bubble's lower edge
        // and the top of Done: no overlap, and at most 30.
        Assert.InRange(Shown(flow.exitEditModeButton.Object.Get<Panel>()!).Y - Shown(bubble).Bottom, 0, 30);
        Assert.True(bubble.Style.TailPointsUp);
        app.Expect("Click an item to Decorate");

        app.Tap("exitEditModeButton");
        app.Wait(1);
        Assert.Equal(before, Shown(line));
        Assert.False(bubble.Style.TailPointsUp);
    }

    [Fact]
    public void Ghosts_that_are_still_waiting_to_be_drawn_never_show_after_Done()
    {
        var app = _rig.Launch().Decorate();
        // Leaves at once, while the ghosts' pictures are still loading. Two seconds later only the
        // sprites of the five default pieces may be held.
        app.Tap("exitEditModeButton");
        app.Wait(2);
        Assert.Equal(5, app.House.assetRepository.allDecorations.Count(each => each.Sprite is not null));
    }

    [Fact]
    public void A_pan_that_starts_on_a_sign_buys_nothing()
    {
        var app = _rig.Launch((Socks, 1000)).Decorate();
        app.Wait(1);
        var (camera, sign) = (app.Stage.View.Camera!, ManageRoomsController.Instance.views[RoomType.LivingRoom].UnlockUI);
        // A point slightly above the sign's origin, which the hit test below confirms is on the
        // button. Without that check, a drag that missed the sign would pass too.
        var board = camera.WorldToScreen(sign.Position + new Vector2(0, 4));
        Assert.Equal("LivingRoomUnlockButton", app.Stage.View.HitTest(board)?.Surface.Object.Name);

        app.Drag(board, board + new Vector2(60, 0));
        // The balance would cover the room exactly, so it stays at 1000 only if the drag did not
        // count as a click.
        Assert.Equal(1000, _rig.Balances().Socks);
    }

    [Fact]
    public void Preferences_that_were_replaced_show_without_a_restart()
    {
        var app = _rig.Launch(StoredHouse.Furnished("Frog"));
        // Changes three kinds of state behind the running house: a room is locked, a choice
        // replaced and another deleted.
        Preferences.SetInt("HasUnlockedBathroom", 0);
        Preferences.SetString("selected_Desk", "Desk_Basic_Dark");
        Preferences.DeleteKey("selected_Shelf");
        app.House.ReloadFromPreferences();
        app.Wait(0.1);

        var shown = app.WholeHouse();
        Assert.Equal(("Basic-Dark", null, null), (app.Drawn(Desk), app.Drawn(Shelf), app.Drawn(BathroomWallsFloor)));
        // A fresh launch from the same preferences is the measure: the reloaded house must match
        // it spot by spot.
        Assert.Equal(_rig.Launch().WholeHouse(), shown);
    }

    // Where a room's spots do not fit beside the next sign, the camera is as far out as it goes, showing what of them it can.
    private static void AssertAddButtonsInView(Driver app, RoomType room, bool isInView)
    {
        var view = app.Stage.View;
        var buttons = app.House.placementsInScene.Where(spot => spot.room == room && spot.addFurnitureButton.IsActive)
            .Select(spot => view.PlacementOf(spot.addFurnitureButton.Get<SpriteRenderer>()!)!.Value.Bounds).ToList();
        var hidden = buttons.Count(button => Hiding(view, button).Any());
        var (size, furthest) = (view.Camera!.OrthographicSize, CameraOnRails.Instance.zoom.maxZoomOut);
        var seen = $"{room}: {hidden} of {buttons.Count} add buttons hidden, size {size}";
        // When the buttons are expected not to fit, some but not all must be hidden and the camera
        // must be at its furthest. This fails a view that could have zoomed out more, and also one
        // that shows none of them.
        Assert.True(isInView ? hidden == 0 : hidden > 0 && hidden < buttons.Count && size == furthest, seen);
    }

    private static void AssertInViewAndUncovered(Driver app, params RoomType[] rooms)
    {
        var view = app.Stage.View;
        foreach (var room in rooms)
        {
            // Measures the button's hit area, the part that has to stay clickable, in screen
            // coordinates.
            var board = view.PlacementOf(ManageRoomsController.Instance.views[room].UnlockButton.Object.Get<HitArea>()!)!.Value.Bounds;
            var hiding = Hiding(view, board).Select(what => $"{room} {board} under {what}").ToList();
            Assert.True(hiding.Count == 0, string.Join('\n', hiding) + $" size {view.Camera!.OrthographicSize} at {view.Camera.Object.Position}");
        }
    }

    // Every sign shows whole and clear of the controls, or lies beyond the window's edge.
    private static void AssertWholeOrGone(Driver app)
    {
        var view = app.Stage.View;
        var window = new Rect(Vector2.Zero, view.Size);
        var hiding = new List<string>();
        foreach (var (room, sign) in ManageRoomsController.Instance.views.Where(each => each.Value.UnlockUI.IsActive))
        {
            var board = view.PlacementOf(sign.UnlockButton.Object.Get<HitArea>()!)!.Value.Bounds;
            // A sign that only touches the window is checked as well, and the cut edge then counts
            // as hiding it.
            if (board.Overlaps(window))
                hiding.AddRange(Hiding(view, board).Select(what => $"{room} {board} under {what}"));
        }

        Assert.True(hiding.Count == 0, $"{view.Size}: " + string.Join('\n', hiding));
    }

    // The window's edge, when it cuts through a rectangle of the screen, and the controls that lie over it.
    private static IEnumerable<string> Hiding(View view, Rect bounds)
    {
        // Reported once, whichever side is crossed; a rectangle that ends exactly on the edge is
        // still inside.
        if (bounds is not { X: >= 0, Y: >= 0 } || bounds.Right > view.Size.X || bounds.Bottom > view.Size.Y)
            yield return "the window's edge";
        // Walks a copy, because the iterator pauses at each yield while its caller runs.
        foreach (var placement in view.Placements.ToArray())
        {
            // Layers from rank 1000 up count as controls; things in the house lie below that and
            // are ignored, as is anything fully transparent.
            if (placement is { Layer.Rank: >= 1000, Alpha: > 0 } && placement.Bounds.Overlaps(bounds))
                yield return $"{placement.Surface.Object.Name} {placement.Bounds}";
        }
    }
}
