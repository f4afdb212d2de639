/*
 * Names the flow's states; StatusMessageController picks its sentence partly by them.
 */
namespace Pellory.Flow;

public enum FlowStatus
{
    ReadyToWork,
    Focusing,
    WaitingForBreak,
    Decorating,
    OnBreak,
    Celebrating,
    Sad,
}
