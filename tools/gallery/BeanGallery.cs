/*
 * Draws the animations of the Bean and its props as PNG files: a strip for each, sheets of strips,
 * and a sheet of the Bean at its furniture. Write gathers sprites from Strip and InRoom and hands
 * them to Picture, which calls their paint code. Cast decides which skeletons share a frame, and
 * Posed makes a new skeleton for each pose, so that no pose depends on an earlier one.
 */
using Pellory.Art;
using Pellory.Decorations;
using Pellory.Engine.Rendering;
using Pellory.Engine.Skeletons;
using SkiaSharp;

namespace Pellory.Tools.Gallery;

/// <summary>Every animation of the Bean as a strip of frames, and the strips gathered on sheets.</summary>
public sealed class BeanGallery(string folder)
{
    private const int FramesPerStrip = 10, StripsPerSheet = 8;

    // The animations that have to meet furniture: where the Bean stands for each, and whether it faces right.
    private static readonly (string Animation, string Spot, bool FacesRight)[] Visits =
    [
        ("restOnCouch", "couch", false), ("restOnStool", "kitchenStool", false), ("washHands", "kitchenSink", true),
        ("kitchenCleaning", "kitchenStove", false), ("kitchenCleaning", "kitchenCounter", true),
        ("kitchenCleaning", "kitchenCounterExtension", false), ("kitchenCleaning", "kitchenTable", false),
        ("layOnBed", "bedroomBed", true), ("lookInBedroomMirror", "bedroomMirror", false),
        ("wateringBackAnimation", "gardenBackPlant0", false), ("wateringBackAnimation", "gardenBackPlant1", false),
        ("wateringFrontAnimation", "gardenFrontPlant0", true), ("trimFrontAnimation", "gardenFrontPlant1", true),
        ("examineFrontAnimation", "gardenFrontPlant2", true), ("skinCareBackAnimation", "bathroomSink", false),
        ("tubTestWaterBackAnimation", "bathroomTub", true), ("tubBubbleBackAnimation", "bathroomTub", true),
    ];

    /// <summary>
    /// Loaded once for each gallery; the poses are separate Skeleton objects over this shared data.
    /// </summary>
    public SkeletonData Bean { get; } = Load("skeletons/bean");

    public SkeletonData Props { get; } = Load("skeletons/props");

    public void Write()
    {
        // The list keeps the strips, since each is painted twice: into its own file and onto a
        // sheet.
        var strips = Bean.Animations.Concat(Props.Animations)
            .Select(animation => (Caption: animation.Name, Sprite: Strip(animation)))
            .ToList();
        foreach (var (name, strip) in strips)
            Picture.Save(Path.Combine(folder, $"animations/{name}.png"), strip.Bounds, 2, Picture.Paper, strip.Paint);
        // The chunks count from zero and the files from one: 20 strips would fill animations-1 and
        // animations-2 and leave four for animations-3.
        foreach (var (index, sheet) in strips.Chunk(StripsPerSheet).Index())
            Picture.SaveSheet(Path.Combine(folder, $"sheets/animations-{index + 1}.png"), sheet, 1, new Vector2(1700, 210));
        Picture.SaveSheet(Path.Combine(folder, "sheets/animations-in-rooms.png"), [.. Visits.Select(InRoom)], 6, new Vector2(300, 330));
    }

    /// <summary>The Bean in the named skins, some seconds into an animation.</summary>
    public Skeleton Posed(string animation, float time, params string[] skins)
    {
        // A skeleton wears one skin at a time, so the named ones are merged into one. With no
        // names given, the Bean gets its base and the default stem.
        var outfit = new Skin("outfit");
        foreach (var name in skins.Length > 0 ? skins : ["base", "hats/stem_base"])
            outfit.AddSkin(Bean.FindSkin(name) ?? throw new KeyNotFoundException($"The Bean has no skin {name}."));
        var skeleton = Posed(Bean, animation, time);
        skeleton.SetSkin(outfit);
        return skeleton;
    }

    public static Skeleton Posed(SkeletonData data, string animation, float time)
    {
        // Update moves the clock to the wanted second, and only Apply then carries the pose over
        // to the skeleton. Swapped, the skeleton would show the start of the animation.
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
        "propsBeeAnimation" => [Posed(Props, animation, time)],
        _ => [Posed(animation, time)],
    };

    private (string Caption, Sprite Sprite) InRoom((string Animation, string Spot, bool FacesRight) visit)
    {
        // A spot name that no room has throws here, before anything is painted.
        var room = HousePlan.Rooms.First(room => room.FurnitureSpots.ContainsKey(visit.Spot));
        var spot = room.FurnitureSpots[visit.Spot];
        var feet = Iso.ToArt(spot.X, spot.Y, spot.Z);
        // A window of 160 by 165 around the feet, from 135 above them to 30 below.
        var area = new Rect(feet + new Vector2(-80, -135), new Vector2(160, 165));
        return (visit.Animation, new Sprite(visit.Spot, area, canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(area.ToSkia());
            // The room is painted in its own coordinates, so this has to come before the origin
            // moves to the feet.
            new HouseGallery(folder).Furnished(room).Paint(canvas);
            canvas.Translate(feet.ToSkia());
            // The skeletons are drawn facing left. Since the origin is already at the feet, the
            // negative scale mirrors the Bean on the spot.
            canvas.Scale(visit.FacesRight ? -1 : 1, 1);
            // Picks a moment 42% of the way in: 2.1 seconds into an animation of five.
            Posed(visit.Animation, 0.42f * Bean.FindAnimation(visit.Animation)!.Duration).Paint(canvas);
        }));
    }

    private Sprite Strip(Animation animation)
    {
        // Each frame is taken from the middle of its tenth: an animation of two seconds is posed
        // at 0.1, 0.3 and so on up to 1.9.
        var frames = Enumerable.Range(0, FramesPerStrip)
            .Select(i => Cast(animation.Name, animation.Duration * (i + 0.5f) / FramesPerStrip))
            .ToList();
        // One cell that holds the poses of all frames, so movement within the animation stays
        // visible and no frame runs into the next.
        var cell = frames.SelectMany(frame => frame).Aggregate(default(Rect), (all, skeleton) => all.Union(skeleton.Bounds)).Inflate(3);
        return new Sprite(animation.Name, cell with { Width = cell.Width * FramesPerStrip }, canvas =>
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            foreach (var frame in frames)
            {
                foreach (var skeleton in frame)
                    skeleton.Paint(canvas);
                // Skeletons of one frame share a cell; only then does the origin move on. The
                // restore above undoes all ten moves at the end.
                canvas.Translate(cell.Width, 0);
            }
        });
    }
}
