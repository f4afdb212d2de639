namespace Pellory.Engine.Time;

/// <summary>An iterator that is resumed on later frames, for as long as its object stays active.</summary>
public sealed class Routine : TimedWork
{
    private readonly SceneObject _owner;
    private readonly IEnumerator<Pause> _steps;

    // An object that was hidden and shown again between two frames has still lost its routines.
    private readonly int _activation;
    private float _rest;

    private Routine(SceneObject owner, IEnumerator<Pause> steps) => (_owner, _steps, _activation) = (owner, steps, owner.Activations);

    internal static Routine Start(SceneObject owner, IEnumerator<Pause> steps)
    {
        var routine = Timeline.Begin(new Routine(owner, steps));
        routine.Advance(0);
        return routine;
    }

    internal override double DueIn => Math.Max(_rest, 0);

    internal override void Advance(float seconds)
    {
        if (!_owner.IsActiveInScene || _owner.Activations != _activation)
        {
            Stop();
            return;
        }

        _rest -= seconds;
        if (_rest > 1e-5f)
            return;

        // What a pause overran comes off the next, so that a run of short pauses keeps its pace at any frame rate.
        if (_steps.MoveNext())
            _rest = _steps.Current.Length + Math.Max(_rest, -_steps.Current.Length);
        else
            Stop();
    }
}
