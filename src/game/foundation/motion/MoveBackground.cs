namespace Pellory.Foundation;

/// <summary>Drifts its object to the left.</summary>
public sealed class MoveBackground : Component
{
    private const float Least = 0.5f;

    // Points by which a drift may be late unseen.
    private const float Unseen = 0.1f;

    public float speed = 10;

    private float _owed;

    // A slow drift is saved up to half a point at a time: less would not show, but would have the picture worked out anew. Each
    // half point is due at a time that the stage is told of, so that it need not step in between; it may come with a film's frame
    // that follows within a tenth of a point.
    protected override void OnUpdate()
    {
        var cadence = Object.Stage.Cadence;
        _owed += speed * Clock.DeltaTime;
        if (Math.Abs(_owed) >= Least)
        {
            using var scheduled = cadence.OnSchedule();
            Object.LocalPosition -= new Vector2(_owed, 0);
            _owed = 0;
        }

        if (speed != 0)
            cadence.Expect((Least - Math.Abs(_owed)) / Math.Abs(speed), orLater: Unseen / Math.Abs(speed));
    }
}
