/*
 * Checks the extension methods that convert durations and read vectors, numbers and enum values
 * from text, plus the enum lookup in Enums. The text extensions give zero values for null or
 * unreadable input, whereas Enums.GetType throws on null.
 */
using System.Numerics;
using Engine;
using Vesk.Common;
using Vesk.Common.Extensions;

namespace Vesk.Tests.Common.Extensions;

public class ConversionExtensionTests
{
    /// <summary>
    /// Null is the zero value, so it is what a failed lookup yields.
    /// </summary>
    public enum Service
    {
        Null = 0,
        Bar = 1,
        Spa = 2,
    }

    [Fact]
    public void DurationsChangeUnits()
    {
        Assert.Equal(1.5, 90.FromSecondsToMinutes());
        Assert.Equal(0.25, 900.FromSecondsToHours());
        Assert.Equal(120, 2.FromMinutesToSeconds());
        Assert.Equal(7200, 2.FromHoursToSeconds());
        // The parentheses make -1 the receiver; without them the minus would apply to the
        // converted result.
        Assert.Equal(-60, (-1).FromMinutesToSeconds());
    }

    /// <summary>
    /// The first two parts count and further ones are ignored. A missing or non-integer part
    /// becomes 0 by itself, so "1.5;2" gives (0, 2), even for Vector2.
    /// </summary>
    [Theory]
    [InlineData("3;5", 3, 5)]
    [InlineData("7;-2", 7, -2)]
    [InlineData("1;2;3", 1, 2)]
    [InlineData("4", 4, 0)]
    [InlineData("x;9", 0, 9)]
    [InlineData("1.5;2", 0, 2)]
    [InlineData("", 0, 0)]
    [InlineData(null, 0, 0)]
    public void PairsAreReadFromTheirText(string? text, int x, int y)
    {
        Assert.Equal(new Vector2Int(x, y), text.ToVector2Int());
        Assert.Equal(new Vector2(x, y), text.ToVector2());
    }

    /// <summary>
    /// An empty culture name is the invariant culture, with a decimal point; Russian uses a comma.
    /// </summary>
    [Theory]
    [InlineData("", "2.5", 2.5)]
    [InlineData("ru-RU", "2,5", 2.5)]
    [InlineData("", "-1e3", -1000)]
    [InlineData("", "ten", 0)]
    [InlineData("", null, 0)]
    public void NumbersAreReadInThePlayersCulture(string culture, string? text, double expected)
    {
        using var scope = new CultureScope(culture);
        Assert.Equal(expected, text.ToDouble());
    }

    /// <summary>
    /// Numbers, padded names and comma lists, which Enum.Parse accepts, are refused here.
    /// </summary>
    [Theory]
    [InlineData("Spa", Service.Spa)]
    [InlineData("Bar", Service.Bar)]
    [InlineData("spa", Service.Null)]
    [InlineData("2", Service.Null)]
    [InlineData(" Bar", Service.Null)]
    [InlineData("Bar, Spa", Service.Null)]
    [InlineData("", Service.Null)]
    [InlineData(null, Service.Null)]
    public void EnumValuesAreFoundByTheirExactName(string? text, Service expected)
    {
        Assert.Equal(expected, text.ToEnum<Service>());
        // Null is skipped because this lookup throws on it, as the next test shows.
        if (text != null)
            Assert.Equal(expected, Enums.GetType<Service>(text));
    }

    [Fact]
    public void LookingUpAnEnumValueWithoutATextFailsWithItsMessage()
    {
        var error = Assert.Throws<ArgumentNullException>(() => Enums.GetType<Service>(null));

        Assert.Equal("The value can not is null", error.Message);
    }
}
