namespace Pellory.Art.House;

/// <summary>The bed in the back corner under the window, a wardrobe on the right, and a mirror among the pictures on the left.</summary>
internal static partial class Bedroom
{
    // In tiles. Every design of a piece keeps to these, so that what rests on it fits in any mix of looks.
    private const float BedHead = 0.4f, BedFoot = 6.2f, BedBack = 0.3f, BedFront = 3.6f, MattressTop = 1.6f;
    private const float BedMiddle = (BedBack + BedFront) / 2;
    private const float TableX = 1, TableY = 4.9f, TableTop = 2;
    private const float WardrobeX = 9.95f, WardrobeSide = 11.4f, WardrobeBack = 0.1f, WardrobeFront = 1.7f, WardrobeTop = 5.25f;
    private const float WardrobeDepth = WardrobeFront - WardrobeBack;
    private const float MirrorX = 0.8f, MirrorY = 8.1f;
    private const float WindowX = 3.3f, WindowZ = 5.6f;
    private const float RugX = 7.2f, RugY = 7.7f;
    private const float LanternX = 3.7f, LanternY = 11;

    public static SpotArt[] Spots =>
    [
        new("BedroomWallsFloor", WallsFloor, LoFiWalls, GreenhouseWalls, FrogWalls, SpaceWalls),
        new("BedroomWindow", Window, CityWindow, ArchedWindow, PondWindow, Porthole),
        new("BedroomCurtain", Curtains, BeadCurtains, IvyCurtains),
        new("BedroomRug", SheepRug, RecordRug, CloverRug, TadpoleRug, PlanetRug),
        new("BedroomBed", Bed, CassetteBed, RattanBed, FrogBed, RocketBed),
        new("BedroomBlanket", PatchworkQuilt, WavyQuilt, LeafQuilt, LilyQuilt, StarQuilt),
        new("BedroomPillow", Pillows),
        new("BedroomBedDecor", Bunny, Frog: FrogPlush, Space: AlienPlush),
        new("BedroomBedDecorSide", CatBasket),
        new("BedroomBedsideTable", BedsideTable, SpeakerTable, StumpTable, LilyTable, RobotTable),
        new("BedroomBedsideTableDecor", BedsideLamp, LavaLamp, TulipLamp, ToadstoolLamp, MoonLamp),
        new("BedroomWardrobe", Wardrobe, OpenWardrobe, CaneWardrobe, FrogWardrobe, SuitLocker),
        new("BedroomWardrobeItemsTopLeft", HatBoxes),
        new("BedroomWardrobeItemsTopRight", Suitcase),
        new("BedroomWardrobeItemsSide", ToteBag),
        new("BedroomRugCloset", FringedMat),
        new("BedroomRugClosetItems", BunnySlippers),
        new("BedroomMirror", Mirror, WavyMirror, SunflowerMirror, FrogMirror, RocketMirror),
        new("BedroomMirrorItem", SunHat),
        new("BedroomHamper", Hamper),
        new("BedroomLantern", PaperLantern, MirrorBall, Frog: FireflyJar, Space: StarLantern),
        new("BedroomTapestry", Tapestry),
        new("BedroomWallDecorLeftPosterBig", LighthousePoster),
        new("BedroomWallDecorLeftPosterTop", FoxPrint),
        new("BedroomWallDecorLeftPosterBottom", BeanPortrait),
        new("BedroomWallDecorLeftSideTop", IvyShelf),
        new("BedroomWallDecorLeftSideMiddle", StoryShelf),
        new("BedroomWallDecorLeftSideBottom", SockLine),
        new("BedroomCalendar", Calendar),
        new("BedroomAirConditioning", AirConditioner),
        new("BedroomWallDecorRight", OwlClock),
    ];

    private static readonly int[] Sides = [-1, 1];

    private static Color Lamplight => Gold.Light(2);

    /// <summary>A line that ripples rightwards from (x, y).</summary>
    private static Outline Wave(float x, float y, float crest, float height, int crests) =>
        FormattableString.Invariant($"M{x} {y} q{crest / 2} {height} {crest} 0")
        + string.Concat(Enumerable.Repeat(FormattableString.Invariant($" t{crest} 0"), crests - 1));

    /// <summary>A cut-out that stands proud of the plane in use by some art pixels, and what is painted on its face.</summary>
    private static void Relief(Pen pen, Facing facing, Outline shape, float depth, Color color, Action face)
    {
        pen.Extrude(shape, depth, color, color);
        using (pen.At((int)facing * depth, depth))
            face();
    }

    /// <summary>Which way a flat piece looks on screen: those along the left wall look right.</summary>
    private enum Facing
    {
        Left = -1,
        Right = 1,
    }
}
