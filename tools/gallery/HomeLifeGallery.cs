/*
 * Runs the app with a furnished house, sets the Bean to its furniture activities room by room, and
 * photographs each pairing of spot and activity once. Write drives this through
 * FurnitureActivities, Playing and Photograph, and gathers the pictures by name for one sheet at
 * the end.
 */
using Pellory.Companion;
using Pellory.Decorations;
using Pellory.Engine.Skeletons;
using Pellory.Tools.Drive;

namespace Pellory.Tools.Gallery;

/// <summary>The Bean at every piece of furniture that it uses, in the running app, to judge the plan's furniture spots by.</summary>
public static class HomeLifeGallery
{
    // Some activities draw among several pieces.
    private const int Tries = 12;

    public static void Write(string folder)
    {
        Dictionary<string, Sprite> pictures = [];
        new ScreenScene("home life", "", StoredHouse.Furnished()).Visit(new Vector2(500, 500), app =>
        {
            var navigation = BeanManager.Instance.LocalBean!.navigation;
            navigation.idleTime = float.PositiveInfinity;
            navigation.StopWorking();
            // Photograph places the camera itself, so its own movement is locked first.
            CameraOnRails.Instance.LockMovement();
            // Interface canvases would otherwise lie over the pictures.
            foreach (var screen in app.Stage.Root.FindAll<Canvas>().Where(canvas => canvas.Layer == SortingLayer.UI))
                screen.Enabled = false;

            foreach (var room in HousePlan.Rooms.Skip(1))
            {
                navigation.ClickRoomToTransition(room.Room);
                app.Wait(5);
                // The activities come from the current room, so the Bean must have changed rooms
                // by now. The list is gone through twelve times: three activities make 36
                // attempts.
                foreach (var activity in Enumerable.Repeat(FurnitureActivities(navigation), Tries).SelectMany(all => all))
                {
                    // Each attempt starts from the first waypoint, not from where the last one
                    // ended.
                    navigation.Object.Position = room.ToWorld(room.Waypoints[0]);
                    activity();
                    // While the Bean walks, its position says nothing about which piece it will
                    // use.
                    app.WaitUntil(() => !Playing(navigation).Name.StartsWith("walking", StringComparison.Ordinal), 30);
                    // The position must equal a spot exactly. If none does, the default pair has a
                    // null key and the name begins with "anywhere".
                    var spot = room.FurnitureSpots.FirstOrDefault(spot => room.ToWorld(spot.Value) == navigation.Object.Position).Key;
                    var name = $"{spot ?? "anywhere"}-{activity.Method.Name}";
                    // Later attempts that end in the same pairing are not photographed again.
                    if (!pictures.ContainsKey(name))
                        pictures[name] = Photograph(app, navigation, Path.Combine(folder, "life", name + ".png"));
                }
            }
        });
        var sheet = Path.Combine(folder, "sheets", "life.png");
        Picture.SaveSheet(sheet, [.. pictures.Select(it => (it.Key, it.Value))], 5, new Vector2(360, 380));
    }

    // A room's own activities are those that weigh more than the pastimes.
    private static IEnumerable<Action> FurnitureActivities(BeanNavigation navigation) =>
        navigation.GetCurrentRoomData().Animations.data.Skip(1).Where(entry => entry.weight > 1).Select(entry => entry.weightedObject);

    private static Animation Playing(BeanNavigation navigation) => navigation.baseSkeletonAnimation.AnimationState.GetCurrent(0)!;

    private static Sprite Photograph(Driver app, BeanNavigation navigation, string path)
    {
        var camera = CameraOnRails.Instance.cam;
        (camera.Object.Position, camera.OrthographicSize) = (navigation.Object.Position + new Vector2(0, 2.5f), 5.5f);
        // An animation under 2.2 seconds gets a fixed wait of 2.4; a longer one is caught half its
        // length later, so six seconds means a wait of three.
        app.Wait(Playing(navigation).Duration < 2.2f ? 2.4 : Playing(navigation).Duration / 2);
        app.Shot(path);
        // Reads the saved shot back, so the sheet shows the very same picture.
        return Sprite.FromImage(path, File.ReadAllBytes(path))!;
    }
}
