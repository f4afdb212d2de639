using System.Runtime;
using Pellory.Art;
using Pellory.Desktop.Agent;
using Pellory.Engine.Rendering;
using Pellory.Engine.Skeletons;
using Pellory.Engine.Text;
using Pellory.Scenes;

namespace Pellory.App;

/// <summary>
/// Most of a launch is the runtime loading and compiling code. While the main thread opens the window, the other cores go
/// through what the first frame will need; nothing waits for them, and nothing is lost if they come too late.
/// </summary>
internal static class HeadStart
{
    public static void Begin(string dataFolder)
    {
        // The runtime notes here what it had to compile, and at the next launch compiles that ahead on a thread of its own.
        ProfileOptimization.SetProfileRoot(Device.CacheFolderIn(dataFolder));
        ProfileOptimization.StartProfile("launch.profile");

        // Foreground threads, so that a launch which fails at once does not unload Skia under their feet.
        foreach (var chore in (Action[])[.. GameScenes.ContentReaders, AgentServices.PrepareFormats, Typefaces.Load, DrawSomething])
            new Thread(() => Attempt(chore)) { Name = "head start" }.Start();
    }

    private static void DrawSomething()
    {
        var art = new ArtLibrary();
        if (art.Create("skeletons/bean") is SkeletonData bean)
        {
            // Keying a motion is mostly code that runs for the first time, and the Bean's first is its idling.
            var state = new AnimationState(bean);
            state.SetAnimation(0, "idleFrontAnimation", loop: true);
            state.Apply(new Skeleton(bean));
        }

        foreach (var key in (string[])["icons/sock", "building/Office", "decorations/WallsFloor/Basic-Base"])
            (art.Create(key) as Sprite)?.Covers(default);
    }

    private static void Attempt(Action chore)
    {
        try
        {
            chore();
        }
        catch (Exception)
        {
            // The main thread will meet the same failure, and knows how to report it.
        }
    }
}
