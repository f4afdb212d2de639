/*
 * Moves the camera with drags, touches, the wheel, the keyboard and session framing, and compares
 * its position and zoom afterwards. CameraOnRails.Instance, read through Rails, belongs to the app
 * launched last, so each test launches before using it. Tests that glide or frame first let time
 * pass, because the camera goes on moving after the input has ended.
 */
using Pellory.Companion;
using Pellory.Decorations;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Companion;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// A pixel with no button under it: a drag that starts here moves the camera.
    /// </summary>
    private static readonly Vector2 Sky = new(240, 200);

    private readonly Rig _rig = new();

    private static CameraOnRails Rails => CameraOnRails.Instance;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_flick_glides_on_and_comes_to_rest_and_one_that_began_on_a_button_moves_nothing()
    {
        var app = _rig.Launch();
        var start = Rails.Object.Position;
        app.Drag(new Vector2(240, 700), Sky);
        Assert.Equal(start, Rails.Object.Position);

        app.Drag(Sky, Sky + new Vector2(40, 0));
        var released = Rails.Object.Position.X;
        app.Wait(1);
        var rest = Rails.Object.Position.X;
        app.Wait(1);
        // The camera moves against the finger, so a drag to the right lowers X, and the glide
        // after release lowers it further in the same direction.
        Assert.True(start.X > released && released > rest);
        Assert.Equal(rest, Rails.Object.Position.X);
    }

    [Fact]
    public void A_second_finger_pinches_without_making_the_camera_jump()
    {
        var app = _rig.Launch();
        var (start, size) = (Rails.Object.Position, Rails.cam.OrthographicSize);
        Touch((1, TouchPhase.Began, 200));
        Touch((2, TouchPhase.Began, 280));
        // The fingers part from 80 to 120 pixels around the same middle, 240. That takes 2 off the
        // orthographic size and leaves the position alone.
        Touch((1, TouchPhase.Held, 180), (2, TouchPhase.Held, 300));
        Touch((1, TouchPhase.Ended, 180));
        Assert.Equal((start, size - 2), (Rails.Object.Position, Rails.cam.OrthographicSize));

        // The finger that stays takes over as a drag from where it is, at 300, so ten pixels to
        // the right move the camera a little to the left.
        Touch((2, TouchPhase.Held, 310));
        Assert.True(Rails.Object.Position.X < start.X);

        void Touch(params (int Finger, TouchPhase Phase, float X)[] touches)
        {
            // All touches are reported before the one frame runs, so the app sees both fingers
            // move together.
            foreach (var (finger, phase, x) in touches)
                app.Stage.Input.ReportTouch(finger, phase, Sky with { X = x });
            app.Frame();
        }
    }

    [Fact]
    public void The_wheel_zooms_within_its_limits_unless_zoom_is_off()
    {
        var app = _rig.Launch();
        app.Scroll(50);
        Assert.Equal(8, Rails.cam.OrthographicSize);
        app.Scroll(-50);
        CameraZoom.Disable();
        // From the widest view a turn inwards would lower the size, so staying at 30 shows that
        // zoom is off.
        app.Scroll(3);
        Assert.Equal(30, Rails.cam.OrthographicSize);
    }

    [Theory]
    [InlineData(false, RoomType.Office)]
    [InlineData(false, RoomType.Kitchen)]
    [InlineData(true, RoomType.Office)]
    public void The_pan_reaches_as_far_as_the_rooms_unlocked_or_in_decorate_mode_the_whole_house(bool wholeHouse, RoomType furthest)
    {
        // The room's number is used as the count of stored entries, so those in StoredHouse.Bare
        // must keep the order of RoomType.
        var app = _rig.Launch([.. StoredHouse.Bare.Take((int)furthest)]);
        Rails.movement.ExpandToFullView = wholeHouse;
        var corner = wholeHouse ? Rails.movement.topRightBathroomBound : furthest == RoomType.Kitchen
            ? Rails.movement.topRightKitchenBound : Rails.movement.topRightBound;
        // Each drag pushes the camera the opposite way. Screen Y grows downwards, so a drag to the
        // left and down ends at the top right corner; the other two reach the top left and the
        // bottom right.
        foreach (var (from, to, end) in new[]
        {
            (new Vector2(400, 250), new Vector2(80, 600), corner.Position),
            (new Vector2(80, 250), new Vector2(400, 600), new Vector2(Rails.movement.bottomLeftBound.Position.X, corner.Position.Y)),
            (new Vector2(400, 600), new Vector2(80, 250), new Vector2(corner.Position.X, Rails.movement.bottomLeftBound.Position.Y)),
        })
        {
            // Twelve drags are more than the way needs, so it is the limit that stops the camera.
            // The wait lets the last glide end.
            for (var drag = 0; drag < 12; drag++)
                app.Drag(from, to);
            app.Wait(1);
            Assert.Equal(end, Rails.Object.Position);
        }
    }

    [Theory]
    [InlineData(480, 854)]
    [InlineData(400, 900)]
    [InlineData(1280, 720)]
    [InlineData(800, 700)]
    [InlineData(1600, 600)]
    [InlineData(2400, 675)]
    public void A_session_leaves_the_camera_where_it_framed_the_station(int width, int height)
    {
        var app = _rig.Launch(StoredHouse.Bare);
        app.Resize(width, height);
        AssertOfficeInView(app);

        foreach (var room in Enum.GetValues<RoomType>())
        {
            foreach (var station in app.Room(room).workstationPoints)
            {
                foreach (var timerView in (bool[])[true, false])
                {
                    Rails.LockMovement();
                    Rails.MoveAndZoomToFocusGroup(timerView, [station, null]);
                    app.Wait(1);
                    var framed = Rails.Object.Position;
                    // Freeing the camera puts the pan limits back in force. If the framing lay
                    // outside them, the camera would be pulled back and the exact comparison below
                    // would fail.
                    Rails.FreeMovement();
                    app.Wait(1);
                    Assert.True(framed == Rails.Object.Position, $"{room} at {station.Object.Position}: {framed} became {Rails.Object.Position}");
                }
            }
        }
    }

    [Fact]
    public void A_backdrop_that_comes_back_while_it_fades_out_stays()
    {
        var app = _rig.Launch();
        Rails.FadeFocusingBGIn();
        Rails.FadeFocusingBGOut();
        // The second fade in must win over the fade out still under way; otherwise that one would
        // end by hiding the backdrop and taking the Bean off its layer.
        Rails.FadeFocusingBGIn();
        app.Wait(1.1);

        Assert.Equal((true, 0.95f, true), (Rails.BeanFocusingBG.IsRunning, Rails.BeanFocusingBG.Alpha, app.Bean.IsOnFocusLayer));
    }

    [Fact]
    public void Tabbing_to_the_Bean_brings_it_into_view()
    {
        var app = _rig.Launch();
        app.Scroll(50);
        app.Wait(0.5);
        // Zoomed in and moved away, the camera has lost the Bean, so only the keyboard focus can
        // bring it back.
        Rails.Object.Position = new Vector2(10, 7);
        for (var tab = 0; tab < 30 && app.Stage.Input.Focus.Current != app.Bean.Object; tab++)
            app.Press(Key.Tab);
        app.Wait(0.3);

        Assert.True(new Rect(Vector2.Zero, app.Stage.View.Size).Contains(Rails.cam.WorldToScreen(app.Bean.Object.Position)));
    }

    /// <summary>
    /// Three corners of the office floor, and a point 9 up from its back corner for the height of
    /// the walls.
    /// </summary>
    private static void AssertOfficeInView(Driver app) => Assert.All(
        [Iso.ToWorld(12, 0), Iso.ToWorld(0, 12), Iso.ToWorld(12, 12), Iso.ToWorld(0, 0, 9)],
        corner => Assert.True(new Rect(Vector2.Zero, app.Stage.View.Size).Contains(Rails.cam.WorldToScreen(corner))));
}
