/*
 * Holds what the garden's drawings share: the positions of its fixed parts, the table that assigns
 * drawing methods to named spots, and small helpers for foliage, birds and outlines. Spots is the
 * way in: a row gives a spot's name and then its drawing methods, one for each theme it covers.
 * Those methods take their places from the constants here, so a door and its decoration stay
 * together when a constant changes. The helpers draw around the point they are given and leave the
 * pen as they found it.
 */
namespace Pellory.Art.House;

/// <summary>
/// Outdoors: the house's back door and window on the left, a fence with a gate and an arch against the sky on the right,
/// and three vegetable beds along the front.
/// </summary>
internal static partial class Garden
{
    private const float DoorY = 3.7f, StepHeight = 0.4f, DoorFace = 0.2f;
    private const float WindowY = 9.3f, WindowZ = 5.5f;
    /// <summary>
    /// ArchBack is tied to FenceY, so the arch's back line follows when the fence is moved.
    /// </summary>
    private const float GateX = 6.05f, FenceY = 0.1f, ArchX = 6.22f, ArchFront = 0.45f, ArchBack = FenceY;
    /// <summary>
    /// The beds share one x and lie 2.8 apart in y, with the left one at the highest y.
    /// </summary>
    private const float BedX = 10.7f, LeftBedY = 10.5f, MiddleBedY = 7.7f, RightBedY = 4.9f, SoilZ = 0.8f;
    private const float CornerX = 10.7f, CornerY = 1.7f;

    public static readonly Color Grass = Color.Hex(0xA9D18E);

    /// <summary>
    /// Each read builds a new array. The methods in a row go by position: base, lo-fi, greenhouse,
    /// frog, space. All have the same shape, so swapping two compiles and simply puts them in the
    /// wrong theme. Rows that skip the middle themes must name Frog and Space.
    /// </summary>
    public static SpotArt[] Spots =>
    [
        new("GardenWallsFloor", WallsFloor, LoFiWallsFloor, GreenhouseWallsFloor, FrogWallsFloor, SpaceWallsFloor),
        new("GardenPath", GravelPath),
        new("GardenPathSteps", SteppingStones, RecordStones, LogStones, LilyPadStones, StarStones),
        new("GardenGrassDecor", PicnicBlanket, MelonBlanket, ButterflyBlanket, SnailBlanket, SunBlanket),
        new("GardenDoor", Door, CassetteDoor, GlassDoor, FrogDoor, AirlockDoor),
        new("GardenDoorWindow", DoorWindow),
        new("GardenDoorDecor", Wreath),
        new("GardenAboveDoor", PorchRoof),
        new("GardenDoorstep", Doorstep),
        new("GardenDoorstepDecor", Hedgehog),
        new("GardenWallDecor", Lantern),
        new("GardenWindow", Window, NeonWindow, LeadedWindow, FrogWindow, Porthole),
        new("GardenWindowCover", Awning),
        new("GardenWindowSeal", WindowBox),
        new("GardenLongPlanter", Trough),
        new("GardenLongPlanterDecor", Tulips),
        new("GardenCornerPlantLeft", Hydrangea),
        new("GardenCornerPlantRight", LemonTree),
        new("GardenFenceLeft", Fence(Pickets), Fence(WavyFence), Fence(Trellis), Fence(ReedFence), Fence(BeamFence)),
        new("GardenFenceRight", StoneWall, PianoWall, Hedge, ToadstoolRow, SolarPanels),
        new("GardenGate", Gate, HeartGate, SunburstGate, FrogGate, RocketGate),
        new("GardenArch", Arch, NeonArch, BambooArch, BulrushArch, StarArch),
        new("GardenArchDecor", ClimbingRoses),
        new("GardenArchChime", WindChime),
        new("GardenRightCornerDecor", BirdBath, Boombox, ColdFrame, FrogFountain, Telescope),
        new("GardenPlanterLeft", PlankBed, Frog: FrogTub, Space: CraterBed),
        new("GardenPlanterMiddle", BarrelBed, Frog: StumpBed, Space: SaucerBed),
        new("GardenPlanterRight", BrickBed, Frog: LilyBed, Space: TankBed),
        new("GardenCropLeft", Carrots, Frog: PrizeCarrot, Space: RocketCarrots),
        new("GardenCropMiddle", Pumpkin, Frog: FrogPumpkin, Space: RingedPumpkin),
        new("GardenCropRight", Tomatoes, Frog: TomatoFrogs, Space: DomedTomatoes),
    ];

