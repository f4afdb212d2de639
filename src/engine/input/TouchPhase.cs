/*
 * One finger's stage in a frame; a default Touch reads as Began.
 */
namespace Pellory.Engine.Input;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
