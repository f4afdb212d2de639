/*
 * Each value is one bit, whose position indexes ComponentSchedule's lists: 4 gives 2.
 */
namespace Pellory.Engine.Scene;

[Flags]
internal enum FramePhase
{
    FixedStep = 1,
    Update = 2,
    LateUpdate = 4,
}
