using Game.Improved;
using Vesk.Common.Increments;
using Vesk.Common.Values;

namespace Game.Core.World.Rooms;

/// <summary>
/// What an open room uses of a building supply: the sum over its tracked items that are bought.
/// A closed room uses nothing.
/// </summary>
public abstract class RoomResourceCosts : IValue<int>
{
    public event Action<int>? ValueChanged;
    private int _value;
    private readonly RoomState _roomState;
    private readonly List<ImprovedState> _improvedStates = [];

    protected RoomResourceCosts(RoomState roomState)
    {
        _roomState = roomState;
        if (!IsRoomTracked(roomState))
            return;

        Track(roomState.Improvement);
        foreach (var place in roomState.Service)
            Track(place);
        foreach (var item in roomState.Content)
            Track(item);

        if (!roomState.IsOpen)
            roomState.OpenChanged += RoomOnOpenChanged;
        Recalculate();
    }

    public int Value => _value;

    public bool IsExist => _improvedStates.Count > 0;

    /// <summary>What the room will use once it is open: the items bought so far and the room at its first level.</summary>
    public int GetValueWhenOpen()
    {
        var sum = 0;
        foreach (var item in _improvedStates)
        {
            if (item == _roomState.Improvement || item.Upgrade.Level.Value > 0)
                sum = unchecked(sum + GetCosts(item).Value);
        }

        return sum;
    }

    protected abstract bool IsRoomTracked(RoomState roomState);

    protected abstract bool IsItemTracked(ImprovedState item);

    protected abstract IIncrement<int> GetCosts(ImprovedState item);

    private void Track(ImprovedState item)
    {
        if (!IsItemTracked(item))
            return;

        _improvedStates.Add(item);
        GetCosts(item).ValueChanged += CostsOnValueChanged;
    }

    private void RoomOnOpenChanged(bool isOpen)
    {
        _roomState.OpenChanged -= RoomOnOpenChanged;
        Recalculate();
    }

    private void CostsOnValueChanged(int costs)
    {
        Recalculate();
    }

    private void Recalculate()
    {
        var sum = 0;
        if (_roomState.IsOpen)
        {
            foreach (var item in _improvedStates)
            {
                if (item.Upgrade.Level.Value > 0)
                    sum = unchecked(sum + GetCosts(item).Value);
            }
        }

        _value = sum;
        ValueChanged?.Invoke(_value);
    }
}
