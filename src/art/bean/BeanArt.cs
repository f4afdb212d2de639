using Pellory.Engine.Skeletons;

namespace Pellory.Art.Beans;

/// <summary>The two skeletons of a Bean: <c>skeletons/bean</c> for the Bean itself, <c>skeletons/props</c> for its visitor.</summary>
internal static class BeanArt
{
    // Wide enough for outstretched arms, and tall enough for a hat as high as half the Bean.
    private static readonly Rect Frame = Rect.FromEdges(-42, -108, 42, 8);

    private static readonly Routine[] Routines =
    [
        .. Strolling.Routines, .. Knitting.Routines, .. Reactions.Routines, .. Stretches.Routines, .. Snacks.Routines,
        .. Phoning.Routines, .. Sitting.Routines, .. Chores.Routines, .. Gardening.Routines, .. Grooming.Routines,
    ];

    public static SkeletonData? Find(string key) => key switch
    {
        "skeletons/bean" => Bean(),
        "skeletons/props" => Visitor(),
        _ => null,
    };

    private static SkeletonData Bean()
    {
        var rig = new BeanRig();
        return rig.Finish(Wardrobe.Skins, [.. Routines.Select(routine => routine.On(rig))], Frame, rig.Shadow);
    }

    private static SkeletonData Visitor()
    {
        var rig = new Rig();
        var visit = new Animation("propsBeeAnimation", (float)Gardening.BeeVisit, () =>
        {
            var flight = new Take(rig, Gardening.BeeVisit);
            Gardening.FlyBee(flight);
            return flight.Finish();
        });
        return rig.Finish([], [visit], Frame);
    }
}
