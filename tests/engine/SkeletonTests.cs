/*
 * Checks how animations pose a skeleton and how a view shows them as film, using a single tile
 * whose position tells the time played. The first tests drive an AnimationState by hand:
 * SetAnimation chooses, Update moves time on, and Apply writes the pose to the skeleton, whose
 * bounds are then read. The others put a SkeletonView on a stage and alternate Step with Prepare,
 * whose result tells whether there is anything to repaint. Expected numbers follow from the slide,
 * which covers 100 units in one second.
 */
using System.Text.RegularExpressions;
using Pellory.Engine.Skeletons;
using SkiaSharp;

namespace Pellory.Tests.Engine;

/// <summary>
/// Animations are handed over as functions that build them. The one for "never played" throws, so a
/// test would fail if the data built an animation that nobody plays. In "hold" a second tile sits
/// 30 above the first on a bone of its own, which makes the whole 30 + 10 = 40 high.
/// </summary>
public sealed class SkeletonTests
{
    // One bone with a 10 x 10 tile of one colour on it. "slide" takes it 100 to the right in a second; "rest" leaves it be;
    // "vanish" slides it and hides it for the second half of each second.
    private readonly SkeletonData _data = new(
        [new BoneData(-1, Vector2.Zero)],
        [new SlotData(0, "tile")],
        [],
        [
            new("slide", 1, () => new([SlideTimeline], [])),
            new("rest", 1, () => new([], [])),
            new("vanish", 1, () => new([SlideTimeline, new BoneTimeline(0, Channel.Opacity, [(0, 0, Pace.Even), (0.49f, 0, Pace.Even), (0.5f, -1, Pace.Even), (1, -1, Pace.Even)])], [])),
            new("hold", 1, () => new([], [], new PropSet([(new BoneData(0, new(0, 30)), Tiled(10).Find("tile")!, 0)]))),
            new("never played", 1, () => throw new InvalidOperationException()),
        ])
    {
        DefaultSkin = Tiled(10),
        Frame = new Rect(0, 0, 20, 20),
    };

