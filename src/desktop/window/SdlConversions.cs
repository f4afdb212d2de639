/*
 * Converts a Rect to SDL's integer one, dropping fractions: 10.7 becomes 10.
 */
using SDL;

namespace Pellory.Desktop.Window;

internal static class SdlConversions
{
    public static SDL_Rect ToSdl(this Rect rect) => new() { x = (int)rect.X, y = (int)rect.Y, w = (int)rect.Width, h = (int)rect.Height };
}
