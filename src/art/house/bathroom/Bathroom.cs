/*
 * Lists the bathroom's spots and holds the measurements, colours and small shapes that its
 * drawings share. Spots pairs the name of a spot with either one drawing or five, and in the rows
 * of five the position picks the style. Room measurements are in floor tiles, while shapes such as
 * Bottle work in art pixels. Belly bridges the two: it takes a bowl in tiles and returns the
 * outline it shows on screen.
 */
namespace Pellory.Art.House;

/// <summary>The top room: a tub in the back corner, the toilet beyond its foot, and the washstand along the left wall.</summary>
internal static partial class Bathroom
{
    // The tub's rim, which the water fills and the tray rests on.
    private const float TubX = 0.25f, TubY = 0.25f, TubLength = 6.8f, TubWidth = 2.9f, TubTop = 2.1f;
    private const float TapX = 3.1f, TrayX = 5.2f, TrayTop = TubTop + 0.18f;

    // The two counters stand side by side, and share a front and a top.
    private const float CounterFront = 1.75f, CounterTop = 2.1f;
    /// <summary>
    /// The vanity runs from 5.9 to 5.9 + 3.7 = 9.6, which leaves a gap of 0.15 before the side
    /// counter at 9.75. Widen one and the other has to move. SinkY must stay between 5.9 and 9.6.
    /// </summary>
    private const float VanityY = 5.9f, VanityWidth = 3.7f, SideY = 9.75f, SideWidth = 2.1f;
    private const float SinkY = 8.1f;

    private const float ToiletX = 8.8f;
    private const float CornerX = 10.9f, CornerY = 1.15f;
    private const float ShelfTop = 3.7f, RackTop = 5.5f;
    private const float TiledHeight = 3.75f, TiledFloor = 11.25f;

    private static readonly Color Brass = Gold.Mix(Wood, 0.3f);

    /// <summary>
    /// Each read builds a new array. Rows of five keep one order, plain, LoFi, Greenhouse, Frog,
    /// Space, so a drawing put in another place would turn up in the wrong style. Left and Right
    /// turn a tile pattern into the drawing for one wall.
    /// </summary>
    public static SpotArt[] Spots =>
    [
        new("BathroomWallsFloor", WallsFloor, LoFiWallsFloor, GreenhouseWallsFloor, FrogWallsFloor, SpaceWallsFloor),
        new("BathroomFloorTile", FloorTiles, LoFiFloorTiles, GreenhouseFloorTiles, FrogFloorTiles, SpaceFloorTiles),
        new("BathroomWallTileLeft", Left(BrickTiles), Left(WaveTiles), Left(TrellisTiles), Left(ReedTiles), Left(HullTiles)),
        new("BathroomWallTileRight", Right(ScaleTiles), Right(WaveTiles), Right(TrellisTiles), Right(ReedTiles), Right(HullTiles)),
        new("BathroomFloormat", Mat, LoFiMat, GreenhouseMat, FrogMat, SpaceMat),
        new("BathroomWindow", Window, LoFiWindow, GreenhouseWindow, FrogWindow, SpaceWindow),
        new("BathroomWindowCover", Blind),
        new("BathroomBathtub", Tub, LoFiTub, GreenhouseTub, FrogTub, SpaceTub),
        new("BathroomWater", BubbleBath),
        new("BathroomTray", Tray),
        new("BathroomTrayItems", BookAndCandle),
        new("BathroomShower", Shower),
        new("BathroomCurtain", ShowerCurtain),
        new("BathroomShowerShelf", ShowerShelf),
        new("BathroomShowerShelfItems", Shampoos),
        new("BathroomCounterSink", Vanity, LoFiVanity, GreenhouseVanity, FrogVanity, SpaceVanity),
        new("BathroomSink", Sink),
        new("BathroomSinkItems", Toothbrushes),
        new("BathroomMirror", Mirror, LoFiMirror, GreenhouseMirror, FrogMirror, SpaceMirror),
        new("BathroomLightLeft", WallLamp),
        new("BathroomCounterSide", SideCounter),
        new("BathroomSideCounterItems", Perfumes),
        new("BathroomSideCounterPlant", Orchid),
        new("BathroomWallDecorLeft", WhalePicture, LoFiPicture, GreenhousePicture, FrogPicture, SpacePicture),
        new("BathroomTowelHanger", TowelRack),
        new("BathroomTowelHangerItems", RolledTowels),
        new("BathroomTowel", Towel),
        new("BathroomToilet", Toilet, LoFiToilet, GreenhouseToilet, FrogToilet, SpaceToilet),
        new("BathroomWallCabinet", WallCabinet),
        new("BathroomWallDecorCorner", HangingPlant),
        new("BathroomCornerDecor", ToyPail, LoFiCorner, GreenhouseCorner, FrogCorner, SpaceCorner),
    ];

