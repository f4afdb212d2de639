using Pellory.Decorations;

namespace Pellory.Companion;

/// <summary>Builds the camera that the house is seen through, and the night that falls for a session.</summary>
internal static class HouseCamera
{
    // World units: from a room's back corner to the middle of its floor.
    private static readonly Vector2 ToMiddle = new(0, -1.2f);

    /// <summary>How far an upright window may look past the middles of the outer rooms: far enough for every station to be framed.</summary>
    public static readonly Vector2 Reach = new(6, 7);

    private static readonly Vector2[] Middles = [.. HousePlan.Rooms.Select(room => room.Origin.ToWorld() + ToMiddle)];

    /// <summary>Where it looks at first: the middle of the office.</summary>
    public static Vector2 Start => Middles[(int)RoomType.Office];

    public static SceneObject Build()
    {
        var root = new SceneObject("houseCamera");
        SceneObject Bound(string name) => root.Add(new SceneObject(name));

        // It keeps the pointer and the keyboard from the house behind it.
        var night = new CanvasGroup { Alpha = 0 };
        root.Add(Canvas.Create("BeanFocusingBG", Layers.FocusBackdrop).Hidden()
            .With(night, new Backdrop(Theme.Night) { Pattern = AssetLoader.Sprite("scenery/stars") }, new HitArea { IsBarrier = true }));

        var cam = new Camera();
        var zoom = new CameraZoom { scrollZoomSpeed = 2 };
        var movement = new CameraMovement
        {
            thisCamera = cam,
            bottomLeftBound = Bound(nameof(CameraMovement.bottomLeftBound)),
            topRightBound = Bound(nameof(CameraMovement.topRightBound)),
            topRightLivingRoomBound = Bound(nameof(CameraMovement.topRightLivingRoomBound)),
            topRightKitchenBound = Bound(nameof(CameraMovement.topRightKitchenBound)),
            topRightBedroomBound = Bound(nameof(CameraMovement.topRightBedroomBound)),
            topRightGardenBound = Bound(nameof(CameraMovement.topRightGardenBound)),
            topRightBathroomBound = Bound(nameof(CameraMovement.topRightBathroomBound)),
        };
        PlaceBounds(movement, Reach);
        var rails = new CameraOnRails { cam = cam, movement = movement, zoom = zoom, BeanFocusingBG = night };

        return root.Holding(new SceneObject(nameof(cam)) { LocalPosition = Start }
            .With(cam, movement, zoom, rails, new WindowFraming(rails), new KeyboardPanning(movement)));
    }

    /// <summary>Puts the corners of the pan rectangle this far past the middles of the outer rooms.</summary>
    public static void PlaceBounds(CameraMovement movement, Vector2 reach)
    {
        // Each room's corner is the furthest of the rooms up to it: the house is bought from the office outwards.
        SceneObject[] corners =
        [
            movement.topRightBound, movement.topRightLivingRoomBound, movement.topRightKitchenBound,
            movement.topRightBedroomBound, movement.topRightGardenBound, movement.topRightBathroomBound,
        ];
        movement.bottomLeftBound.LocalPosition = Start - reach;
        for (var room = 0; room < corners.Length; room++)
            corners[room].LocalPosition = Middles.Take(room + 1).Aggregate(Vector2.Max) + reach;
    }
}
