/*
 * Checks how a double is split into a mantissa and a power of ten, put back together and written
 * to JSON. Positive amounts from 1e15 up are scaled down to fifteen integer digits, and the order
 * counts the tens divided out: 2.5e20 becomes 2.5e14 with order 6. Smaller, negative and
 * non-finite amounts stay whole with order 0.
 */
using Engine.Serialization;
using Vesk.ScientificNotation;

namespace Vesk.Tests.ScientificNotation;

public class ScientificNotationDataTests
{
    [Theory]
    [InlineData(2.5e20, 2.5e14, 6)]
    [InlineData(1e15, 1e14, 1)]
    [InlineData(9.99e13, 9.99e13, 0)]
    [InlineData(1e14, 1e14, 0)]
    [InlineData(250, 250, 0)]
    [InlineData(0.5, 0.5, 0)]
    [InlineData(0, 0, 0)]
    [InlineData(-5e20, -5e20, 0)]
    public void HugeAmountsKeepFifteenIntegerDigits(double value, double mantissa, int order)
    {
        var data = new ScientificNotationData(value);

        Assert.Equal(order, data.Order);
        Assert.Equal(mantissa, data.Mantissa, 1e-9 * Math.Abs(mantissa));
    }

    [Theory]
    [InlineData(2.5e20)]
    [InlineData(123456789.25)]
    [InlineData(1.797e308)]
    public void TheAmountComesBack(double value)
    {
        Assert.Equal(value, new ScientificNotationData(value).ToDouble(), 1e-12 * value);
    }

    [Theory]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(double.NaN)]
    public void AnAmountThatIsNoNumberIsKeptAsItIs(double value)
    {
        var data = new ScientificNotationData(value);

        Assert.Equal(0, data.Order);
        // Assert.Equal goes by Equals, for which NaN equals NaN, so the NaN case passes here where
        // == would be false.
        Assert.Equal(value, data.Mantissa);
        Assert.Equal(value, data.ToDouble());
    }

    [Fact]
    public void TheSaveFileHoldsTheMantissaBeforeTheOrder()
    {
        var json = RecordJson.Serialize(new ScientificNotationData(2.5e20));

        Assert.Equal("{\"Mantissa\":250000000000000.0,\"Order\":6}", json);
        Assert.Equal(2.5e20, RecordJson.Deserialize<ScientificNotationData>(json).ToDouble(), 1e6);
    }
}
