namespace Pellory.Engine.Tweening;

/// <summary>A value moved over time, or a call made later. A tween dies with the object that it belongs to.</summary>
public sealed class Tween : TimedWork
{
    private readonly SceneObject? _target;
    private readonly float _duration;
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _onComplete;
    private Ease _ease;
    private bool _swings;

    // Negative while the delay runs.
    private float _time;

    private Tween(SceneObject? target, float duration, Func<Action<float>>? begin) => (_target, _duration, _begin) = (target, duration, begin);

    /// <summary>Calls <paramref name="apply"/> with the eased progress, from 0 to 1.</summary>
    public static Tween Run(SceneObject target, float duration, Action<float> apply) => Timeline.Begin(new Tween(target, duration, () => apply));

    /// <summary>Moves a value from whatever it is when the tween's delay is over.</summary>
    public static Tween To<T>(SceneObject target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix) =>
        Timeline.Begin(new Tween(target, duration, () =>
        {
            var start = get();
            return progress => set(progress == 1 ? end : mix(start, end, progress));
        }));

    /// <summary>A call that belongs to no object, so only <see cref="TimedWork.Stop"/> cancels it.</summary>
    public static Tween DelayedCall(float seconds, Action call) => Timeline.Begin(new Tween(null, seconds, null)).OnComplete(call);

    /// <summary>Stops an object's tweens: where they are, or at their end with their completion callbacks.</summary>
    public static void StopAll(SceneObject target, bool complete = false)
    {
        // A completion may start the next tween of a chain, which is then completed in its turn.
        var work = target.Stage.Timeline.Work;
        for (var i = 0; i < work.Count; i++)
        {
            if (work[i] is not Tween { IsRunning: true } tween || tween._target != target)
                continue;
            if (complete && !tween._swings)
                tween.Complete();
            else
                tween.Stop();
        }
    }

    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        _time = -seconds;
        return this;
    }

    /// <summary>Goes there and back for ever; each leg takes the tween's duration.</summary>
    public Tween Swinging()
    {
        _swings = true;
        return this;
    }

    /// <summary>Called on arrival; not when the tween is stopped.</summary>
    public Tween OnComplete(Action? callback)
    {
        _onComplete += callback;
        return this;
    }

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        Apply(1);
        Stop();
        _onComplete?.Invoke();
    }

    // A call made later does nothing until then, and nor does a tween that waits out its delay.
    internal override double DueIn => _begin is null ? _duration - _time : Math.Max(-_time, 0);

    internal override void Advance(float seconds)
    {
        _time += seconds;
        if (_target is { IsAlive: false })
        {
            Stop();
        }
        else if (_swings && _time >= 0)
        {
            _time %= 2 * _duration;
            Apply(_ease.Evaluate(1 - Math.Abs(_time / _duration - 1)));
        }
        else if (_time >= _duration - 1e-5f)
        {
            Complete();
        }
        else if (_time >= 0)
        {
            Apply(_ease.Evaluate(_time / _duration));
        }
    }

    private void Apply(float progress) => (_apply ??= _begin?.Invoke())?.Invoke(progress);
}
