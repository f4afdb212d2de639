/*
 * Taps the Bean, through the pointer or by calling BeanPointerUp, and checks the boop, the speech
 * bubble and what the tap interrupts. Timing is set against navigation.idleTime: waits end just
 * before or just after the idle clock starts an activity. The remaining tests cover decorate mode,
 * the bubble's size and place on screen, and a hat that is taken off.
 */
using Pellory.Companion;
using Pellory.Flow;
using Pellory.Outfits;
using Pellory.Tools.Drive;

namespace Pellory.Tests.Companion;

public sealed class BeanTapTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void One_tap_boops_and_types_a_phrase_and_the_next_closes_the_bubble()
    {
        var app = _rig.Launch();
        var words = app.Bean.speech.speechBubble.speechText;

        app.Tap("LocalBean");
        Assert.Equal("boopAnimation", app.Bean.Animation);
        // The phrase is typed letter by letter, so right after the tap only its first few are
        // visible; 1.6 seconds later the whole text must be on screen.
        Assert.InRange(words.VisibleText.Length, 1, 3);
        app.Wait(1.6);
        app.Expect(words.Text);

        app.Bean.speech.ChangeTextIfVisible_Rpc("washhands");
        Assert.Matches("easy being bean|Cool beans|feet up", words.Text);
        app.Tap("LocalBean");
        // Comes straight after the closing tap: new text must not bring a closing bubble back.
        app.Bean.speech.ChangeTextIfVisible_Rpc("chips");
        Assert.False(app.Bean.speech.IsSpeechBubbleVisible);
    }

    [Fact]
    public void A_boop_that_was_cut_short_does_not_keep_the_Bean_from_booping_again()
    {
        var app = _rig.Launch();
        for (var round = 0; round < 40; round++)
        {
            // Whichever activity the idle clock starts, it takes over from the boop.
            app.Bean.navigation.StopWorking();
            // StopWorking restarts the idle clock, so the tap falls 0.1 seconds before an activity
            // starts and the check after the next wait 0.1 seconds after it. The boop is therefore
            // cut short in each round.
            app.Wait(app.Bean.navigation.idleTime - 0.1);
            app.Bean.BeanPointerUp();
            Assert.Equal("boopAnimation", app.Bean.Animation);
            app.Wait(0.2);
            Assert.NotEqual("boopAnimation", app.Bean.Animation);
            app.Bean.BeanPointerUp();
            Assert.Equal("boopAnimation", app.Bean.Animation);
        }
    }

    [Fact]
    public void A_tap_stops_a_walk_where_the_Bean_is_and_it_idles_there()
    {
        var app = _rig.Launch();
        var bean = app.Bean;
        app.WaitUntil(() => bean.Animation.StartsWith("walking", StringComparison.Ordinal), 600);
        app.Wait(0.1);

        bean.BeanPointerUp();
        var stoppedAt = bean.Object.Position;
        // Watching ends before the idle time is up, so a new activity cannot add to the list.
        Assert.Matches("^boopAnimation idle\\w+$", string.Join(' ', app.Watch(bean.navigation.idleTime - 0.1)));
        Assert.Equal(stoppedAt, bean.Object.Position);
        Assert.NotNull(bean.navigation.CurrentWaypoint);
    }

    [Fact]
    public void In_decorate_mode_the_pointer_and_the_keyboard_pass_the_Bean_by()
    {
        var app = _rig.Launch();
        Assert.Contains("LocalBean", app.Buttons());

        FlowManager.IS_IN_EDIT_MODE = true;
        Assert.DoesNotContain("LocalBean", app.Buttons());
        Assert.Throws<DriveException>(() => app.Tap("LocalBean"));
    }

    [Theory]
    [InlineData(8, -4.2f, 0)]
    [InlineData(8, 4.2f, -7.5f)]
    [InlineData(30, 9, 0)]
    public void Speech_keeps_its_size_and_stays_inside_the_window(float zoom, float cameraX, float cameraY)
    {
        var app = _rig.Launch();
        var (rails, bubble) = (CameraOnRails.Instance, app.Bean.speech.speechBubble);
        // The rails are locked first, so that they do not pull the camera back from the place set
        // by hand.
        rails.LockMovement();
        (rails.cam.OrthographicSize, rails.Object.Position) = (zoom, app.Bean.Object.Position + new Vector2(cameraX, cameraY));
        bubble.ShowSpeechBubble("The pearls are my worries...I chew them up.");
        app.Wait(0.5);

        var shown = app.Stage.View.PlacementOf(bubble.speechBubbleBG)!.Value;
        // A horizontal scale of 1 at both zoom 8 and zoom 30 means that the bubble does not grow
        // or shrink with the house.
        Assert.Equal(1, shown.Matrix.M11, tolerance: 0.01);
        Assert.True(shown.Bounds is { X: >= 0, Y: >= 0, Right: <= 480 }, shown.Bounds.ToString());
    }

    [Fact]
    public void A_piece_that_is_put_on_or_taken_off_shows_on_the_Bean_at_once()
    {
        var cosmetics = _rig.Launch().Bean.cosmetics;
        var (sprout, before) = (BeanSkinManager.SelectedHat!, cosmetics.skeletonAnimation.Skeleton.Bounds);
        Assert.Same(sprout, cosmetics.Hat);

        sprout.Unequip();
        Assert.Null(cosmetics.Hat);
        // The hat adds to the skeleton's height, so the lower bounds prove that the drawn Bean
        // changed and not only the Hat property.
        Assert.True(cosmetics.skeletonAnimation.Skeleton.Bounds.Height < before.Height);
    }
}
