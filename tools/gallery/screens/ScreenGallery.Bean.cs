/*
 * Lists the scenes of tapping the Bean, at the usual distance, scrolled in and scrolled out, and
 * of leaving a focus session with the escape key.
 */
using Pellory.Tools.Drive;

namespace Pellory.Tools.Gallery;

public static partial class ScreenGallery
{
    private static ScreenScene[] Bean =>
    [
        new("bean-speaking", "tap LocalBean;wait 1.2"),
        new("bean-speaking-close", "tap LocalBean;scroll 9;wait 1"),
        new("bean-speaking-far", "wait 3;tap LocalBean;scroll -9;wait 1", StoredHouse.Furnished()),
        new("bean-after-session", "tap startFocusTimerButton;wait 4;key escape;wait 2"),
    ];
}
