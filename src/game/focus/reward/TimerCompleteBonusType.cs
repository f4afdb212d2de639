/*
 * Names which bonus a session's reward carried, NONE meaning no bonus.
 */
namespace Pellory.Flow.NewItem;

public enum TimerCompleteBonusType
{
    NONE,
    SUPER,
    MEGA,
}
