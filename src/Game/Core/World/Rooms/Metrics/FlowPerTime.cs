using Vesk.Common.Values;

namespace Game.Core.World.Rooms.Metrics;

/// <summary>Turns seconds per visitor into visitors per span of time.</summary>
public class FlowPerTime : IValue<double>
{
    public event Action<double>? ValueChanged;
    private double _value;
    private readonly IValue<double> _baseValue;
    private readonly double _time;

    public FlowPerTime(IValue<double> baseValue, double time)
    {
        _baseValue = baseValue;
        _time = time;
        _baseValue.ValueChanged += BaseValueOnValueChanged;
        _value = Divide(_baseValue.Value);
    }

    public double Value => _value;

    private void BaseValueOnValueChanged(double value)
    {
        _value = Divide(value);
        ValueChanged?.Invoke(_value);
    }

    // No time per visitor (an item not bought yet, or a content fault) is no flow.
    private double Divide(double seconds) => seconds > 0 ? _time / seconds : 0;
}
