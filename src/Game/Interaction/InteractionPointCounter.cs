/*
 * Caches the number of open points, counting the whole list at construction and again whenever a
 * watched point raises OpenChanged.
 */
using Game.Interaction.Common;
using Vesk.Common.Values;

namespace Game.Interaction;

/// <summary>How many points of a set are open; a point that is open already is taken to stay open.</summary>
public sealed class InteractionPointCounter : IValue<int>
{
    private readonly IReadOnlyList<InteractionPoint> _collection;
    private int _value;

    public InteractionPointCounter(IReadOnlyList<InteractionPoint> collection)
    {
        _collection = collection;
        Action<bool> pointOnOpenChanged = PointOnOpenChanged;
        foreach (var point in collection)
        {
            // Only points closed at this moment are watched; one already open is counted, but its
            // own later changes trigger no recount. With three points, one open, two are watched
            // and Value starts at 1.
            if (!point.IsOpen)
                point.OpenChanged += pointOnOpenChanged;
        }

        Recompute();
    }

    public event Action<int>? ValueChanged;

    public int Value => _value;

    private void PointOnOpenChanged(bool isOpen) => Recompute();

    private void Recompute()
    {
        var value = 0;
        foreach (var point in _collection)
        {
            if (point.IsOpen)
                value++;
        }

        _value = value;
        ValueChanged?.Invoke(value);
    }
}
