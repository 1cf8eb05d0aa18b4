/*
 * Integer balance whose Add throws on a negative amount, leaving it unchanged.
 */
namespace Vesk.Common.Currency;

public class IntCurrency : WholeUnitCurrency<int>
{
    public IntCurrency(int value) : base(value)
    {
    }

    protected override bool CanAdd(int amount)
    {
        return amount >= 0;
    }
}
