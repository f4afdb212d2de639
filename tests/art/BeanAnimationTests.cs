/*
 * Poses the bean and its props at chosen moments and compares what comes out: the bounds, to tell
 * whether animations move and differ, and the painted shape, to tell whether one flows into the
 * next. The gallery is shared by all the tests, and each pose is a skeleton of its own.
 */
using Pellory.Engine.Skeletons;
using Pellory.Tools.Gallery;
using SkiaSharp;

namespace Pellory.Tests.Art;

public sealed class BeanAnimationTests
{
    private static readonly BeanGallery Gallery = new("");

    [Fact]
    public void All_45_animations_move_and_no_two_are_alike()
    {
        // A film is the animation's bounds at 20, 45 and 80 percent of its duration.
        var films = Gallery.Bean.Animations
            .Select(animation => new[] { 0.2f, 0.45f, 0.8f }
                .Select(part => Gallery.Posed(animation.Name, part * animation.Duration).Bounds))
            .ToList();

        Assert.All(films, film => Assert.NotEqual(1, film.Distinct().Count()));
        // Films are joined into text because Distinct would compare arrays by reference and find
        // them all different.
        Assert.Equal(45, films.Select(film => string.Join(' ', film)).Distinct().Count());
    }

    [Theory]
    [InlineData("workingAnimation", "workingAnimation")]
    [InlineData("idleFrontAnimation", "idleFrontAnimation")]
    [InlineData("walkingFrontAnimation", "walkingFrontAnimation")]
    [InlineData("jumpToCouch", "restOnCouch", "restOnCouch", "getUpFromCouch")]
    [InlineData("jumpToStool", "restOnStool", "restOnStool", "getUpFromStool")]
    [InlineData("getOnBed", "layOnBed", "layOnBed", "getOffBed")]
    [InlineData("startPhoneTransition", "usePhoneIdleAnimation", "usePhoneIdleAnimation", "putPhoneAwayTransition")]
    public void Each_animation_of_a_chain_starts_where_the_one_before_it_ended(params string[] chain)
    {
        // Pairs each name with its successor. A name given twice in a row is thereby compared with
        // itself, which checks that a loop closes without a jump.
        foreach (var (first, second) in chain.Zip(chain.Skip(1)))
        {
            // A time beyond any duration gives the pose in which the first animation ends.
            var (end, start) = (Cover(Gallery.Posed(first, float.MaxValue)), Cover(Gallery.Posed(second, 0)));
            // A difference of more than half the range counts, so faint changes along smoothed
            // edges do not.
            var moved = end.Zip(start).Count(pixel => Math.Abs(pixel.First - pixel.Second) > 128);
            // A loop may not move a single pixel, while a change of animation may move up to 149
            // of the 40,000.
            Assert.True(moved < (first == second ? 1 : 150), $"{moved} pixels jump between {first} and {second}.");
        }
    }

    [Fact]
    public void The_bee_is_seen_only_while_its_animation_plays()
    {
        var visit = Gallery.Props.FindAnimation("propsBeeAnimation")!;

        Assert.True(new Skeleton(Gallery.Props).Bounds.IsEmpty);
        Assert.False(BeanGallery.Posed(Gallery.Props, visit.Name, visit.Duration / 2).Bounds.IsEmpty);
        Assert.True(BeanGallery.Posed(Gallery.Props, visit.Name, visit.Duration).Bounds.IsEmpty);
    }

    private static byte[] Cover(Skeleton skeleton)
    {
        // Alpha8 holds one byte of opacity for each pixel, so shapes are compared without their
        // colours.
        using var bitmap = new SKBitmap(200, 200, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(120, 180);
        skeleton.Paint(canvas);
        return bitmap.Bytes;
    }
}
