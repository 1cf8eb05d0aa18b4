using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Diagnostics;

namespace Vesk.Common;

/// <summary>
/// The listeners of an event that must reach all of them even when one fails. Thousands of timers come
/// and go on the same tick source, so adding and removing take constant time: a removed listener
/// leaves a gap that is closed once gaps make up half the list. A raise tells the listeners as they
/// stood when it began, in the order they came, and allocates nothing.
/// </summary>
internal sealed class Listeners<T> where T : Delegate
{
    // The removal stamp of an entry still listening: later than any raise.
    private const long Listening = long.MaxValue;
    private const int None = -1;

    private readonly string _eventName;
    private readonly HashSet<T> _reportedFailures = new();

    // Where each listener was added last; its earlier additions are chained from there.
    private readonly Dictionary<T, int> _latestEntries;

    // Entries removed while a raise that began with them was under way; let go when the last raise ends.
    private readonly List<int> _removedWhileRaising;

    // Kept apart from their links so that a raise walks nothing but the listeners.
    private T?[] _listeners;
    private Link[] _links;
    private int _entryCount;
    private int _gapCount;
    private long _raiseStamp;
    private int _raisingDepth;

    /// <summary>A <paramref name="capacity"/> is room made at once, so the first listeners grow nothing while the game runs.</summary>
    public Listeners(string eventName, int capacity = 0)
    {
        _eventName = eventName;
        _latestEntries = new Dictionary<T, int>(capacity);
        _removedWhileRaising = new List<int>(capacity);
        _listeners = capacity == 0 ? [] : new T?[capacity];
        _links = capacity == 0 ? [] : new Link[capacity];
    }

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

        if (_entryCount == _listeners.Length)
        {
            var capacity = Math.Max(4, _listeners.Length * 2);
            Array.Resize(ref _listeners, capacity);
            Array.Resize(ref _links, capacity);
        }

        Append(listener);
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

        ref var latest = ref CollectionsMarshal.GetValueRefOrNullRef(_latestEntries, listener);
        if (Unsafe.IsNullRef(ref latest))
            return;
        var entry = latest;
        var earlier = _links[entry].EarlierEntry;
        if (earlier == None)
            _latestEntries.Remove(listener);
        else
            latest = earlier;

        _gapCount++;
        if (_raisingDepth == 0)
        {
            _listeners[entry] = null;
            CloseGapsIfHalf();
            return;
        }

        // Raises under way that began with this listener still tell it; raises begun from now on skip it.
        _links[entry].RemovedStamp = _raiseStamp;
        _removedWhileRaising.Add(entry);
    }

    /// <summary>Tells every listener in turn; one that throws is logged and the next is told all the same.</summary>
    public void Raise<TArgument>(TArgument argument, Action<T, TArgument> tell)
    {
        var stamp = ++_raiseStamp;
        // Listeners added while raising come after this span, and an array they outgrow is left as it
        // was: entries are emptied and moved only once no raise is under way.
        var listeners = new ReadOnlySpan<T?>(_listeners, 0, _entryCount);
        var isNested = _raisingDepth > 0;
        _raisingDepth++;
        try
        {
            // Only a raise begun by a listener can meet entries removed since an outer raise began;
            // the outer raise's walk is kept free of that check.
            if (isNested)
                TellListeningSince(stamp, listeners, argument, tell);
            else
                TellAll(listeners, argument, tell);
        }
        finally
        {
            _raisingDepth--;
            if (_raisingDepth == 0 && _removedWhileRaising.Count > 0)
                LetGoOfRemovedWhileRaising();
        }
    }

    private void TellAll<TArgument>(ReadOnlySpan<T?> listeners, TArgument argument, Action<T, TArgument> tell)
    {
        for (var index = 0; index < listeners.Length; index++)
        {
            var listener = listeners[index];
            if (listener == null)
                continue;
            try
            {
                tell(listener, argument);
            }
            catch (Exception exception)
            {
                ReportFailure(listener, exception);
            }
        }
    }

    private void TellListeningSince<TArgument>(long stamp, ReadOnlySpan<T?> listeners, TArgument argument, Action<T, TArgument> tell)
    {
        for (var index = 0; index < listeners.Length; index++)
        {
            var listener = listeners[index];
            if (listener == null || _links[index].RemovedStamp < stamp)
                continue;
            try
            {
                tell(listener, argument);
            }
            catch (Exception exception)
            {
                ReportFailure(listener, exception);
            }
        }
    }

    private void Append(T listener)
    {
        ref var latest = ref CollectionsMarshal.GetValueRefOrAddDefault(_latestEntries, listener, out var hadEntry);
        _listeners[_entryCount] = listener;
        _links[_entryCount] = new Link(hadEntry ? latest : None);
        latest = _entryCount;
        _entryCount++;
    }

    private void LetGoOfRemovedWhileRaising()
    {
        foreach (var entry in _removedWhileRaising)
            _listeners[entry] = null;
        _removedWhileRaising.Clear();
        CloseGapsIfHalf();
    }

    // Entries move only while no raise is under way, so a raise's indices hold while it runs.
    private void CloseGapsIfHalf()
    {
        if (_gapCount * 2 < _entryCount)
            return;

        var count = _entryCount;
        _latestEntries.Clear();
        _entryCount = 0;
        for (var index = 0; index < count; index++)
        {
            var listener = _listeners[index];
            if (listener != null)
                Append(listener);
        }

        Array.Clear(_listeners, _entryCount, count - _entryCount);
        _gapCount = 0;
    }

    // One line per failing listener: it would otherwise fail again at every raise.
    private void ReportFailure(T listener, Exception exception)
    {
        if (!_reportedFailures.Add(listener))
            return;
        var source = $"{listener.Method.DeclaringType?.Name}.{listener.Method.Name}";
        Log.Error($"A listener of the {_eventName} ({source}) failed; the other listeners were still told: {exception}");
    }

    private struct Link(int earlierEntry)
    {
        /// <summary>The same listener's previous addition still listening, or <see cref="None"/>.</summary>
        public readonly int EarlierEntry = earlierEntry;

        /// <summary>For an entry removed while raising, the stamp of the last raise begun before; later raises skip it.</summary>
        public long RemovedStamp = Listening;
    }
}
