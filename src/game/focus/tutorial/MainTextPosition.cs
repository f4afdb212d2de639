/*
 * Places a step's main text; UnderBean, being zero, is the default.
 */
namespace Pellory.Flow.Tutorial;

public enum MainTextPosition
{
    UnderBean,
    OverBean,
}
