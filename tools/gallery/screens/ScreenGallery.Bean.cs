using Pellory.Tools.Drive;

namespace Pellory.Tools.Gallery;

public static partial class ScreenGallery
{
    private static ScreenScene[] Bean =>
    [
        new("bean-speaking", "tap LocalBean;wait 1.2"),
        new("bean-speaking-close", "scroll 9;tap LocalBean;wait 1;drag 240 300 330 420;wait 0.5", StoredPreferences.FurnishedHouse),
        new("bean-speaking-far", "scroll -9;tap LocalBean;drag 400 300 100 450;wait 1", StoredPreferences.FurnishedHouse),
        new("bean-after-session", "tap startFocusTimerButton;wait 4;key escape;wait 2", StoredPreferences.FurnishedHouse),
    ];
}
