using Pellory.Decorations;

namespace Pellory.Companion;

/// <summary>Builds the camera that the house is seen through, and the night that falls for a session.</summary>
internal static class HouseCamera
{
    // World units: from a room's back corner to the middle of its floor.
    private static readonly Vector2 ToMiddle = new(0, -1.2f);

    // How far the camera may look past the middles of the outer rooms. It takes in every station as a session frames it, which
    // a wide window does a quarter of the way across: as far as 11 units beside the garden's middle at 1600 x 600, 13 at 32:9.
    private static readonly Vector2 Reach = new(14, 7);

    private static readonly Vector2[] Middles = [.. HousePlan.Rooms.Select(room => room.Origin.ToWorld() + ToMiddle)];

    /// <summary>Where it looks at first: the middle of the office.</summary>
    public static Vector2 Start => Middles[(int)RoomType.Office];

    public static SceneObject Build()
    {
        var root = new SceneObject("houseCamera");
        SceneObject Bound(string name, Vector2 position) => root.Add(new SceneObject(name) { LocalPosition = position });

        // Each room's corner is the furthest of the rooms up to it: the house is bought from the office outwards.
        Vector2 TopRight(RoomType room) => Middles.Take((int)room + 1).Aggregate(Vector2.Max) + Reach;

        // It keeps the pointer and the keyboard from the house behind it.
        var night = new CanvasGroup { Alpha = 0 };
        root.Add(Canvas.Create("BeanFocusingBG", Layers.FocusBackdrop).Hidden()
            .With(night, new Backdrop(Theme.Night) { Pattern = AssetLoader.Sprite("scenery/stars") }, new HitArea { IsBarrier = true }));

        var cam = new Camera();
        var zoom = new CameraZoom { scrollZoomSpeed = 2 };
        var movement = new CameraMovement
        {
            thisCamera = cam,
            bottomLeftBound = Bound(nameof(CameraMovement.bottomLeftBound), Start - Reach),
            topRightBound = Bound(nameof(CameraMovement.topRightBound), TopRight(RoomType.Office)),
            topRightLivingRoomBound = Bound(nameof(CameraMovement.topRightLivingRoomBound), TopRight(RoomType.LivingRoom)),
            topRightKitchenBound = Bound(nameof(CameraMovement.topRightKitchenBound), TopRight(RoomType.Kitchen)),
            topRightBedroomBound = Bound(nameof(CameraMovement.topRightBedroomBound), TopRight(RoomType.Bedroom)),
            topRightGardenBound = Bound(nameof(CameraMovement.topRightGardenBound), TopRight(RoomType.Garden)),
            topRightBathroomBound = Bound(nameof(CameraMovement.topRightBathroomBound), TopRight(RoomType.Bathroom)),
        };
        var rails = new CameraOnRails { cam = cam, movement = movement, zoom = zoom, BeanFocusingBG = night };

        return root.Holding(new SceneObject(nameof(cam)) { LocalPosition = Start }
            .With(cam, movement, zoom, rails, new WindowFraming(rails), new KeyboardPanning(movement)));
    }
}
