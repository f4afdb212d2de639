namespace Pellory.Engine.Network;

/// <summary>Shows the other peers where the owner has put its object and which way it faces. It is silent while that is still.</summary>
public sealed class NetworkPose : NetworkComponent
{
    /// <summary>Seconds between two reports of a moving object.</summary>
    public const float Interval = 0.1f;

    // A little longer than the interval, so that a late report does not show as a halt.
    private const float GlideSeconds = 1.5f * Interval;

    // World units. Nothing walks this far between two reports, so the object was put there.
    private const float JumpDistance = 4;

    // World units from the origin, far beyond any scene.
    private const float Reach = 10_000;

    private readonly Replicated<Pose> _pose;
    private double _nextReport;
    private float _glideLeft;

    public NetworkPose()
    {
        _pose = Replicate("Pose", Wire.Of<Pose>());
        _pose.Changed.Add(_ => Follow(mayGlide: true));
        Enabled = false;
    }

    /// <summary>The parts that turn round together, by the sign of their scale's x.</summary>
    public required IReadOnlyList<SceneObject> Graphics { get; init; }

    private Vector2 Target => Vector2.Clamp(_pose.Value.Position, new Vector2(-Reach), new Vector2(Reach));

    protected internal override void OnPostSpawn()
    {
        Enabled = IsShared;
        if (IsOwner)
            Report();
        else
            Follow(mayGlide: false);
    }

    protected internal override void OnDespawn() => Enabled = false;

    // A pose that differs from the one reported is due at the next report, which the stage is told of: the move that brought it
    // may have been the last for a while.
    protected override void OnLateUpdate()
    {
        if (IsOwner && Clock.Time >= _nextReport)
        {
            Report();
        }
        else if (IsOwner)
        {
            if (Current != _pose.Value)
                Object.Stage.Cadence.Expect(_nextReport - Clock.Time);
        }
        else if (_glideLeft > 0)
        {
            var seconds = Clock.MotionDeltaTime;
            Object.Position = Vector2.Lerp(Object.Position, Target, Math.Min(1, seconds / _glideLeft));
            _glideLeft -= seconds;
        }
    }

    private Pose Current => new() { Position = Object.Position, IsMirrored = Graphics[0].LocalScale.X < 0 };

    private void Report()
    {
        _nextReport = Clock.Time + Interval;
        _pose.Value = Current;
    }

    private void Follow(bool mayGlide)
    {
        if (IsOwner)
            return;
        foreach (var part in Graphics)
            part.LocalScale = part.LocalScale with { X = MathF.CopySign(part.LocalScale.X, _pose.Value.IsMirrored ? -1 : 1) };
        _glideLeft = mayGlide && Vector2.Distance(Object.Position, Target) < JumpDistance ? GlideSeconds : 0;
        if (_glideLeft == 0)
            Object.Position = Target;
    }

    private record struct Pose : INetworkSerializable
    {
        public Vector2 Position;
        public bool IsMirrored;

        public void NetworkSerialize(WireBuffer wire)
        {
            wire.Serialize(ref Position.X);
            wire.Serialize(ref Position.Y);
            wire.Serialize(ref IsMirrored);
        }
    }
}
