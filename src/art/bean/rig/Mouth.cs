/*
 * Lists the mouths that a coat draws, with Smile first because a default Look shows the member
 * that is zero.
 */
namespace Pellory.Art.Beans;

internal enum Mouth
{
    Smile,
    Grin,
    Oh,
    Pursed,
    Yawn,
    Full,
    Lick,
    Frown,
}
