namespace Pellory.Engine.Scene;

/// <summary>An event that can be handed around and bound by a builder. A listener that throws is logged, and the rest still run.</summary>
public sealed class Signal
{
    private Action? _listeners;

    public bool HasListeners => _listeners is not null;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Raise()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Stage.Current.Report(exception);
            }
        }
    }
}