    private static Color Porcelain(Palette p) => White.Mix(p.Cloth, 0.14f);

    /// <summary>The silhouette, in art pixels, of a bowl with this rim that curves in by <paramref name="taper"/> at its foot.</summary>
    private static Outline Belly(float x, float y, float w, float d, float foot, float rim, float taper)
    {
        const int Slices = 8, Directions = 180;
        // Nine outlines are taken from rim to foot. ToList matters, since the search below goes
        // through the points 180 times and would otherwise flatten the slices again each time.
        var points = Enumerable.Range(0, Slices + 1).SelectMany(slice =>
        {
            var depth = (float)slice / Slices;
            // The cube keeps the sides steep near the rim and gathers the curve at the foot: with
            // a taper of 0.8, halfway down is inset by 0.1 and the foot by 0.8. The taper must
            // stay under half the shorter side, or the foot's size turns negative.
            var inset = taper * depth * depth * depth;
            return Outline.Rect(x + inset, y + inset, w - 2 * inset, d - 2 * inset, Math.Min(w, d) / 2 - inset)
                .Flatten()
                .Select(point => Iso.ToArt(point.X, point.Y, float.Lerp(rim, foot, depth)));
        }).ToList();

        // A bowl is convex, so its edge is the furthest point in each direction.
        return Outline.Polygon(Enumerable.Range(0, Directions)
            .Select(i => MathF.SinCos(i * MathF.Tau / Directions))
            .Select(heading => points.MaxBy(point => point.X * heading.Cos + point.Y * heading.Sin))
            .Distinct());
    }

    private static void Bubble(Pen pen, float x, float y, float radius)
    {
        pen.Dot(x, y, radius, White.WithAlpha(0.45f));
        pen.Line(Outline.Circle(x, y, radius), Ocean.Light(), Pen.Fine);
        // The highlight scales with the bubble and stays inside its rim: at radius 10 it sits 3.5
        // up and 3.5 left, with a radius of 2.5.
        pen.Dot(x - radius * 0.35f, y - radius * 0.35f, radius * 0.25f, White);
    }

    /// <summary>A labelled bottle standing on (x, y).</summary>
    private static void Bottle(Pen pen, float x, float y, float width, float height, Color color, Color cap)
    {
        // The cap goes first and is 5 high but starts only 3.5 above the shoulder, so the body
        // drawn next hides its lowest 1.5 and leaves no gap.
        pen.Rect(x - width * 0.28f, y - height - 3.5f, width * 0.56f, 5, cap, 1, Pen.Fine);
        pen.Plump(Outline.Rect(x - width / 2, y - height, width, height, width * 0.3f), color, 2, Pen.Fine);
        // The label covers the band from 0.65 down to 0.25 of the height, so on a bottle 20 high
        // it runs from 13 to 5 above the foot.
        pen.Fill(Outline.Rect(x - width * 0.3f, y - height * 0.65f, width * 0.6f, height * 0.4f, 1), Cream);
    }
}
