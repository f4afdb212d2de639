using Pellory.Engine.Time;

namespace Pellory.Desktop.Agent;

/// <summary>Closes a small window on Escape, or when its time is up.</summary>
internal sealed class Dismissal(Action close, float afterSeconds = float.PositiveInfinity) : Component
{
    protected override void OnUpdate()
    {
        if (InputState.Current.IsEscapePending || Clock.Time >= afterSeconds)
            close();
        else
            Object.Stage.Cadence.Expect(afterSeconds - Clock.Time);
    }
}
