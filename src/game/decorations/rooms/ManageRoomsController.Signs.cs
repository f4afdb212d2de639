namespace Pellory.Decorations;

// A tap on a sign is only announced here. Whoever runs decorate mode sells the room.
public sealed partial class ManageRoomsController
{
    public event Action? OnClickUnlockLivingRoom, OnClickUnlockKitchen, OnClickUnlockBedroom, OnClickUnlockGarden, OnClickUnlockBathroom;

    public void ClickUnlockLivingRoom() => OnClickUnlockLivingRoom?.Invoke();

    public void ClickUnlockKitchen() => Announce("Kitchen Unlock Invoked", OnClickUnlockKitchen);

    public void ClickUnlockBedroom() => Announce("Bedroom Unlock Invoked", OnClickUnlockBedroom);

    public void ClickUnlockGarden() => Announce("Garden Unlock Invoked", OnClickUnlockGarden);

    public void ClickUnlockBathroom() => Announce("Bathroom Unlock Invoked", OnClickUnlockBathroom);

    private static void Announce(string logLine, Action? listeners)
    {
        Log.Info(logLine);
        listeners?.Invoke();
    }

    private void BindSigns()
    {
        views[RoomType.LivingRoom].UnlockButton.OnClick += ClickUnlockLivingRoom;
        views[RoomType.Kitchen].UnlockButton.OnClick += ClickUnlockKitchen;
        views[RoomType.Bedroom].UnlockButton.OnClick += ClickUnlockBedroom;
        views[RoomType.Garden].UnlockButton.OnClick += ClickUnlockGarden;
        views[RoomType.Bathroom].UnlockButton.OnClick += ClickUnlockBathroom;
    }
}
