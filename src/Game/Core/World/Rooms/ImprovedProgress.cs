using Game.Improved;
using Vesk.Common.Values;

namespace Game.Core.World.Rooms;

/// <summary>How far a room has come: the sum of its items' levels over the sum of their top levels.</summary>
public class ImprovedProgress : IValue<double>
{
    public event Action<double>? ValueChanged;
    private double _value;
    private readonly List<ImprovedState> _improvedStates = [];
    private int _current;
    private int _maximum;

    public double Value => _value;

    public ImprovedProgress Add(ImprovedState item)
    {
        Follow(item);
        Recalculate();
        return this;
    }

    public ImprovedProgress Add(IEnumerable<ImprovedState> items)
    {
        foreach (var item in items)
            Follow(item);
        Recalculate();
        return this;
    }

    public (double Current, double Maximum) GetValues() => (_current, _maximum);

    private void Follow(ImprovedState item)
    {
        _improvedStates.Add(item);
        item.Upgrade.Level.ValueChanged += LevelOnValueChanged;
    }

    private void LevelOnValueChanged(int level)
    {
        Recalculate();
    }

    private void Recalculate()
    {
        var current = 0;
        var maximum = 0;
        foreach (var item in _improvedStates)
        {
            current += item.Upgrade.Level.Value;
            maximum += item.Upgrade.Level.MaxValue.Value;
        }

        _current = current;
        _maximum = maximum;
        // Items that cannot be upgraded at all leave nothing to progress through.
        _value = maximum == 0 ? 0 : (double)current / maximum;
        ValueChanged?.Invoke(_value);
    }
}
