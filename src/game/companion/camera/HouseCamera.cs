namespace Pellory.Companion;

/// <summary>Builds the camera that the house is seen through, and the night that falls for a session.</summary>
internal static class HouseCamera
{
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
        var rails = new CameraOnRails { cam = cam, movement = movement, zoom = zoom, BeanFocusingBG = night };

        return root.Holding(new SceneObject(nameof(cam)) { LocalPosition = PanLimits.Start }
            .With(cam, movement, zoom, rails, new WindowFraming(rails), new PanLimits(rails), new KeyboardPanning(movement)));
    }
}
