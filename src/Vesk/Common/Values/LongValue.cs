/*
 * Starts from an int widened to long; larger numbers go in through Set.
 */
namespace Vesk.Common.Values;

public class LongValue : SettableValue<long>
{
    public LongValue(int value) : base(value)
    {
    }
}
