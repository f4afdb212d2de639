/*
 * Builds the main scene in one pass: managers first, then the sky and the house's containers, then
 * the screens. Many steps hand their result to a later one, as a return value or an out parameter,
 * so the lines depend on each other as well as on the order of creation. Before moving a line,
 * check both what it takes and who takes its result.
 */
using Pellory.Backup;
using Pellory.Companion;
using Pellory.Decorations;
using Pellory.DeepFocus;
using Pellory.Flow;
using Pellory.Flow.FocusTags;
using Pellory.Flow.NewItem;
using Pellory.Flow.Timer;
using Pellory.Flow.Tutorial;
using Pellory.LandscapeSupport;
using Pellory.Multiplayer;
using Pellory.Notifications;
using Pellory.Outfits;
using Pellory.RemoteConfiguration.Delivery;
using Pellory.Settings.Delivery;
using Pellory.Statistics;

namespace Pellory.Scenes;

/// <summary>Puts the whole app together. Components are created, and then started, in the order in which they are added here.</summary>
internal static class MainScene
{
    public static SceneObject Build()
    {
        var ui = new Ui();
        var scene = new SceneObject(GameScenes.Main);
        // Gives each manager a child object of its own, named after its type, and returns the
        // component so that later steps can be handed it.
        T Manager<T>(T component) where T : Component => scene.Add(new SceneObject(typeof(T).Name)).Add(component);

        Manager(new CloudSave());
        Manager(new RemoteServicesInitializer());
        Manager(new DeepLinkHandler());
        Manager(new FramerateManager());
        Manager(new DeviceOrientationListener());
        var androidFocusSettings = Manager(new AndroidFocusSettings());
        var audio = Sounds.Build(scene, androidFocusSettings);
        var focusTimeriOS = Manager(new FocusTimeriOS());
        Manager(new WidgetController { focusTimeriOS = focusTimeriOS });
        Manager(new FocusTagsManager());
        var push = Manager(new PushNotificationController());
        // The lambda looks up FlowManager.Instance when it is asked, not while the scene is still
        // being built.
        Manager(new RequestAndroidNotificationsPermissions { IsGoodMoment = () => FlowManager.Instance.IsHomeInFront });

        scene.Add(Sky.Build(ui));
        // These two start empty and take their place in the scene ahead of the Habitat;
        // HomeScreen.Build is handed both further down.
        var wallsAndFloor = scene.Add(new SceneObject("wallsAndFloor"));
        var decorations = scene.Add(new SceneObject("decorationPlacementsContainer"));
        scene.Add(Habitat.Build());
        scene.Add(DeepFocusScreens.Build(ui, androidFocusSettings, focusTimeriOS, out var deepFocus));
        scene.Add(TimerScreen.Build(ui, StatusMessageController.Build(ui), deepFocus, out var timerView));
        scene.Add(RewardScreen.Build(ui, out var newItemView));
        scene.Add(SettingsScreen.Build(ui, audio, deepFocus, push, newItemView, out var settingsView));
        // Takes the views that the timer, reward and settings steps have just produced, so it has
        // to follow all three.
        scene.Add(HomeScreen.Build(ui, audio, timerView, newItemView, settingsView, wallsAndFloor, decorations, out var home));
        // A FlowManager must already be in the scene at this point, or the house would be handed
        // null.
        var house = scene.Add(HouseScene.Build(ui, scene.Find<FlowManager>()!));
        scene.Add(TutorialScreen.Build(ui));
        scene.Add(MerchPopup.Build(ui));
        scene.Add(NotificationQuestion.Build(ui));
        scene.Add(Wardrobe.Build(ui, home.OutfitButton));
        var rooms = scene.Add(MultiplayerScreen.Build(ui, home.RoomsButton));

        // A shared room's code stands over the house too, while the host decorates.
        var framing = house.Find<SignFraming>()!;
        // The house is built before the rooms screen exists, so that screen is appended
        // afterwards, in a new collection that keeps the earlier entries.
        framing.screens = [.. framing.screens, rooms];
        scene.Add(StatisticsScreen.Build(ui, home.StatsButton));
        scene.Add(Notice.Build(ui));
        return scene;
    }
}
