/*
 * Grades how pressing an Alert is; Normal is zero, so numeric order is not order of urgency.
 */
namespace Pellory.Engine.Platform;

public enum AlertUrgency
{
    Normal,
    Low,
    Critical,
}
