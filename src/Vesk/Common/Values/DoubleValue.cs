/*
 * Makes the settable, change-announcing value usable for doubles, adding nothing else.
 */
namespace Vesk.Common.Values;

public class DoubleValue : SettableValue<double>
{
    public DoubleValue(double value) : base(value)
    {
    }
}
