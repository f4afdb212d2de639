namespace Pellory.Art.House;

/// <summary>The first room: books and a window seat along the left wall, a desk along the right, and a rug to stand on.</summary>
internal static partial class Office
{
    // The desk, in tiles. Every design keeps its top here for what stands on it.
    private const float DeskLeft = 5, DeskWidth = 5.9f, DeskDepth = 2.5f, DeskTop = 2.5f;

    private const float ChairX = 8.1f, ChairY = 3.6f, SeatTop = 1.4f;
    private const float RugX = 7.2f, RugY = 7.9f;
    private const float BenchStart = 6.9f, BenchLength = 4.2f, BenchDepth = 1.7f;

    // The face of the bookcase, in art pixels.
    private const float ShelfWidth = 56, ShelfHeight = 88, ShelfDepth = 22;

    public static SpotArt[] Spots =>
    [
        new("WallsFloor", WallsFloor, WavyRoom, Conservatory, PondRoom, SpaceStation),
        new("Rug", Rug, DaisyRug, LeafRug, LilyPadRug, MoonRug),
        new("Window", Window, CityWindow, ArchedWindow, FrogWindow, Porthole),
        new("Desk", Desk, WavyDesk, PottingBench, FrogDesk, ControlDesk),
        new("Chair", Chair, CatEarChair, RattanChair, FrogChair, PilotSeat),
        new("Shelf", Bookcase, RecordCubbies, PlantStand, FrogBookcase, RocketBookcase),
        new("DeskDecoration", Laptop, BeigeComputer, Seedlings, FrogComputer, StarChart),
        new("UnderWindowDecoration", WindowSeat, RecordPlayer, FlowerTrough, MossyLog, Telescope),
        new("CornerPlant", CornerPlant, FairyLightPalm, Foxgloves, FrogPlanter, AlienPlant),
        new("WallLeftDecoration", Painting, NeonSign, PressedLeaves, FrogPortrait, RocketPoster),
        new("WallRightDecoration", Pinboard, PhotoGrid, HangingPlanter, FrogClock, Constellation),
        new("LongLeftDecoration", Bunting, FairyLights, IvyGarland, FrogBunting, StarGarland),
        new("LongRightDecoration", WallShelf, TapeShelf, HerbShelf, FrogChoir, PlanetShelf),
        new("CeilingDecoration", Pendant, MirrorBall, HangingBasket, LilyLamp, FlyingSaucer),
    ];

    private static Pen.Scope AtWindow(Pen pen, float outwards = 0) => pen.PinnedLeft(outwards, 9, 5.15f);

    private static Pen.Scope AtLeftPicture(Pen pen) => pen.PinnedLeft(0, 4.1f, 6.25f);

    private static Pen.Scope AtRightPicture(Pen pen) => pen.PinnedRight(3.7f, 0, 5.6f);

    private static Pen.Scope AtGarland(Pen pen) => pen.PinnedLeft(0, 6.9f, 8.65f);

    private static Pen.Scope OnWallShelf(Pen pen) => pen.PinnedRight(8.9f, 0.4f, 6.2f);

    // Lamps hang in the back corner, the one place where a cut-away room has something overhead.
    private static Pen.Scope UnderCeiling(Pen pen) => pen.Standing(0.9f, 0.9f, 7.3f);

    private static Pen.Scope AtCorner(Pen pen) => pen.Standing(1.5f, 1.5f);

    // The chair is pulled up to the desk, so its back is on the room's side of the seat, and drawn over it.
    private static Pen.Scope AtChairBack(Pen pen) => pen.PinnedRight(ChairX, ChairY + 0.72f, SeatTop - 0.1f);

    private static Pen.Scope OnDesk(Pen pen, float x, float y) => pen.Standing(x, y, DeskTop);

    private static Pen.Scope AtShelfFront(Pen pen) => pen.PinnedLeft(0.1f + ShelfDepth / Iso.Unit, 4.5f, 0);

    private static Garland WallGarland => new(-80, 0, 160, 2, 8);
}
