/*
 * Lists the rooms screen, and joining with a code typed but not confirmed.
 */
namespace Pellory.Tools.Gallery;

public static partial class ScreenGallery
{
    private static ScreenScene[] Rooms =>
    [
        new("rooms", "tap roomsButton"),
        new("rooms-join", "tap roomsButton;tap joinRoomButton;type KNITS"),
    ];
}
