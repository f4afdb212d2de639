/*
 * Sets the layout that the living room's designs share and lists which methods can draw each spot.
 * Spots pairs a spot's name with its drawing methods, and those methods take their positions from
 * the constants and the At helpers here. A design can thus be swapped while its neighbours still
 * fit. Each At helper returns a scope that the caller must dispose once the piece is drawn.
 */
namespace Pellory.Art.House;

/// <summary>A couch under the window on the left; the television, an armchair and a wall of keepsakes on the right.</summary>
internal static partial class LivingRoom
{
    // Where things stand and how high their surfaces are, in tiles. Every design keeps to these.
    private const float CouchStart = 4.1f, CouchLength = 5.9f, CouchMiddle = CouchStart + CouchLength / 2;
    private const float ChairStart = 9.15f, ChairWidth = 2.55f;
    /// <summary>
    /// Couch and chair share these sizes, and the cushions and bear stand at SeatTop, so a change
    /// here moves them all.
    /// </summary>
    private const float SeatTop = 1.3f, SeatDepth = 2.5f, ArmWidth = 0.55f;
    private const float TableX = 5.6f, TableY = 10.5f, TableTop = 1.15f;
    private const float CornerTableX = 1.15f, CornerTableY = 11, CornerTableTop = 1.7f;
    private const float SideTableX = 7.95f, SideTableY = 0.9f, SideTableTop = 1.8f;
    private const float LampX = 0.9f, LampY = 3.3f;
    /// <summary>
    /// The stand covers x 2.9 to 6.8; AtScreen centres the screen at 4.85.
    /// </summary>
    private const float StandStart = 2.9f, StandWidth = 3.9f, StandTop = 1.3f;
    private const float RugX = 7.6f, RugY = 6.2f;

    /// <summary>
    /// The position in a row is the only link to a theme: in rows of five, the plain design is
    /// first, Lo-fi second, Frog fourth and Space last. Rows with one method have just the plain
    /// design. The array is built anew on each read.
    /// </summary>
    public static SpotArt[] Spots =>
    [
        new("LivingRoomWallsFloor", WallsFloor, GridRoom, TrellisRoom, RainyRoom, MoonBase),
        new("LivingRoomEntryRug", Rug, CassetteRug, JuteRug, FrogRug, OrbitRug),
        new("LivingRoomWindow", Window, CloudWindow, PergolaWindow, LilyWindow, Viewport),
        new("LivingRoomCouch", Couch, CloudCouch, RattanCouch, FrogCouch, ShuttleCouch),
        new("LivingRoomComfyChair", Armchair, HeartChair, LeafChair, ToadstoolChair, MoonChair),
        new("LivingRoomCoffeeTable", CoffeeTable, RecordTable, StumpTable, LilyPadTable, StarTable),
        new("LivingRoomTV", Television, GamesCorner, IvyTelevision, FrogTelevision, MissionScreen),
        new("LivingRoomTallLamp", TallLamp, SquiggleLamp, BellflowerLamp, ToadstoolLamp, PlanetLamp),
        new("LivingRoomCornerShelf", CornerShelf, SpeakerStack, FigTree, LilyTower, ModelRocket),
        new("LivingRoomCouchDecorLeft", ButtonCushion, DaisyCushion, LeafCushion, FrogCushion, StarCushion),
        new("LivingRoomLeftPoster", BalloonPoster, SunsetPoster, SunflowerPoster, UmbrellaPoster, MoonPhases),
        new("LivingRoomRightWallClock", CuckooClock, RecordClock, SunflowerClock, LilyPadClock, PlanetClock),
        new("LivingRoomCouchDecorRight", TeddyBear),
        new("LivingRoomCoffeeTableDecor", TeaSet),
        new("LivingRoomCornerTable", CornerTable),
        new("LivingRoomCornerTableDecor", Telephone),
        new("LivingRoomTVSideTable", SideTable),
        new("LivingRoomTVSideTableDecor", FishBowl),
        new("LivingRoomWallRightCornerPoster", RainbowPoster),
        new("LivingRoomWallRightFrames", FamilyPhotos),
        new("LivingRoomWallRightFigureBox", FigureBox),
    ];

    /// <summary>
    /// The origin is the middle of the window, so designs draw to both sides of it and both above
    /// and below.
    /// </summary>
    private static Pen.Scope AtWindow(Pen pen) => pen.PinnedLeft(0, 6.7f, 6.1f);

    private static Pen.Scope AtPoster(Pen pen) => pen.PinnedLeft(0, 10.7f, 6);

    private static Pen.Scope AtClock(Pen pen) => pen.PinnedRight(8.35f, 0, 6.9f);

    /// <summary>
    /// At y 8.2 this is on the couch's second cushion, which runs from 7.05 to 9.45.
    /// </summary>
    private static Pen.Scope AtCushion(Pen pen) => pen.Standing(1.35f, 8.2f, SeatTop);

    // The middle of the screen's foot, on top of its stand.
    private static Pen.Scope AtScreen(Pen pen, float y) => pen.PinnedRight(StandStart + StandWidth / 2, y, StandTop);

    /// <summary>
    /// Draws as well as places: the shadow is painted at once, beneath whatever the caller adds, so
    /// call this once per lamp.
    /// </summary>
    private static Pen.Scope AtLamp(Pen pen)
    {
        pen.RoundShadow(LampX, LampY, 0.6f);
        return pen.Standing(LampX, LampY);
    }

    private static Pen.Scope AtCorner(Pen pen)
    {
        pen.RoundShadow(1.1f, 1.1f, 0.9f);
        return pen.Standing(1.1f, 1.1f);
    }
}
