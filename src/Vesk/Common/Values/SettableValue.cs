/*
 * Stores a value and sends the constructor, the Value setter and direct calls through Set, which
 * raises ValueChanged even for an equal value.
 */
namespace Vesk.Common.Values;

public abstract class SettableValue<T> : IValue<T>, ISettable<T>
    where T : struct
{
    public event Action<T>? ValueChanged;
    private T _value;

    protected SettableValue(T value)
    {
        Set(value);
    }

    public void Set(T value)
    {
        // Storing comes first so that listeners reading Value see the new one.
        _value = value;
        ValueChanged?.Invoke(_value);
    }

    public T Value
    {
        get => _value;
        set => Set(value);
    }
}
