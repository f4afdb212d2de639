/*
 * Calls listeners in the order they were added, and reports what one throws to the current stage
 * before going on.
 */
namespace Pellory.Engine.Scene;

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? _listeners;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Raise(T value)
    {
        // Delegates are immutable, so a listener added or removed meanwhile counts from the next
        // raise.
        foreach (var listener in Delegate.EnumerateInvocationList(_listeners))
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                Stage.Current.Report(exception);
            }
        }
    }
}
