namespace Vesk.ScientificNotation;

/// <summary>
/// The saved form of an amount of money: huge amounts keep a mantissa of fifteen integer digits and
/// carry the rest as a power of ten, so the save file stays readable.
/// </summary>
public struct ScientificNotationData
{
    public const int Epsilon = 14;

    public double Mantissa;
    public int Order;

    public ScientificNotationData(double value)
    {
        // An amount that is not a finite number is kept as it is rather than split into nonsense.
        var exponent = double.IsFinite(value) ? (int)Math.Log10(value) : 0;
        if (exponent < Epsilon)
        {
            Mantissa = value;
            Order = 0;
            return;
        }

        Order = exponent - Epsilon;
        Mantissa = value / Math.Pow(10, Order);
    }

    public readonly double ToDouble() => Mantissa * Math.Pow(10, Order);
}
