/*
 * Checks the short text an amount is shown as: the number scaled to its group of three digits,
 * followed by a suffix that runs K, M, B, T and then aa, ab and on to zz. The call without a digit
 * count drops the fraction of amounts under 1000, while the overload with one keeps it in the
 * culture's form.
 */
using System.Globalization;
using Vesk.ScientificNotation;

namespace Vesk.Tests.ScientificNotation;

public class ScientificNotationExtensionTests
{
    /// <summary>
    /// Decimals are cut, not rounded: 1999 is 1.999K and reads 1.99K. The suffix index is the power
    /// of a thousand less one. For double.MaxValue, 179.76e306, that is 306 / 3 - 1 = 101; past the
    /// four fixed suffixes it leaves 97 = 3 * 26 + 19, the letters d and t.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(999.99, "999")]
    [InlineData(1000, "1.00K")]
    [InlineData(1234, "1.23K")]
    [InlineData(1999, "1.99K")]
    [InlineData(12345, "12.34K")]
    [InlineData(123456, "123.45K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(1e9, "1.00B")]
    [InlineData(1e12, "1.00T")]
    [InlineData(1e15, "1.00aa")]
    [InlineData(1.5e16, "15.00aa")]
    [InlineData(1e18, "1.00ab")]
    [InlineData(1e90, "1.00az")]
    [InlineData(1e93, "1.00ba")]
    [InlineData(double.MaxValue, "179.76dt")]
    [InlineData(-1234, "-1.23K")]
    [InlineData(-500, "-500")]
    [InlineData(-0.0, "0")]
    public void AmountsReadTheSameInEveryCulture(double value, string expected)
    {
        foreach (var culture in CultureScope.PlayerCultures)
        {
            using var scope = new CultureScope(culture);
            Assert.Equal(expected, value.ToScnString());
        }
    }

    /// <summary>
    /// From 1000 up, the texts are those of an amount rounded to a whole number before its group is
    /// chosen and its decimals are cut. So 999999.7 counts as 1000000 and reads 1.00M, while
    /// 999999.4 counts as 999999 and stays at 999.99K.
    /// </summary>
    [Theory]
    [InlineData(1999.4, "1.99K")]
    [InlineData(1999.5, "2.00K")]
    [InlineData(9999.5, "10.00K")]
    [InlineData(99999.5, "100.00K")]
    [InlineData(999999.4, "999.99K")]
    [InlineData(999999.7, "1.00M")]
    [InlineData(999999999.5, "1.00B")]
    [InlineData(-999999.7, "-1.00M")]
    public void RoundingUpToTheNextGroupTakesTheNextSuffix(double value, string expected)
    {
        Assert.Equal(expected, value.ToScnString());
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void AmountsThatAreNoNumberReadAsTheirOwnSymbol(double value)
    {
        foreach (var culture in CultureScope.PlayerCultures)
        {
            using var scope = new CultureScope(culture);
            // Negative infinity must read as a plain minus before the culture's symbol for
            // positive infinity. NaN fails the comparison and gets no sign.
            var sign = value < 0 ? "-" : string.Empty;
            Assert.Equal(sign + Math.Abs(value).ToString(CultureInfo.CurrentCulture), value.ToScnString());
            Assert.Equal(value.ToScnString(), value.ToScnString(2));
        }
    }

    [Fact]
    public void WholeNumbersReadAsTheirDoubles()
    {
        Assert.Equal("1.23K", 1234.ToScnString());
        // The positive counterpart of int.MinValue does not fit in an int, so a sign dropped
        // before widening to double would spoil this case.
        Assert.Equal("-2.14B", int.MinValue.ToScnString());
        Assert.Equal("1.23T", 1234567890123L.ToScnString());
        Assert.Equal("9.22ab", long.MaxValue.ToScnString());
    }

    /// <summary>
    /// The digit count is an upper limit, so 45.5 gains no trailing zero. Halves go to the even
    /// digit: 0.125 gives 0.12, 0.375 gives 0.38. The culture shapes the amounts without a suffix,
    /// while 1500 keeps its point in ru-RU too.
    /// </summary>
    [Theory]
    [InlineData("", 45.5, 2, "45.5")]
    [InlineData("ru-RU", 45.5, 2, "45,5")]
    [InlineData("", 0.125, 2, "0.12")]
    [InlineData("", 0.375, 2, "0.38")]
    [InlineData("", 999.4, 0, "999")]
    [InlineData("", -12.25, 1, "-12.2")]
    [InlineData("", 1500.0, 2, "1.50K")]
    [InlineData("ru-RU", 1500.0, 2, "1.50K")]
    [InlineData("", -1500.0, 2, "-1.50K")]
    public void SmallAmountsKeepTheirDecimalsInTheCulturesForm(string culture, double value, int digits, string expected)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(expected, value.ToScnString(digits));
    }

    /// <summary>
    /// A count of -3 acts as no decimals, and 40 is lowered to one that still shows the whole of
    /// 3.14159.
    /// </summary>
    [Theory]
    [InlineData(-3, "3")]
    [InlineData(40, "3.14159")]
    public void DecimalCountsOutOfReachAreHeldToTheNearestOneThatWorks(int digits, string expected)
    {
        using var scope = new CultureScope("");
        Assert.Equal(expected, 3.14159.ToScnString(digits));
    }

    /// <summary>
    /// Indexes 0 to 3 are the fixed suffixes and 4 to 679 the 26 * 26 = 676 letter pairs. Past
    /// either end the call returns false but still sets the suffix, to an empty text below zero.
    /// </summary>
    [Theory]
    [InlineData(0, "K", true)]
    [InlineData(1, "M", true)]
    [InlineData(2, "B", true)]
    [InlineData(3, "T", true)]
    [InlineData(4, "aa", true)]
    [InlineData(5, "ab", true)]
    [InlineData(29, "az", true)]
    [InlineData(30, "ba", true)]
    [InlineData(679, "zz", true)]
    [InlineData(680, "e673", false)]
    [InlineData(-1, "", false)]
    public void GroupsOfThreeDigitsHaveTheirSuffix(int index, string expected, bool found)
    {
        Assert.Equal(found, ScientificNotationExtension.TryGetAbbrByIndex(index, out var suffix));
        Assert.Equal(expected, suffix);
    }
}
