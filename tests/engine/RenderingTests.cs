using System.Runtime.InteropServices;
using Pellory.Tools.Drive;
using Pellory.Engine.Skeletons;
using SkiaSharp;

namespace Pellory.Tests.Engine;

public sealed class RenderingTests : IDisposable
{
    private readonly Rig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Repainting_only_what_changed_gives_the_same_picture_as_painting_everything()
    {
        var app = _rig.Show(ui => Scene(ui, isFrozen: false));
        var things = app.Stage.Root.FindAll<Graphic>().Skip(1).ToArray();
        var texts = app.Stage.Root.FindAll<Label>().ToArray();
        var marker = app.Find<Camera>().Object.Parent!.Children.Single(child => child.Name == "marker");
        var random = new Random(7);
        using var kept = new SKBitmap(480, 854);
        using var fresh = new SKBitmap(480, 854);
        for (var step = 0; step < 400; step++)
        {
            var thing = things[random.Next(things.Length)];
            Action[] changes =
            [
                () => thing.Object.LocalPosition += new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 9,
                () => thing.Object.SetActive(!thing.Object.IsActive),
                () => thing.Alpha = random.NextSingle(),
                () => thing.Order = random.Next(3),
                () => thing.Object.SetParent(thing.Object.Parent!),
                () => texts[random.Next(texts.Length)].Text = new string('W', random.Next(40)),
                () => app.Find<Camera>().OrthographicSize = random.Next(8, 30),
            ];
            changes[random.Next(changes.Length)]();
            app.Wait(0.1);

            Paint(app.Stage, kept, everything: false);
            if (step % 5 > 0)
                continue;
            Paint(app.Stage, fresh, everything: true);
            Assert.True(kept.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()), $"The pictures differ after step {step}.");

            // What was moved or sorted again in place is what working out the whole view afresh gives.
            var placed = app.Stage.View.Placements.ToArray();
            marker.SetActive(!marker.IsActive);
            Assert.Equal(placed, app.Stage.View.Placements.ToArray());

            // Each finds its own placement where it is, and none once it is hidden, as a search of the whole view would.
            foreach (var surface in things)
            {
                var found = placed.Where(placement => placement.Surface == surface).Select(placement => (Placement?)placement).SingleOrDefault();
                Assert.Equal(found, app.Stage.View.PlacementOf(surface));
            }
        }
    }

    [Fact]
    public void A_card_that_grows_with_its_words_where_it_stands_is_repainted_at_its_new_size()
    {
        var app = _rig.Show(ui => Scene(ui, isFrozen: true));
        var tag = app.Stage.Root.FindAll<Label>().Single(label => label.Text == "Tag");
        using var kept = new SKBitmap(480, 854);
        using var fresh = new SKBitmap(480, 854);
        app.Wait(0.2);
        Paint(app.Stage, kept, everything: true);
        foreach (var words in new[] { "A longer tag", "Tag", "", "Two\nlines" })
        {
            tag.Text = words;
            app.Wait(0.1);
            Paint(app.Stage, kept, everything: false);
            Paint(app.Stage, fresh, everything: true);
            Assert.True(kept.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()), $"The pictures differ after \"{words}\".");
        }
    }

    [Fact]
    public void A_frame_in_which_nothing_changed_draws_nothing_and_allocates_nothing()
    {
        var app = _rig.Show(ui => Scene(ui, isFrozen: true));
        app.Wait(0.2);
        Assert.True(app.Stage.Renderer.Prepare());

        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Stage.Step(1 / 60f);
        var hasChanged = app.Stage.Renderer.Prepare();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.False(hasChanged);
    }

    [Fact]
    public void A_drawing_that_fails_beside_others_is_reported_as_itself_and_painted_once_it_can_be()
    {
        var torn = new Torn();
        var app = _rig.Show(_ => new SceneObject("scene")
        {
            new SceneObject("camera") { new Camera() },
        new SceneObject("marker"),
            new SceneObject("desk") { new SpriteRenderer { Sprite = AssetLoader.Sprite("decorations/Desk/Basic-Base") } },
            new SceneObject("chair") { new SpriteRenderer { Sprite = AssetLoader.Sprite("decorations/Chair/Basic-Pink") } },
            new SceneObject("torn") { torn },
        });
        using var bitmap = new SKBitmap(480, 854);

        Assert.Equal("torn", Assert.Throws<InvalidOperationException>(() => Paint(app.Stage, bitmap, everything: true)).Message);
        torn.IsTorn = false;
        Paint(app.Stage, bitmap, everything: true);
        Assert.Equal(SKColors.Red, bitmap.GetPixel(240, 427));
    }

    [Fact]
    public void A_film_is_copied_from_its_second_loop_on_though_an_earlier_one_filled_the_spare_pixels_and_that_one_comes_back_as_it_was()
    {
        var app = _rig.Show(ui => Scene(ui, isFrozen: false));
        var (figure, camera) = (app.Find<SkeletonView>(), app.Find<Camera>());
        var marker = new SceneObject("marker");
        app.Stage.Root.Add(marker);

        // Frames of about 180 kB: the knitting, 48 of them, and the phone, 66, each fit the 17.5 MB of spare pixels that a
        // window 854 high has, and the two together do not.
        var pose = figure.Skeleton.Bounds;
        camera.OrthographicSize = 854 / (2 * Sprite.PixelsPerUnit * MathF.Sqrt(45_000 / (pose.Width * pose.Height)));
        using var bitmap = new SKBitmap(480, 854);
        using var canvas = new SKCanvas(bitmap);
        HashSet<int> knitting = [], pictures = [];
        Play(2, knitting);
        figure.AnimationState.SetAnimation(0, "usePhoneIdleAnimation", loop: true);
        Play(2, pictures);

        // The whole view compared afresh, as a camera that moves has it, sorts out which pixels are still wanted.
        marker.SetActive(false);
        Play(0.1f, pictures);
        var allocated = AllocatedInALoop();
        if (allocated > 0)
            allocated = AllocatedInALoop();
        Assert.Equal(0, allocated);

        figure.AnimationState.SetAnimation(0, "workingAnimation", loop: true);
        Play(AnimationState.FadeDuration * 2, pictures);
        pictures.Clear();
        Play(1, pictures);
        Assert.Subset(knitting, pictures);

        // A loop at a time. Something once in the life of the process, which a test beside this one may have done already,
        // now and then lands in the first loop measured, so a loop that allocated is given one more.
        long AllocatedInALoop()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Play(1, pictures);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void Play(float loops, HashSet<int> pictures)
        {
            for (var frame = 0; frame < loops * figure.AnimationState.GetCurrent(0)!.Duration * app.Stage.TargetFrameRate; frame++)
            {
                app.Frame();
                if (app.Stage.Renderer.Prepare(sharp: true))
                    app.Stage.Renderer.Paint(canvas);
                var picture = new HashCode();
                picture.AddBytes(bitmap.GetPixelSpan());
                pictures.Add(picture.ToHashCode());
            }
        }
    }

    [Fact]
    public void A_film_that_turns_round_shows_each_frame_as_the_mirror_of_the_other_way_whether_kept_packed_or_painted()
    {
        // The Bean alone in the middle of a plain window, at a size whose knitting and phone do not both fit the spare pixels,
        // so that the knitting it did facing right is packed by the time it knits facing left, and the phone is not.
        Driver Alone()
        {
            var app = _rig.Show(_ => new SceneObject("scene")
            {
                new SceneObject("camera") { new Camera() },
                new SceneObject("figure") { Figure(isFrozen: false) },
            });
            var pose = app.Find<SkeletonView>().Skeleton.Bounds;
            app.Find<Camera>().OrthographicSize = 854 / (2 * Sprite.PixelsPerUnit * MathF.Sqrt(45_000 / (pose.Width * pose.Height)));
            return app;
        }

        using var kept = new SKBitmap(480, 854);
        using var fresh = new SKBitmap(480, 854);
        var turned = Alone();
        HashSet<int> right = [], left = [];
        Play(turned, "workingAnimation", 1, right);
        Play(turned, "usePhoneIdleAnimation", 1, right);
        Play(turned, "workingAnimation", -1, left);
        Play(turned, "usePhoneIdleAnimation", -1, left);
        Assert.Subset(right, left);

        // Facing left from the first, every frame is painted.
        left.Clear();
        var painted = Alone();
        Play(painted, "workingAnimation", -1, left);
        Assert.Subset(right, left);

        // Each picture, and the mirror of those facing left, while the kept picture, repainted where the frame changed, is
        // what painting the whole window gives.
        void Play(Driver app, string animation, float facing, HashSet<int> pictures)
        {
            var figure = app.Find<SkeletonView>();
            figure.Object.LocalScale = new Vector2(facing, 1);
            figure.AnimationState.SetAnimation(0, animation, loop: true);
            app.Wait(AnimationState.FadeDuration * 2);
            Paint(app.Stage, kept, everything: true);
            for (var frame = 0; frame < figure.AnimationState.GetCurrent(0)!.Duration * app.Stage.TargetFrameRate; frame++)
            {
                app.Frame();
                Paint(app.Stage, kept, everything: false);
                Paint(app.Stage, fresh, everything: true);
                Assert.True(kept.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()), $"The pictures differ in frame {frame} of {animation}.");
                var pixels = MemoryMarshal.Cast<byte, uint>(fresh.GetPixelSpan()).ToArray();
                for (var row = 0; row < pixels.Length && facing < 0; row += fresh.Width)
                    pixels.AsSpan(row, fresh.Width).Reverse();
                var picture = new HashCode();
                picture.AddBytes(MemoryMarshal.AsBytes(pixels.AsSpan()));
                pictures.Add(picture.ToHashCode());
            }
        }
    }

    [Fact]
    public void A_film_whose_frames_differ_in_little_repaints_only_that_and_shows_what_painting_everything_would()
    {
        var (app, figure) = Knitting();
        using var kept = new SKBitmap(480, 854);
        using var fresh = new SKBitmap(480, 854);
        using var earlier = new SKBitmap(480, 854);
        Paint(app.Stage, kept, everything: true);
        kept.GetPixelSpan().CopyTo(earlier.GetPixelSpan());

        // Two loops: the first cuts each frame and compares it with the one before, the second finds what the first worked out.
        var (changed, differing) = (0f, 0f);
        for (var frame = 0; frame < 2 * figure.AnimationState.GetCurrent(0)!.Duration * 30; frame++)
        {
            app.Frame();
            Paint(app.Stage, kept, everything: false);
            foreach (var area in app.Stage.Renderer.Changed)
                changed += area.Width * area.Height;
            Paint(app.Stage, fresh, everything: true);
            Assert.True(kept.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()), $"The pictures differ in frame {frame}.");
            differing += Size(DifferenceBetween(earlier, fresh));
            fresh.GetPixelSpan().CopyTo(earlier.GetPixelSpan());
        }

        Assert.InRange(changed, 1, differing * 0.85f);
    }

    [Fact]
    public void A_films_frames_painted_ahead_with_the_one_in_hand_are_those_that_its_figure_paints_in_their_own_steps()
    {
        // The same scene twice: one keeps its pixels and paints a film's next frames with the frame in hand, and the other is
        // shown each step by a renderer that starts afresh, which paints the figure as it stands.
        using var rig = new Rig();
        var (ahead, aheadFigure) = Knitting();
        var (inHand, inHandFigure) = Knitting(rig);
        using var kept = new SKBitmap(480, 854);
        using var fresh = new SKBitmap(480, 854);
        Play(1.5f);

        // A film that ends on its last pose, and one that comes in after a fade.
        foreach (var figure in new[] { aheadFigure, inHandFigure })
            figure.AnimationState.SetAnimation(0, "drinkBobaAnimation", loop: false);
        Play(1.2f);

        void Play(float plays)
        {
            for (var frame = 0; frame < plays * aheadFigure.AnimationState.GetCurrent(0)!.Duration * 30; frame++)
            {
                ahead.Frame();
                inHand.Frame();
                Paint(ahead.Stage, kept, everything: false);
                using (var renderer = new Renderer(inHand.Stage.View))
                using (var canvas = new SKCanvas(fresh))
                {
                    renderer.Prepare(everything: true, sharp: true);
                    renderer.Paint(canvas);
                }

                Assert.True(kept.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()), $"The pictures differ in frame {frame}.");
            }
        }
    }

    [Theory]
    [InlineData("nothing else")]
    [InlineData("moves")]
    [InlineData("fades")]
    [InlineData("grows")]
    public void A_films_next_frame_that_also_moves_fades_or_grows_repaints_the_whole_of_both_frames(string change)
    {
        var (app, figure) = Knitting();
        using var kept = new SKBitmap(480, 854);
        using var earlier = new SKBitmap(480, 854);
        using var fresh = new SKBitmap(480, 854);
        app.Wait(1);
        Paint(app.Stage, kept, everything: true);
        kept.GetPixelSpan().CopyTo(earlier.GetPixelSpan());

        Action act = change switch
        {
            "moves" => () => figure.Object.LocalPosition += new Vector2(0.05f, 0),
            "fades" => () => figure.Alpha = 0.6f,
            "grows" => () => figure.Object.LocalScale *= 1.05f,
            _ => () => { }
            ,
        };
        act();
        app.Frame();
        Paint(app.Stage, kept, everything: false);
        var changed = app.Stage.Renderer.Changed.ToArray();
        Paint(app.Stage, fresh, everything: true);

        Assert.True(kept.GetPixelSpan().SequenceEqual(fresh.GetPixelSpan()));
        var differing = DifferenceBetween(earlier, fresh);
        var isWhole = changed.Any(area => area.Intersect(differing) == differing);
        Assert.Equal(change != "nothing else", isWhole);
        Assert.NotEmpty(changed);
    }

    // The smallest rectangle about the pixels in which two pictures differ.
    private static Rect DifferenceBetween(SKBitmap first, SKBitmap second)
    {
        var (left, top, right, bottom) = (first.Width, first.Height, 0, 0);
        for (var y = 0; y < first.Height; y++)
        {
            for (var x = 0; x < first.Width; x++)
            {
                if (first.GetPixel(x, y) != second.GetPixel(x, y))
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
            }
        }

        return right > left ? Rect.FromEdges(left, top, right, bottom) : default;
    }

    private static float Size(Rect area) => area.IsEmpty ? 0 : area.Width * area.Height;

    // The Bean knitting at the size that a session shows it, in front of furniture, one frame of its film a step.
    private (Driver App, SkeletonView Figure) Knitting(Rig? rig = null)
    {
        var app = (rig ?? _rig).Show(_ => new SceneObject("scene")
        {
            Canvas.Create("sky", new SortingLayer("Sky", -1)).With(new Backdrop(Theme.Day)),
            new SceneObject("camera") { new Camera() },
            new SceneObject("desk") { new SpriteRenderer { Sprite = AssetLoader.Sprite("decorations/Desk/Basic-Base") } },
            new SceneObject("figure") { Figure(isFrozen: false) },
        });
        app.Stage.TargetFrameRate = 30;
        app.Find<Camera>().OrthographicSize /= 3;
        return (app, app.Find<SkeletonView>());
    }

    private static SceneObject Scene(Ui ui, bool isFrozen) => new("scene")
    {
        Canvas.Create("sky", new SortingLayer("Sky", -1)).With(new Backdrop(Theme.Day)),
        new SceneObject("camera") { new Camera() },
        new SceneObject("marker"),
        new SceneObject("desk") { new SpriteRenderer { Sprite = AssetLoader.Sprite("decorations/Desk/Basic-Base") } },
        new SceneObject("chair") { new SpriteRenderer { Sprite = AssetLoader.Sprite("decorations/Chair/Basic-Pink") } },
        new SceneObject("figure") { Figure(isFrozen) },
        ui.Canvas("screen", 0, ui.Card(ui.Text("Words", TextStyle.Body), ui.Button(out _, "Go", ButtonStyle.Primary)).Anchor(Anchors.Center)),

        // A card that grows with its words where it stands.
        ui.Canvas("tag", 1, ui.Card(ui.Text("Tag", TextStyle.Body)).Anchor(Anchors.TopLeft)),
    };

    private static SkeletonView Figure(bool isFrozen)
    {
        var figure = new SkeletonView(AssetLoader.Get<SkeletonData>("skeletons/bean")) { IsFrozen = isFrozen, Order = 1 };
        figure.Skeleton.SetSkin(figure.Data.FindSkin("base"));
        figure.AnimationState.SetAnimation(0, "workingAnimation", loop: true);
        return figure;
    }

    private static void Paint(Stage stage, SKBitmap bitmap, bool everything)
    {
        using var canvas = new SKCanvas(bitmap);
        if (stage.Renderer.Prepare(everything, sharp: true))
            stage.Renderer.Paint(canvas);
    }

    // A red square over the middle of the window, once it is mended.
    private sealed class Torn : Graphic
    {
        public bool IsTorn { get; set; } = true;

        public override Rect Bounds => new(-5, -5, 10, 10);

        protected override bool CanPaintElsewhere => true;

        protected override void Paint(SKCanvas canvas)
        {
            if (IsTorn)
                throw new InvalidOperationException("torn");
            using var red = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(Bounds.ToSkia(), red);
        }
    }
}
