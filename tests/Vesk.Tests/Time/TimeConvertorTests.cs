/*
 * Checks how a number of seconds is written as text in each time format. Some tests pass fixed
 * unit letters and so need no language service; others call the overloads without units, which
 * take them from the current language or leave them out when no translation is at hand. A culture
 * is set where a decimal separator may appear.
 */
using Engine.Platform;
using Vesk.Tests.Localization;
using Vesk.Time;
using static Vesk.Tests.Localization.LocalizationWorld;

namespace Vesk.Tests.Time;

public class TimeConvertorTests
{
    private static readonly TimeSuffixes _units = new("d", "h", "m", "s");

    /// <summary>
    /// 90061 seconds are 1 day, 1 hour, 1 minute and 1 second. The two-value format starts at the
    /// largest unit in use and cuts what is left after the second, giving 1d : 01h, but it starts
    /// no lower than minutes, so 0 reads 00m : 00s. Days are not padded, while hours and minutes
    /// take two digits. A negative duration carries its sign on both parts.
    /// </summary>
    [Theory]
    [InlineData(TimeFormat.TwoValuesWithText, 90061, "1d : 01h")]
    [InlineData(TimeFormat.TwoValuesWithText, 1054800, "12d : 05h")]
    [InlineData(TimeFormat.TwoValuesWithText, 3725, "01h : 02m")]
    [InlineData(TimeFormat.TwoValuesWithText, 125.9, "02m : 05s")]
    [InlineData(TimeFormat.TwoValuesWithText, 0, "00m : 00s")]
    [InlineData(TimeFormat.TwoValuesWithText, -125, "-02m : -05s")]
    [InlineData(TimeFormat.ThreeValuesWithText, 3725, "01h : 02m : 05s")]
    [InlineData(TimeFormat.ThreeValuesWithText, 90061, "1d : 01h : 01m")]
    [InlineData(TimeFormat.ThreeValuesWithText, 59, "00h : 00m : 59s")]
    [InlineData(TimeFormat.UpToTwoValuesWithText, 45.5, "45.5s")]
    [InlineData(TimeFormat.UpToTwoValuesWithText, 125, "02m : 05s")]
    [InlineData(TimeFormat.UpToTwoValuesWithText, 3600, "01h : 00m")]
    [InlineData(TimeFormat.UpToTwoValuesWithText, 90061, "1d : 01h")]
    [InlineData(TimeFormat.OnlyMinutes, 90, "2")]
    [InlineData(TimeFormat.OnlyMinutes, 150, "2")]
    [InlineData(TimeFormat.OnlyMinutes, 210, "4")]
    [InlineData(TimeFormat.OnlyMinutes, 30, "0")]
    [InlineData(TimeFormat.MinutesWithText, 150, "2m")]
    [InlineData(TimeFormat.OnlyHoursMinutes, 90000, "25:00")]
    [InlineData(TimeFormat.OnlyHoursMinutes, 3725, "01:02")]
    [InlineData(TimeFormat.HoursMinutesWithText, 90000, "25h : 00m")]
    [InlineData(TimeFormat.HoursMinutesWithText, 3725.9, "01h : 02m")]
    [InlineData((TimeFormat)99, 150, "2")]
    public void DurationsReadInEachFormat(TimeFormat format, double seconds, string expected)
    {
        using var scope = new CultureScope("");
        // Minutes alone are rounded, with halves going to the even number: 90 seconds are 1.5 and
        // give 2, 150 are 2.5 and also give 2. Formats of hours and minutes cut instead, and count
        // days as hours, so 90000 reads 25:00. The undefined format 99 gives the same text as
        // OnlyMinutes.
        Assert.Equal(expected, TimeConvertor.ToString(seconds, format, _units));
    }

    [Fact]
    public void SecondsUnderAMinuteUseTheCulturesDecimalSeparator()
    {
        using var scope = new CultureScope("ru-RU");
        // Under a minute this format keeps the fraction, the one place here where the culture can
        // show.
        Assert.Equal("45,5s", TimeConvertor.ToString(45.5, TimeFormat.UpToTwoValuesWithText, _units));
        Assert.Equal("1d : 01h", TimeConvertor.ToString(90061, TimeFormat.UpToTwoValuesWithText, _units));
    }

    [Fact]
    public void TheOfflineStayReadsAsItsTwoLargestUnits()
    {
        // The .7 and the lone minute and second are dropped, not rounded into the hours.
        Assert.Equal("1d : 01h", TimeConvertor.GetStringTime(90061.7, _units));
        Assert.Equal("01h : 02m", TimeConvertor.GetStringTime(3725, _units));
    }

    [Fact]
    public void UnitsAreWrittenInTheCurrentLanguage()
    {
        using var scope = new CultureScope("");
        using var world = new LocalizationWorld(SystemLanguage.English,
            ("English", Table(("short.day", "d"), ("short.hour", "h"), ("short.minute", "m"), ("short.second", "s"))),
            ("Russian", Table(("short.day", "д"), ("short.hour", "ч"), ("short.minute", "м"), ("short.second", "с"))));
        world.Start(Automatic(SystemLanguage.English));
        Assert.Equal("02m : 05s", TimeConvertor.ToString(125, TimeFormat.TwoValuesWithText));

        // Switching within the same running world shows that units are looked up for each text,
        // not kept from the first call.
        world.Service.SetLanguage(SystemLanguage.Russian);

        Assert.Equal("02м : 05с", TimeConvertor.ToString(125, TimeFormat.TwoValuesWithText));
        Assert.Equal("1д : 01ч", TimeConvertor.GetStringTime(90061));
    }

    [Fact]
    public void UntranslatedUnitsLeaveBareNumbers()
    {
        // No localization world is started here, so the unit letters vanish, while the padding and
        // the separator stay.
        Assert.Equal("02 : 05", TimeConvertor.ToString(125, TimeFormat.TwoValuesWithText));
        Assert.Equal("1 : 01", TimeConvertor.GetStringTime(90061));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    [InlineData(1e300)]
    [InlineData(-1e300)]
    public void DurationsBeyondAnyClockStillGiveAText(double seconds)
    {
        // The wording is left open; what counts is that no format throws or gives an empty text.
        // NaN, the infinities and 1e300 fit neither a long nor a TimeSpan, so a plain conversion
        // to either would not do.
        foreach (var format in Enum.GetValues<TimeFormat>())
            Assert.NotEmpty(TimeConvertor.ToString(seconds, format, _units));
        Assert.NotEmpty(TimeConvertor.GetStringTime(seconds, _units));
    }
}
