/*
 * Switches the home screen in and out of decorate mode and sells rooms there. EnterEditMode and
 * ExitEditMode mirror each other: one subscribes to the room controller's unlock events, the other
 * drops them, and IS_IN_EDIT_MODE keeps either from running twice in a row. An unlock click goes
 * through Unlock, which takes the coins and stores the room at once, then leaves it to the cloud
 * transition to reveal the room.
 */
using Pellory.Companion;
using Pellory.Currencies;
using Pellory.Decorations;

namespace Pellory.Flow;

// Decorate mode, and the sale of rooms in it.
public sealed partial class FlowManager
{
    // From a room's payment until it appears behind the clouds.
    private bool _isBuilding;

    /// <summary>
    /// Looked up on first use and then kept, so handlers are removed from the same controller that
    /// they were added to.
    /// </summary>
    private ManageRoomsController _manageRoomsController => field ??= ManageRoomsController.Instance;

    public void EnterEditMode()
    {
        if (IS_IN_EDIT_MODE || DecorationManager.IsVisiting)
            return;
        IS_IN_EDIT_MODE = true;
        statusMessageController.UpdateStatusMessage();
        SetShown(false, startEditModeButton.Object, startFocusTimerButton.Object, stopBreakTimerButton.Object);
        exitEditModeButton.Object.SetActive(true);

        // Upright the mode's line hangs where the note about tidying up shows at start.
        if (!Object.Stage.View.IsLandscape)
            loadingBubble.SetActive(false);

        _manageRoomsController.EnterEditMode();
        _manageRoomsController.OnClickUnlockLivingRoom += ClickUnlockLivingRoom;
        _manageRoomsController.OnClickUnlockKitchen += ClickUnlockKitchen;
        _manageRoomsController.OnClickUnlockBedroom += ClickUnlockBedroom;
        _manageRoomsController.OnClickUnlockGarden += ClickUnlockGarden;
        _manageRoomsController.OnClickUnlockBathroom += ClickUnlockBathroom;
        DecorationManager.Instance.LoadRoomWithGhostItems();
        CameraOnRails.Instance.movement.ExpandToFullView = true;
        Analytics.LogEvent("entered_decorate_mode");
    }

    public void ExitEditMode()
    {
        // Makes the call do nothing outside the mode, so FocusTimerSequence can call it without
        // asking first.
        if (!IS_IN_EDIT_MODE)
            return;
        PickDecorationObjectView.Instance.Close();
        IS_IN_EDIT_MODE = false;

        // Each removal matches an addition in EnterEditMode. If one were left out, its handler
        // would run twice per click after the next entry.
        _manageRoomsController.OnClickUnlockLivingRoom -= ClickUnlockLivingRoom;
        _manageRoomsController.OnClickUnlockKitchen -= ClickUnlockKitchen;
        _manageRoomsController.OnClickUnlockBedroom -= ClickUnlockBedroom;
        _manageRoomsController.OnClickUnlockGarden -= ClickUnlockGarden;
        _manageRoomsController.OnClickUnlockBathroom -= ClickUnlockBathroom;
        _manageRoomsController.ExitEditMode();
        DecorationManager.Instance.RemoveGhostItems();

        // With a break still pending, its stop button comes back in place of the focus button.
        SetShown(true, (HasPendingBreakTimer() ? stopBreakTimerButton : startFocusTimerButton).Object, startEditModeButton.Object);
        exitEditModeButton.Object.SetActive(false);
        statusMessageController.UpdateStatusMessage();
        CameraOnRails.Instance.movement.ExpandToFullView = false;
        Analytics.LogEvent("exited_decorate_mode");
    }

    /// <summary>
    /// The controller's setters have Locked in their names, yet Unlock passes them true once the
    /// room is paid for.
    /// </summary>
    public void ClickUnlockLivingRoom() => Unlock(RoomType.LivingRoom, _manageRoomsController.SetLivingRoomLocked);

    public void ClickUnlockKitchen() => Unlock(RoomType.Kitchen, _manageRoomsController.SetKichenLocked);

    public void ClickUnlockBedroom() => Unlock(RoomType.Bedroom, _manageRoomsController.SetBedroomLocked);

    public void ClickUnlockGarden() => Unlock(RoomType.Garden, _manageRoomsController.SetGardenLocked);

    public void ClickUnlockBathroom() => Unlock(RoomType.Bathroom, _manageRoomsController.SetBathroomLocked);

    /// <summary>For trying the first unlock out again: locks the rooms, empties the living room and hands out its price.</summary>
    public void DebugResetLivingRoom()
    {
        _manageRoomsController.LockExtraRooms();
        // Adds to the balance instead of setting it, so two resets hand out the price twice.
        CurrenciesService.Instance.Add(RoomOffer.For(RoomType.LivingRoom).Price, CurrencyType.Coins);
        DecorationManager.Instance.RoomDecorationRepository.ClearAllSelectedDecorationsData(true, RoomType.LivingRoom);
        DecorationManager.Instance.RefreshSpots();
    }

    private void Unlock(RoomType room, Action<bool> setUnlocked)
    {
        // The room is shown as unlocked only behind the clouds, so until then _isBuilding is what
        // keeps a second click from paying again.
        if (_isBuilding || _manageRoomsController.HasUnlockedRoom(room))
            return;
        var offer = RoomOffer.For(room);
        // A balance equal to the price is enough and leaves 0. A smaller one ends here, before
        // anything is spent or stored.
        if (CurrenciesService.Instance.GetCurrentAmountOf(CurrencyType.Coins) < offer.Price)
        {
            _manageRoomsController.ShowUnaffordabilityPopup(CurrencyType.Coins);
            return;
        }

        // In one frame, and so in one write of the preferences: the clouds only delay the showing.
        CurrenciesService.Instance.Spend(offer.Price, CurrencyType.Coins);
        ManageRoomsController.SaveRoomStatus(offer.Key, 1);

        _isBuilding = true;
        PickDecorationObjectView.Instance.Close();
        audioController.PlayBuildingSound();
        PlayCloudTransition(() =>
        {
            // Cleared only in this callback, so purchases of the other rooms are refused as well
            // until the clouds have closed.
            _isBuilding = false;
            setUnlocked(true);
            DecorationManager.Instance.RefreshSpots();
        });
        Analytics.LogEvent(offer.Event);
    }
}
