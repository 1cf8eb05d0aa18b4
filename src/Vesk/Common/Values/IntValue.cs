/*
 * Adds relative changes to a settable int; listeners of ValueChanged hear before those of Added.
 */
namespace Vesk.Common.Values;

public class IntValue : SettableValue<int>, IAdditive<int>
{
    public event Action<int>? Added;

    public IntValue(int value) : base(value)
    {
    }

    public void Add(int amount)
    {
        // The sum wraps on overflow, while Added still reports the amount passed in.
        Set(unchecked(Value + amount));
        Added?.Invoke(amount);
    }
}
