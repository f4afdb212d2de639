using System.Runtime.ExceptionServices;

namespace Pellory.Engine.Rendering;

/// <summary>
/// Work that the calling thread does with whatever help the thread pool has free. It never waits for help that has not
/// begun, so a pool that is busy elsewhere costs nothing: the caller then does it all, as it would have alone.
/// </summary>
internal sealed class SharedWork<T>
{
    private readonly T[] _items;
    private readonly Action<T> _work;
    private readonly ManualResetEventSlim _finished = new();
    private int _next = -1;
    private int _done;
    private Exception? _failure;

    private SharedWork(T[] items, Action<T> work) => (_items, _work) = (items, work);

    /// <exception cref="Exception">The first that an item threw, once every item has been tried.</exception>
    public static void Do(T[] items, Action<T> work, int mostHelpers)
    {
        if (items.Length == 0)
            return;
        var shared = new SharedWork<T>(items, work);
        for (var i = 0; i < Math.Min(mostHelpers, items.Length - 1); i++)
            ThreadPool.UnsafeQueueUserWorkItem(static shared => shared.Help(), shared, preferLocal: false);
        shared.Help();

        // Only items that a helper has begun are left; the last to finish wakes this thread.
        shared._finished.Wait();
        shared._finished.Dispose();
        if (shared._failure is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    private void Help()
    {
        for (int i; (i = Interlocked.Increment(ref _next)) < _items.Length;)
        {
            try
            {
                _work(_items[i]);
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _failure, exception, null);
            }
            finally
            {
                if (Interlocked.Increment(ref _done) == _items.Length)
                    _finished.Set();
            }
        }
    }
}
