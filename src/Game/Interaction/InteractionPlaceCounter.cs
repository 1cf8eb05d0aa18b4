/*
 * Caches the total PlaceCount of the open places. The constructor subscribes to every place and
 * makes the first count; each OpenChanged then recounts the whole list, ignoring the flag it
 * carries.
 */
using Game.Interaction.Common;
using Vesk.Common.Values;

namespace Game.Interaction;

/// <summary>How many guests the open places of a room's content can hold.</summary>
public sealed class InteractionPlaceCounter : IValue<int>
{
    private readonly IReadOnlyList<IInteractionPlace> _collection;
    private int _value;

    public InteractionPlaceCounter(IReadOnlyList<IInteractionPlace> collection)
    {
        _collection = collection;
        Action<bool> placeOnOpenChanged = PlaceOnOpenChanged;
        foreach (var place in collection)
            place.OpenChanged += placeOnOpenChanged;
        Recompute();
    }

    public event Action<int>? ValueChanged;

    public int Value => _value;

    private void PlaceOnOpenChanged(bool isOpen) => Recompute();

    private void Recompute()
    {
        var value = 0;
        foreach (var place in _collection)
        {
            if (place.IsOpen)
                value += place.PlaceCount;
        }

        _value = value;
        // Raised after each recount, even when the total is unchanged. Open places of 2 and 3 give
        // 5.
        ValueChanged?.Invoke(value);
    }
}
