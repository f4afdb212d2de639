/*
 * Keeps one replicated flag for each room that can be unlocked and draws the rooms from those
 * flags. The owner's flags are filled from the preferences on first use; on a visit, changes to
 * them arrive through FollowHost. Every change ends in UpdateView, which asks HasUnlockedRoom
 * about each offer and passes the answer to the room's view. Edit mode is a local switch that only
 * affects how the views are shown.
 */
using Pellory.Currencies;
using Pellory.Flow;

namespace Pellory.Decorations;

/// <summary>Which rooms of the house on show are open: the user's own, or on a visit the host's.</summary>
public sealed partial class ManageRoomsController : NetworkSingletonBehaviour<ManageRoomsController>
{
    public const string LIVING_ROOM_KEY = "HasUnlockedLivingRoom";
    public const string KITCHEN_KEY = "HasUnlockedKitchen";
    public const string BEDROOM_KEY = "HasUnlockedBedroom";
    public const string GARDEN_KEY = "HasUnlockedGarden";
    public const string BATHROOM_KEY = "HasUnlockedBathroom";

    public required Dictionary<RoomType, RoomView> views;
    public required UnaffordabilityPopUp _unaffordabilityPopUp;

    private readonly Replicated<bool> _hasUnlockedLivingRoom, _hasUnlockedKitchen, _hasUnlockedBedroom;
    private readonly Replicated<bool> _hasUnlockedGarden, _hasUnlockedBathroom;
    private bool isInEditMode;
    private bool _isInitialized;

    public ManageRoomsController()
    {
        // The flags are made in the constructor because OnCreate already reads them through
        // UpdateView.
        _hasUnlockedLivingRoom = Flag(nameof(_hasUnlockedLivingRoom));
        _hasUnlockedKitchen = Flag(nameof(_hasUnlockedKitchen));
        _hasUnlockedBedroom = Flag(nameof(_hasUnlockedBedroom));
        _hasUnlockedGarden = Flag(nameof(_hasUnlockedGarden));
        _hasUnlockedBathroom = Flag(nameof(_hasUnlockedBathroom));
    }

    public static void SaveRoomStatus(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }

    public bool HasUnlockedRoom(RoomType room)
    {
        LoadRoomStatus();
        // The office has no flag, so FlagOf returns null for it and it has to be named here. For
        // any other room without a flag the pattern fails on null and the answer is false.
        return room == RoomType.Office || FlagOf(room) is { Value: true };
    }

    public void LoadRoomStatus()
    {
        if (_isInitialized)
            return;
        // Set before the flags are written: should a write raise Changed during a visit,
        // FollowHost leads back here through UpdateView, and this ends the loop.
        _isInitialized = true;
        foreach (var offer in RoomOffer.All)
            FlagOf(offer.Room)!.Value = Preferences.GetInt(offer.Key) == 1;
    }

    /// <summary>Takes the user's own rooms from the preferences again.</summary>
    public void ReloadRoomStatus()
    {
        // UpdateView reaches LoadRoomStatus through HasUnlockedRoom, so clearing this is enough to
        // have the stored values read again.
        _isInitialized = false;
        UpdateView();
    }

    public void UpdateView()
    {
        // isNext tells only whether the room before this one is open, so it is also true for a
        // room that is itself unlocked already.
        foreach (var offer in RoomOffer.All)
            views[offer.Room].Show(HasUnlockedRoom(offer.Room), isNext: HasUnlockedRoom(offer.Previous), isInEditMode);
    }

    public void EnterEditMode()
    {
        isInEditMode = true;
        UpdateView();
    }

    public void ExitEditMode()
    {
        isInEditMode = false;
        UpdateView();
    }

    // In these five, true opens the room.
    public void SetLivingRoomLocked(bool isLocked) => SetUnlocked(RoomType.LivingRoom, isLocked);

    public void SetKichenLocked(bool isLocked) => SetUnlocked(RoomType.Kitchen, isLocked);

    public void SetBedroomLocked(bool isLocked) => SetUnlocked(RoomType.Bedroom, isLocked);

    public void SetGardenLocked(bool isLocked) => SetUnlocked(RoomType.Garden, isLocked);

    public void SetBathroomLocked(bool isLocked) => SetUnlocked(RoomType.Bathroom, isLocked);

    /// <summary>Locks all but the office until the next load: what is stored stays.</summary>
    public void LockExtraRooms()
    {
        foreach (var offer in RoomOffer.All)
            FlagOf(offer.Room)!.Value = false;
        Log.Info("Living Room and Kitchen have been locked!");
        UpdateView();
    }

    public void ShowUnaffordabilityPopup(CurrencyType currencyType) => _unaffordabilityPopUp.Show(currencyType);

    protected override void OnCreate()
    {
        base.OnCreate();
        BindSigns();
        UpdateView();
    }

    // Ahead of the spots, which ask for their rooms once everything has been spawned.
    protected override void OnSpawn()
    {
        // An owner reads the stored rooms again, which replaces whatever the flags held before. A
        // visitor must not do so, or their own rooms would appear in the host's house.
        if (IsOwner)
            ReloadRoomStatus();
        else if (isInEditMode)
            FlowManager.Instance.ExitEditMode();
        else
            UpdateView();
    }

    private Replicated<bool> Flag(string name)
    {
        var flag = Replicate(name, Wire.Bool);
        flag.Changed.Add(_ => FollowHost());
        return flag;
    }

    private void FollowHost()
    {
        // At home SetUnlocked redraws by itself, so only a visitor has to react. The rooms are
        // updated before the spots, because the spots ask whether their rooms are open.
        if (!DecorationManager.IsVisiting)
            return;
        UpdateView();
        DecorationManager.Instance.RefreshSpots();
    }

    private void SetUnlocked(RoomType room, bool isUnlocked)
    {
        // On a visit the flags describe the host's house, so neither they nor the user's own saved
        // rooms may be changed.
        if (DecorationManager.IsVisiting)
            return;
        // The flag has to be written as well as the preference, since UpdateView reads the flags
        // and does not load again. An opened room is stored as 1, the one value that
        // LoadRoomStatus takes as open.
        FlagOf(room)!.Value = isUnlocked;
        SaveRoomStatus(RoomOffer.For(room).Key, isUnlocked ? 1 : 0);
        UpdateView();
    }

    private Replicated<bool>? FlagOf(RoomType room) => room switch
    {
        RoomType.LivingRoom => _hasUnlockedLivingRoom,
        RoomType.Kitchen => _hasUnlockedKitchen,
        RoomType.Bedroom => _hasUnlockedBedroom,
        RoomType.Garden => _hasUnlockedGarden,
        RoomType.Bathroom => _hasUnlockedBathroom,
        _ => null,
    };
}
