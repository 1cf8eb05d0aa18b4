using Engine.Diagnostics;

namespace Vesk.Common;

/// <summary>
/// The listeners of an event that must reach all of them even when one fails. Raising walks a snapshot
/// of the listeners in the order they came, so it allocates nothing; only adding and removing do.
/// </summary>
internal sealed class Listeners<T> where T : Delegate
{
    private readonly string _eventName;
    private readonly HashSet<T> _reportedFailures = new();

    public Listeners(string eventName)
    {
        _eventName = eventName;
    }

    /// <summary>The listeners as they stand; a raise in progress keeps the array it started with.</summary>
    public T[] Current { get; private set; } = [];

    public void Add(T? listener)
    {
        if (listener == null)
            return;
        if (!listener.HasSingleTarget)
        {
            foreach (var part in listener.GetInvocationList())
                Add((T)part);
            return;
        }

        var next = new T[Current.Length + 1];
        Current.CopyTo(next, 0);
        next[^1] = listener;
        Current = next;
    }

    /// <summary>Removes the last time the listener was added, as removing from an event does.</summary>
    public void Remove(T? listener)
    {
        if (listener == null)
            return;
        if (!listener.HasSingleTarget)
        {
            var parts = listener.GetInvocationList();
            for (var index = parts.Length - 1; index >= 0; index--)
                Remove((T)parts[index]);
            return;
        }

        var found = Array.LastIndexOf(Current, listener);
        if (found < 0)
            return;
        var next = new T[Current.Length - 1];
        Array.Copy(Current, 0, next, 0, found);
        Array.Copy(Current, found + 1, next, found, next.Length - found);
        Current = next;
    }

    /// <summary>Tells every listener in turn; one that throws is logged and the next is told all the same.</summary>
    public void Raise<TArgument>(TArgument argument, Action<T, TArgument> tell)
    {
        var listeners = Current;
        for (var index = 0; index < listeners.Length; index++)
        {
            try
            {
                tell(listeners[index], argument);
            }
            catch (Exception exception)
            {
                ReportFailure(listeners[index], exception);
            }
        }
    }

    // One line per failing listener: it would otherwise fail again at every raise.
    private void ReportFailure(T listener, Exception exception)
    {
        if (!_reportedFailures.Add(listener))
            return;
        var source = $"{listener.Method.DeclaringType?.Name}.{listener.Method.Name}";
        Log.Error($"A listener of the {_eventName} ({source}) failed; the other listeners were still told: {exception}");
    }
}
