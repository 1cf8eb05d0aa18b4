/*
 * Long balance that keeps the base's default amount rules.
 */
namespace Vesk.Common.Currency;

public class LongCurrency : WholeUnitCurrency<long>
{
    public LongCurrency(long value) : base(value)
    {
    }
}
