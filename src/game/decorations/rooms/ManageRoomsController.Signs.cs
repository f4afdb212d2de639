/*
 * Gives named access to each room's walls and sign, and turns taps on the signs into events.
 * BindSigns, called from OnCreate, connects each unlock button to its ClickUnlock method, which
 * raises the matching event. Nothing is unlocked or paid for on this path; a subscriber has to do
 * that and then report the result through the Set methods of the other half of the class.
 */
using static Pellory.Decorations.RoomType;

namespace Pellory.Decorations;

// Each room's walls and sign. A tap on a sign is only announced here: whoever runs decorate mode sells the room.
public sealed partial class ManageRoomsController
{
    public event Action? OnClickUnlockLivingRoom, OnClickUnlockKitchen, OnClickUnlockBedroom, OnClickUnlockGarden, OnClickUnlockBathroom;

    /// <summary>
    /// These properties look the room up in views on every access, and the dictionary throws if a
    /// room is missing. All five rooms must therefore be in views before OnCreate runs, as
    /// BindSigns and UpdateView go through each of them.
    /// </summary>
    public SceneObject LivingRoomWalls => views[LivingRoom].Walls;
    public SceneObject UnlockLivingRoomUI => views[LivingRoom].UnlockUI;
    public SceneButtonClickHandler LivingRoomUnlockButton => views[LivingRoom].UnlockButton;

    public SceneObject KitchenWalls => views[Kitchen].Walls;
    public SceneObject UnlockKitchenUI => views[Kitchen].UnlockUI;
    public SceneObject UnlockKitchenRequirementText => views[Kitchen].RequirementText;
    public SceneObject UnlockKitchenCostText => views[Kitchen].CostText;
    public SceneButtonClickHandler KitchenUnlockButton => views[Kitchen].UnlockButton;

    public SceneObject BedroomWalls => views[Bedroom].Walls;
    public SceneObject UnlockBedroomUI => views[Bedroom].UnlockUI;
    public SceneObject UnlockBedroomRequirementText => views[Bedroom].RequirementText;
    public SceneObject UnlockBedroomCostText => views[Bedroom].CostText;
    public SceneButtonClickHandler BedroomUnlockButton => views[Bedroom].UnlockButton;

    public SceneObject GardenWalls => views[Garden].Walls;
    public SceneObject UnlockGardenUI => views[Garden].UnlockUI;
    public SceneObject UnlockGardenRequirementText => views[Garden].RequirementText;
    public SceneObject UnlockGardenCostText => views[Garden].CostText;
    public SceneButtonClickHandler GardenUnlockButton => views[Garden].UnlockButton;

    public SceneObject BathroomWalls => views[Bathroom].Walls;
    public SceneObject UnlockBathroomUI => views[Bathroom].UnlockUI;
    public SceneObject UnlockBathroomRequirementText => views[Bathroom].RequirementText;
    public SceneObject UnlockBathroomCostText => views[Bathroom].CostText;
    public SceneButtonClickHandler BathroomUnlockButton => views[Bathroom].UnlockButton;

    public void ClickUnlockLivingRoom() => OnClickUnlockLivingRoom?.Invoke();

    public void ClickUnlockKitchen() => Announce("Kitchen Unlock Invoked", OnClickUnlockKitchen);

    public void ClickUnlockBedroom() => Announce("Bedroom Unlock Invoked", OnClickUnlockBedroom);

    public void ClickUnlockGarden() => Announce("Garden Unlock Invoked", OnClickUnlockGarden);

    public void ClickUnlockBathroom() => Announce("Bathroom Unlock Invoked", OnClickUnlockBathroom);

    /// <summary>
    /// The event arrives as a plain delegate value, read at the moment of the tap. It is null when
    /// nobody has subscribed, and then only the log line is written.
    /// </summary>
    private static void Announce(string logLine, Action? listeners)
    {
        Log.Info(logLine);
        listeners?.Invoke();
    }

    /// <summary>
    /// Must run once per instance: each further call would add the handlers again, and one tap
    /// would then announce the room several times.
    /// </summary>
    private void BindSigns()
    {
        LivingRoomUnlockButton.OnClick += ClickUnlockLivingRoom;
        KitchenUnlockButton.OnClick += ClickUnlockKitchen;
        BedroomUnlockButton.OnClick += ClickUnlockBedroom;
        GardenUnlockButton.OnClick += ClickUnlockGarden;
        BathroomUnlockButton.OnClick += ClickUnlockBathroom;
    }
}
