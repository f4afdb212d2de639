/*
 * Plays a visit between two running apps: the guest must draw the host's furniture, follow its
 * changes while they happen, and get its own house and preferences file back after leaving.
 * Furnish gives the two apps different houses before the room opens, so that the later comparisons
 * mean something. The steps build on each other, from the join through the host's departure to the
 * guest's own.
 */
using Pellory.Decorations;
using Pellory.Flow;
using Pellory.Multiplayer;
using Pellory.Tools.Drive;
using static Pellory.Decorations.DecorationPlacement;
using static Pellory.Tests.Decorations.DecoratingSteps;

namespace Pellory.Tests.Decorations;

public sealed class VisitingTests : AppsInRooms
{
    [Fact]
    public void A_visitor_sees_the_hosts_house_as_it_changes_keeps_none_of_it_and_comes_home_to_their_own() => Play(() =>
    {
        var (host, guest) = (Launch(), Launch());
        Furnish(host, (Socks, 2000), ("selected_Shelf", "Shelf_Basic_Pink"), ("selected_LivingRoomCouch", "LivingRoomCouch_Basic_Dark"));
        Furnish(guest, StoredHouse.Furnished("Space"));
        // Taken before the join, since these two values are what the guest's state is held against
        // at the very end.
        var (ownHouse, ownFile) = (guest.WholeHouse(), File.ReadAllText(RigOf(guest).PathOf("prefs.json")));
        bool SeeTheSame() => host.WholeHouse().SequenceEqual(guest.WholeHouse());

        Await(host, connection => connection.TryCreateRoom("Ada"));
        // The guest joins with the desk's picker open, so the checks below show that joining
        // closes it and takes the edit button away.
        guest.Decorate().Open(Desk);
        Await(guest, connection => connection.TryJoinRoom(host.Find<ConnectionManager>().CurrentRoomCode, "Bo"));
        RunUntil(SeeTheSame);
        Assert.False(FlowManager.IS_IN_EDIT_MODE || guest.IsPicking);
        Assert.DoesNotContain("startEditModeButton", guest.Buttons());

        Do(host, () =>
        {
            host.Decorate().Buy(Desk, "Basic_Green");
            host.Tap("LivingRoomUnlockButton");
            host.Wait(2.5);
            host.Tap("exitEditModeButton");
        });
        RunUntil(() => guest.House.GetCurrentDecorationForPlacement(LivingRoomCouch)?.theme == DecorationTheme.Dark);
        guest.Wait(1);
        Assert.Equal(("Basic-Green", "Basic-Dark", true), (guest.Drawn(Desk), guest.Drawn(LivingRoomCouch), SeeTheSame()));
        Assert.Equal(RoomType.LivingRoom, ManageRoomsController.Instance.views.Single(room => room.Value.Walls.IsActive).Key);

        // The host's departure hands the session to the guest, who must go on showing the host's
        // house until leaving too.
        Await(host, connection => connection.LeaveRoom());
        RunUntil(() => NetworkManager.Instance!.IsSessionOwner);
        Assert.True(SeeTheSame());

        Await(guest, connection => connection.LeaveRoom());
        RunUntil(() => guest.WholeHouse().SequenceEqual(ownHouse));
        Assert.Equal(ownFile, File.ReadAllText(RigOf(guest).PathOf("prefs.json")));
    });

    private static void Furnish(Driver app, params (string Key, object Value)[] preferences) => Do(app, () =>
    {
        foreach (var (key, value) in preferences)
        {
            // A value that is neither an int nor a string fails on the cast.
            if (value is int number)
                Preferences.SetInt(key, number);
            else
                Preferences.SetString(key, (string)value);
        }

        app.House.ReloadFromPreferences();
        app.Wait(0.1);
    });
}
