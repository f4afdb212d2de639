using Pellory.Flow;

namespace Pellory.Decorations;

// The look of the whole house: lived in, being decorated, or trying a decoration on.
public sealed partial class DecorationManager
{
    /// <summary>Shows the rooms and spots that the preferences hold now, as after a backup was imported.</summary>
    public void ReloadFromPreferences()
    {
        if (IsVisiting)
            return;
        PickDecorationObjectView.Instance.Close();
        ManageRoomsController.Instance.ReloadRoomStatus();
        RefreshSpots();
    }

    /// <summary>Redraws every spot without ceremony, in the look of the present mode.</summary>
    public void RefreshSpots()
    {
        placementsInScene.ForEach(spot => spot.Refresh());
        if (FlowManager.IS_IN_EDIT_MODE)
            LoadRoomWithGhostItems();
    }

    public void LoadRoomWithGhostItems() => placementsInScene.ForEach(spot => spot.ShowForDecorating());

    public void RemoveGhostItems() => placementsInScene.ForEach(spot => spot.ExitEditMode());

    public void PreviewObject(DecorationAsset decoration)
    {
        RemoveGhostItems();
        Preview(decoration);
    }

    public void Preview(DecorationAsset decoration) => GetPlacementInScene(decoration.placement).Preview(decoration);

    public void HidePreviews() => LoadRoomWithGhostItems();

    public void TurnOnDecorations() => placementsInScene.ForEach(spot => spot.MakeItVisible());

    public void TurnOffDecorations()
    {
        foreach (var spot in placementsInScene)
        {
            Log.Info("turning off " + spot.Object);
            if (!spot.IsWallsFloor)
                spot.Hide();
        }
    }
}
