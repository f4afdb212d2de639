/*
 * Advances the rotation from a routine that runs while the component is enabled.
 */
namespace Pellory.Foundation;

/// <summary>Turns its object in steps.</summary>
public sealed class LoadingSpinner : Component
{
    /// <summary>Degrees a step, anticlockwise.</summary>
    public required float rotationAngle;

    public required float singleTurnDuration;

    private Routine? _turning;

    protected override void OnEnable() => this.StartRoutineUnique(Turn(), ref _turning);

    protected override void OnDisable() => _turning?.Stop();

    private IEnumerator<Pause> Turn()
    {
        // Abs keeps the pause positive for a clockwise angle: -30 degrees with a 1.2 second turn
        // gives a step every 0.1 seconds.
        var step = Pause.Seconds(singleTurnDuration * Math.Abs(rotationAngle / 360));
        while (true)
        {
            yield return step;
            Object.Rotation = (Object.Rotation + rotationAngle) % 360;
        }
    }
}
