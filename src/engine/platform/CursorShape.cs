/*
 * The pointer shapes that a window can be told to show.
 */
namespace Pellory.Engine.Platform;

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
