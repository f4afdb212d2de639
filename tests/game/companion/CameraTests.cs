using Pellory.Companion;
using Pellory.Decorations;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Companion;

public sealed class CameraTests : IDisposable
{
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
        Touch((1, TouchPhase.Held, 180), (2, TouchPhase.Held, 300));
        Touch((1, TouchPhase.Ended, 180));
        Assert.Equal((start, size - 2), (Rails.Object.Position, Rails.cam.OrthographicSize));

        Touch((2, TouchPhase.Held, 310));
        Assert.True(Rails.Object.Position.X < start.X);

        void Touch(params (int Finger, TouchPhase Phase, float X)[] touches)
        {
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
        app.Scroll(3);
        Assert.Equal(30, Rails.cam.OrthographicSize);
    }

    [Theory]
    [InlineData(false, 0, RoomType.Office)]
    [InlineData(false, 50, RoomType.Office)]
    [InlineData(true, 0, RoomType.Bathroom)]
    [InlineData(true, 50, RoomType.Bathroom)]
    public void However_far_it_is_dragged_the_camera_looks_at_a_room(bool wholeHouse, float notches, RoomType furthest)
    {
        var app = _rig.Launch();
        Rails.movement.ExpandToFullView = wholeHouse;
        app.Scroll(notches);
        HashSet<RoomType> visited = [];
        foreach (var (x, y) in new[] { (0, 1), (-1, 1), (1, 1), (-1, -1), (-1, 0), (1, -1) })
        {
            for (var drag = 0; drag < 12; drag++)
            {
                app.Drag(new Vector2(240, 400), new Vector2(240 + 200 * x, 400 + 200 * y));
                var nearest = HousePlan.Rooms.MinBy(room => Vector2.Distance(room.Origin.ToWorld(), Rails.Object.Position))!;
                Assert.InRange(Vector2.Distance(nearest.Origin.ToWorld(), Rails.Object.Position), 0, 16);
                visited.Add(nearest.Room);
            }
        }

        Assert.True(!wholeHouse || visited.Contains(furthest));
        Assert.True(wholeHouse || Rails.Object.Position.Length() < 16);
    }

    [Theory]
    [InlineData(480, 854)]
    [InlineData(400, 900)]
    [InlineData(1280, 720)]
    [InlineData(800, 700)]
    public void The_office_is_whole_in_view_at_launch_and_after_a_session_in_its_corner(int width, int height)
    {
        var app = _rig.Launch();
        app.Resize(width, height);
        AssertOfficeInView(app);

        Rails.LockMovement();
        Rails.FadeFocusingBGIn();
        Rails.MoveAndZoomToFocusGroup(false, [app.Room(RoomType.Office).workstationPoints[2], null]);
        app.Wait(1);
        Assert.Equal(Rails.focusSize, Rails.cam.OrthographicSize);
        Rails.FreeMovement();
        app.Wait(2);
        AssertOfficeInView(app);
    }

    [Fact]
    public void A_backdrop_that_comes_back_while_it_fades_out_stays()
    {
        var app = _rig.Launch();
        Rails.FadeFocusingBGIn();
        Rails.FadeFocusingBGOut();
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
        Rails.Object.Position = new Vector2(10, 7);
        for (var tab = 0; tab < 30 && app.Stage.Input.Focus.Current != app.Bean.Object; tab++)
            app.Press(Key.Tab);
        app.Wait(0.3);

        Assert.True(new Rect(Vector2.Zero, app.Stage.View.Size).Contains(Rails.cam.WorldToScreen(app.Bean.Object.Position)));
    }

    private static void AssertOfficeInView(Driver app) => Assert.All(
        [Iso.ToWorld(12, 0), Iso.ToWorld(0, 12), Iso.ToWorld(12, 12), Iso.ToWorld(0, 0, 9)],
        corner => Assert.True(new Rect(Vector2.Zero, app.Stage.View.Size).Contains(Rails.cam.WorldToScreen(corner))));
}
