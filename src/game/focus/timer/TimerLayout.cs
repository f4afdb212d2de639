namespace Pellory.Flow.Timer;

/// <summary>A session and a break share one clock and one pair of buttons. This says where those stand for one of the two.</summary>
public sealed record TimerLayout(
    SceneObject SetUp,
    SceneObject StartSlot,
    SceneObject Running,
    SceneObject ClockSlot,
    SceneObject StatusSlot,
    SceneObject StopSlot,
    TextStyle ClockStyle);
