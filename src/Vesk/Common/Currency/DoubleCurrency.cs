namespace Vesk.Common.Currency;

public class DoubleCurrency : WholeUnitCurrency<double>
{
    public DoubleCurrency(double value) : base(value)
    {
    }

    // Money is compared and paid in whole units; the balance keeps its own fraction.
    protected override double WholeUnits(double amount)
    {
        return Math.Floor(amount);
    }

    protected override bool CanAdd(double amount)
    {
        return double.IsFinite(amount) && amount >= 0;
    }
}