    /// <summary>A cloud of foliage about its middle, with a few leaves picked out.</summary>
    public static void Bush(Pen pen, float x, float y, float radius, Color color)
    {
        // An oval core and nine overlapping circles are joined into one outline, so the line runs
        // around the whole crown and not through it. The crown reaches about 1.03 of the radius
        // sideways but only some 0.93 up and down, because the ring is flattened by 0.85.
        var crown = Outline.Oval(x, y, radius * 0.8f, radius * 0.7f);
        foreach (var at in Rounds.Ring(9, radius * 0.7f))
            crown += Outline.Circle(x + at.X, y + at.Y * 0.85f, radius * 0.33f);
        pen.Plump(crown, color, radius / 5);
        // The cast rounds down, so a radius of 12 gets three leaves and one below 4 gets none.
        foreach (var at in Rounds.Ring((int)(radius / 4), radius * 0.5f))
        {
            // X and Y are swapped on purpose in this sum, which mirrors the ring across its
            // diagonal and sets the leaves at other angles than an unswapped ring would.
            using (pen.At(x + at.Y, y + at.X * 0.85f))
                pen.Line("M-2.5 0 Q0 3 2.5 0", color.Light(2), Pen.Fine);
        }
    }

    public static void Tuft(Pen pen, float x, float y, Color lawn)
    {
        // The point is where the middle blade leaves the ground. The colour is mixed from the
        // lawn's own, so a tuft suits whatever floor it stands on.
        using (pen.At(x, y))
            pen.Line("M-2 0 L-4 -4 M0 0 V-5.5 M2 0 L4 -4", lawn.Mix(Pine, 0.6f), Pen.Fine);
    }

    /// <summary>A small round bird that looks left, with its feet on the point.</summary>
    public static void Bird(Pen pen, float x, float y, Color back, Color breast)
    {
        using (pen.At(x, y))
        {
            // Legs and beak come before the body, which covers their inner ends.
            pen.Line("M-1.5 0 V-3 M1.5 0 V-3", width: Pen.Fine);
            pen.Shape("M-6 -12 L-10 -10.5 L-6 -9 Z", Gold, Pen.Fine);
            Outline body = "M-7 -9 C-8 -17 1 -17 2 -11 L11 -12 C9 -5 5 -2 0 -2 Q-7 -2 -7 -9 Z";
            // The breast is a disc that reaches beyond the body, to x = -10.5 and y = 1.5, so it
            // is drawn as the body's pattern and not as a dot on top.
            pen.Patterned(body, back, () => pen.Dot(-5, -4, 5.5f, breast), 1.4f);
            pen.Line("M0 -8 Q3 -4 6 -8.5", width: Pen.Fine);
            pen.Dot(-3.6f, -11.5f, 1, Ink);
        }
    }

    // Flowers and fur follow the theme, unless that would turn them green.
    private static Color Natural(Color themed, Color instead) => themed.G > themed.R && themed.G > themed.B ? instead : themed;

    // A round-topped shape standing on the origin: a door, a window, a hoop.
    private static Outline Arched(float halfWidth, float height, bool closed = true) => FormattableString.Invariant(
        $"M{-halfWidth} 0 V{halfWidth - height} A{halfWidth} {halfWidth} 0 0 1 {halfWidth} {halfWidth - height} V0 {(closed ? "Z" : "")}");

    // Evenly spaced points along a path, both ends included.
    private static IEnumerable<Vector2> Along(Outline path, int count)
    {
        // As this is an iterator, measuring starts when the caller begins to enumerate, and the
        // measure is released when that loop ends. Going through the result twice measures twice.
        // Skia starts with a path's first contour and no other is asked for here, so the path
        // should be one unbroken line.
        using var measure = new SkiaSharp.SKPathMeasure(path.Path);
        for (var i = 0; i < count; i++)
        {
            // Dividing by count - 1 puts the last point exactly on the path's end: with 21 points
            // the steps are a twentieth of the length. The count must therefore be at least 2.
            var at = measure.GetPosition(measure.Length * i / (count - 1));
            yield return new Vector2(at.X, at.Y);
        }
    }
}
