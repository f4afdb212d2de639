using Pellory.Art;
using Pellory.Engine.Rendering;
using Pellory.Engine.Skeletons;
using SkiaSharp;

namespace Pellory.Tools.Gallery;

/// <summary>Every animation of the Bean as a strip of frames, and the strips gathered on sheets.</summary>
public sealed class BeanGallery(string folder)
{
    private const int FramesPerStrip = 10, StripsPerSheet = 8;

    private readonly SkeletonData _bean = Load("skeletons/bean"), _props = Load("skeletons/props");

    public void Write()
    {
        var strips = _bean.Animations.Concat(_props.Animations)
            .Select(animation => (Caption: animation.Name, Sprite: Strip(animation)))
            .ToList();
        foreach (var (name, strip) in strips)
            Picture.Save(Path.Combine(folder, $"animations/{name}.png"), strip.Bounds, 2, Picture.Paper, strip.Paint);
        foreach (var (index, sheet) in strips.Chunk(StripsPerSheet).Index())
            Picture.SaveSheet(Path.Combine(folder, $"sheets/animations-{index + 1}.png"), sheet, 1, new Vector2(1700, 210));
    }

    /// <summary>The Bean in the named skins, some seconds into an animation.</summary>
    public Skeleton Posed(string animation, float time, params string[] skins)
    {
        var outfit = new Skin("outfit");
        foreach (var name in skins.Length > 0 ? skins : ["base", "hats/stem_base"])
            outfit.AddSkin(_bean.FindSkin(name) ?? throw new KeyNotFoundException($"The Bean has no skin {name}."));
        var skeleton = Posed(_bean, animation, time);
        skeleton.SetSkin(outfit);
        return skeleton;
    }

    private static Skeleton Posed(SkeletonData data, string animation, float time)
    {
        var (skeleton, state) = (new Skeleton(data), new AnimationState(data));
        state.SetAnimation(0, animation, loop: false);
        state.Update(time);
        state.Apply(skeleton);
        return skeleton;
    }

    private static SkeletonData Load(string key) => (SkeletonData)new ArtLibrary().Create(key)!;

    // The bee has a skeleton of its own, and plays opposite the Bean.
    private Skeleton[] Cast(string animation, float time) => animation switch
    {
        "beeFrontAnimation" => [Posed(animation, time), .. Cast("propsBeeAnimation", time)],
        "propsBeeAnimation" => [Posed(_props, animation, time)],
        _ => [Posed(animation, time)],
    };

    private Sprite Strip(Animation animation)
    {
        var frames = Enumerable.Range(0, FramesPerStrip)
            .Select(i => Cast(animation.Name, animation.Duration * (i + 0.5f) / FramesPerStrip))
            .ToList();
        var cell = frames.SelectMany(frame => frame).Aggregate(default(Rect), (all, skeleton) => all.Union(skeleton.Bounds)).Inflate(3);
        return new Sprite(animation.Name, cell with { Width = cell.Width * FramesPerStrip }, canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            foreach (var frame in frames)
            {
                foreach (var skeleton in frame)
                    skeleton.Paint(canvas);
                canvas.Translate(cell.Width, 0);
            }
        });
    }
}