    /// <summary>
    /// The pace is even, so X is 100 times the seconds into the animation: 0.25 s gives 25.
    /// </summary>
    private static BoneTimeline SlideTimeline => new(0, Channel.X, [(0, 0, Pace.Even), (1, 100, Pace.Even)]);

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 100)]
    public void An_animation_loops_or_stays_on_its_last_pose_and_an_unknown_name_does_not_disturb_it(bool loop, float x)
    {
        // After 1.25 s in all, the looping slide is 0.25 s into its second round, at 25, and the
        // other stays at 100. Had the unknown name replaced the slide, neither would hold.
        var (skeleton, state) = (new Skeleton(_data), new AnimationState(_data));
        state.SetAnimation(0, "slide", loop);
        state.Update(1);
        state.SetAnimation(0, "no such thing", loop: true);
        state.Update(0.25f);
        state.Apply(skeleton);

        Assert.Equal(x, skeleton.Bounds.X, 0.01f);
    }

    [Fact]
    public void A_new_animation_fades_in_from_the_pose_that_was_showing_without_allocating()
    {
        var (skeleton, state) = (new Skeleton(_data), new AnimationState(_data));
        state.SetAnimation(0, "slide", loop: false);
        Assert.Equal(100, After(1), 0.01f);
        state.SetAnimation(0, "rest", loop: true);
        // Halfway through the fade the tile is midway between 100, where the slide ended, and 0,
        // where "rest" has it.
        Assert.Equal(50, After(AnimationState.FadeDuration / 2), 0.01f);

        // The calls above have already run the same code, fade included, so first-time costs are
        // not counted here. After is a local function called directly, so what it captures takes
        // no heap memory.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var x = After(AnimationState.FadeDuration);
        Assert.Equal((0, 0), (x, GC.GetAllocatedBytesForCurrentThread() - before));

        float After(float seconds)
        {
            state.Update(seconds);
            state.Apply(skeleton);
            return skeleton.Bounds.X;
        }
    }

    [Fact]
    public void A_prop_is_there_only_while_its_animation_plays()
    {
        var (skeleton, state) = (new Skeleton(_data), new AnimationState(_data));
        // No time passes between SetAnimation and Apply, so the prop has to come and go at once,
        // without waiting for a fade. The second "hold" shows that it also comes back.
        foreach (var (animation, height) in new[] { ("hold", 40), ("rest", 10), ("hold", 40) })
        {
            state.SetAnimation(0, animation, loop: true);
            state.Apply(skeleton);
            Assert.Equal(height, skeleton.Bounds.Height, 0.01f);
        }
    }

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 100)]
    public void Once_faded_in_an_animation_changes_pose_at_the_films_rate_and_loops_or_stays_on_its_last_pose(bool loop, float x)
    {
        using var rig = new Rig();
        var view = new SkeletonView(_data);
        view.AnimationState.SetAnimation(0, "slide", loop);
        var app = rig.Show(ui => ui.Canvas("canvas", 0, ui.Stack().With(view).Size(40, 40).Anchor(Anchors.Center)));
        // This takes up the first painting, so that the count below holds only later changes.
        app.Stage.Renderer.Prepare();

        // 75 frames of 1/60 s are 1.25 s, or about 37 poses at thirty a second. Without looping,
        // the poses stop after the first second, at about 30.
        var changes = 0;
        for (var frame = 0; frame < 75; frame++)
        {
            app.Stage.Step(1 / 60f);
            changes += app.Stage.Renderer.Prepare() ? 1 : 0;
        }

        // Thirty poses a second, each of which is painted once and then copied, rather than one for every frame of the window.
        Assert.InRange(changes, loop ? 35 : 28, loop ? 40 : 32);
        // The pose shown may be one film frame off the exact time, and in a thirtieth of a second
        // the slide covers 100 / 30.
        Assert.Equal(x, view.Skeleton.Bounds.X, 100 / 30f);
        // Two film frames later a loop has a new pose to paint, while an animation that has ended
        // has none.
        app.Stage.Step(2 / 30f);
        Assert.Equal(loop, app.Stage.Renderer.Prepare());
    }

    [Fact]
    public void A_film_whose_figure_is_hidden_for_a_while_shows_nothing_then_and_the_figure_again_once_it_is_back()
    {
        using var rig = new Rig();
        var view = new SkeletonView(_data);
        view.AnimationState.SetAnimation(0, "vanish", loop: true);
        var app = rig.Show(_ => new SceneObject("scene") { new SceneObject("camera") { new Camera() }, new SceneObject("figure") { view } });
        var seen = new List<bool>();
        for (var frame = 0; frame < 60; frame++)
        {
            app.Stage.Step(1 / 30f);
            app.Stage.Renderer.Prepare();
            seen.Add(!view.Bounds.IsEmpty);
        }

        // Seen, gone, seen again and gone again, for about half a second each.
        var runs = Regex.Matches(string.Concat(seen.Select(isSeen => isSeen ? 'o' : '.')), @"o+|\.+").Select(run => run.Value).ToArray();
        // Two seconds make two rounds of the animation. Only four runs are looked at, as a fifth
        // may begin where the second round ends.
        Assert.Equal("o.o.", string.Concat(runs.Take(4).Select(run => run[0])));
        // Half a second is about 15 steps of 1/30 s. The first run is left out of the length
        // check, since it includes the start.
        Assert.All(runs[1..4], run => Assert.InRange(run.Length, 13, 16));
    }

    [Fact]
    public void A_frame_seen_before_is_shown_without_posing_but_what_follows_the_feet_or_fades_from_the_pose_finds_it_where_it_shows()
    {
        using var rig = new Rig();
        var view = new SkeletonView(_data);
        view.AnimationState.SetAnimation(0, "slide", loop: true);
        var app = rig.Show(ui => ui.Canvas("canvas", 0, ui.Stack().With(view).Size(40, 40).Anchor(Anchors.Center)));
        // 80 steps are 1.33 s, so the first round is over and the frames that follow have been
        // seen before.
        for (var frame = 0; frame < 80; frame++)
            Step();

        // Round again, the skeleton keeps the last pose that it worked out, while its picture and its feet go on.
        var (version, feet) = (view.Skeleton.Version, new List<float>());
        // These 20 steps last a third of a second and stay within the second round. The feet
        // therefore take about 10 places, one for every two steps, and none comes twice, while an
        // unchanged version shows that no pose was worked out.
        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            feet.Add(view.Skeleton.Footing.X);
        }

        Assert.Equal(version, view.Skeleton.Version);
        Assert.InRange(feet.Distinct().Count(), 8, 12);
        for (var frame = 0; frame < 20; frame++)
        {
            Step();
            var followed = view.Skeleton.Footing.X;
            // Footing is read first and Bounds after it, to show that the skeleton's own pose
            // agrees with where the film has the feet.
            Assert.Equal(followed, view.Skeleton.Bounds.X, 0.01f);
        }

        // Another animation fades in from the pose that was showing, not from the one that was last worked out.
        Step();
        // Two steps make one film frame, so the picture has moved on since Bounds was last read.
        // Only Footing is read before the change, which by the check above works out no pose.
        Step();
        var from = view.Skeleton.Footing.X;
        view.AnimationState.SetAnimation(0, "rest", loop: true);
        app.Stage.Step(AnimationState.FadeDuration / 2);
        // "rest" has the tile at 0, so halfway through the fade half of the starting X is left.
        Assert.Equal(from / 2, view.Skeleton.Bounds.X, 0.01f);

        void Step()
        {
            app.Stage.Step(1 / 60f);
            app.Stage.Renderer.Prepare();
        }
    }

    [Fact]
    public void A_view_fits_its_box_and_once_frozen_is_repainted_only_for_a_new_skin_whose_last_part_wins()
    {
        using var rig = new Rig();
        var view = new SkeletonView(_data) { IsFrozen = true };
        view.AnimationState.SetAnimation(0, "slide", loop: true);
        var app = rig.Show(ui => ui.Canvas("canvas", 0, ui.Stack().With(view).Size(40, 40).Anchor(Anchors.Center)));
        app.Stage.Renderer.Prepare();
        app.Stage.Step(0.1f);
        // The slide is set to loop, yet a tenth of a second on there is nothing to repaint,
        // because the view is frozen.
        Assert.False(app.Stage.Renderer.Prepare());
        // The data's frame of 20 is fitted to a box of 40, which doubles the tile from 10 to 20.
        Assert.Equal(new Rect(0, 0, 20, 20), view.Bounds);

        var outfit = new Skin("outfit");
        outfit.AddSkin(Tiled(4));
        outfit.AddSkin(Tiled(6));
        view.Skeleton.SetSkin(outfit);
        app.Stage.Step(0.1f);
        Assert.True(app.Stage.Renderer.Prepare());
        // Both skins fill the same slot and the one added last is shown: 6 doubled is 12, where
        // the first would give 8.
        Assert.Equal(new Rect(0, 0, 12, 12), view.Bounds);
    }

    private static Skin Tiled(float size)
    {
        var skin = new Skin("tiled");
        // The name has to be that of the slot in the data, and "hold" looks its prop up by it too.
        skin.Set("tile", new Sprite("tile", new Rect(0, 0, size, size), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.Teal };
            canvas.DrawRect(0, 0, size, size, paint);
        }));
        return skin;
    }
}
