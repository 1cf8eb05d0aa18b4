namespace Vesk.Common.Values;

public class DoubleValue : IValue<double>, ISettable<double>
{
    public event Action<double>? ValueChanged;
    private double _value;

    public DoubleValue(double value)
    {
        Set(value);
    }

    public void Set(double value)
    {
        _value = value;
        ValueChanged?.Invoke(_value);
    }

    public double Value
    {
        get => _value;
        set => Set(value);
    }
}
