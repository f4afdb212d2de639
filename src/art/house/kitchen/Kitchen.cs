namespace Pellory.Art.House;

/// <summary>
/// An L of fitted units: counter and sink under the window on the right wall; stove, baking counter and fridge on the left.
/// A round table and its stool keep to the front edge, so the middle of the floor stays clear.
/// </summary>
internal static partial class Kitchen
{
    // Every unit has this depth and height, so that any mix of designs makes one unbroken worktop.
    private const float Depth = 2.2f, Worktop = 2.4f, Slab = 0.28f;

    // Where the units meet: along x on the right wall, along y on the left.
    private const float SinkStart = 5.2f, SinkEnd = 9.8f;
    private const float StoveStart = Depth + 0.15f, StoveEnd = 5.1f, StoveMiddle = (StoveStart + StoveEnd) / 2;
    private const float ExtensionEnd = 9.1f;

    private const float FridgeStart = 9.3f, FridgeWidth = 2.5f, FridgeFront = 2.35f, FridgeTop = 5.2f;
    private const float FridgeMiddle = FridgeStart + FridgeWidth / 2;
    private const float CupboardStart = 1.3f, CupboardWidth = 3.6f, CupboardDepth = 1.1f, CupboardTop = 7.7f;
    private const float WindowX = 7.6f, WindowZ = 5.75f, SillTop = 4.1f;
    private const float TableX = 6.8f, TableY = 10.3f, TableRadius = 1.6f, TableTop = 2.25f;
    private const float StoolX = 9.7f, StoolY = 11, SeatTop = 1.6f;
    private const float KettleX = 4.3f, KettleY = 1.15f;
    private const float MatX = 7.4f, MatY = 4.3f;

    public static SpotArt[] Spots =>
    [
        new("KitchenWallsFloor", WallsFloor, LoFiWallsFloor, GreenhouseWallsFloor, FrogWallsFloor, SpaceWallsFloor),
        new("KitchenFloormat", Floormat, LoFiFloormat, GreenhouseFloormat, FrogFloormat, SpaceFloormat),
        new("KitchenWindow", Window, LoFiWindow, GreenhouseWindow, FrogWindow, SpaceWindow),
        new("KitchenWindowDecorTop", Valance),
        new("KitchenWindowDecorBottom", HerbPots),
        new("KitchenWallDecorLeft", HangingPans, Frog: FrogHangingPans, Space: SpaceHangingPans),
        new("KitchenWallDecorLeftCorner", GarlicAndChillies),
        new("KitchenWallDecorLeftTop", FruitPrints, Frog: FrogFruitPrints, Space: SpaceFruitPrints),
        new("KitchenWallDecorRight", Apron),
        new("KitchenWallDecorRightCorner", Clock),
        new("KitchenSpiceRack", SpiceRack, Frog: FrogSpiceRack, Space: SpaceSpiceRack),
        Fitted("KitchenCupboard", Cupboard),
        new("KitchenCupboardDecor", JamJars),
        Fitted("KitchenCounter", Counter),
        new("KitchenMicrowave", Microwave),
        new("KitchenKettle", Kettle, LoFiKettle, GreenhouseKettle, FrogKettle, SpaceKettle),
        Fitted("KitchenSink", Sink),
        new("KitchenDishrack", Dishrack),
        new("KitchenTrashBin", PedalBin),
        new("KitchenStoveOven", Stove, LoFiStove, GreenhouseStove, FrogStove, SpaceStove),
        Fitted("KitchenCounterExtension", CounterExtension),
        new("KitchenAppliance", StandMixer),
        new("KitchenCounterExtensionItems", BreadBoard),
        new("KitchenFridge", Fridge, LoFiFridge, GreenhouseFridge, FrogFridge, SpaceFridge),
        new("KitchenFridgeDecorTop", CerealAndCookies),
        new("KitchenFridgeDecorBottom", FridgeMagnets),
        new("KitchenTable", Table, LoFiTable, GreenhouseTable, FrogTable, SpaceTable),
        new("KitchenTableCloth", TableRunner),
        new("KitchenTablePlates", BreakfastPlates),
        new("KitchenTableDecor", Tulips),
        new("KitchenChair", Stool, LoFiStool, GreenhouseStool, FrogStool, SpaceStool),
    ];
}
