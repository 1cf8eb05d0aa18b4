/*
 * Pins three date steps that each land on a midnight strictly later than their input: the next
 * day, the coming Monday and the first of the next month. The table tests parse both columns and
 * compare the results, but DateTime equality ignores the kind, so a separate test checks that the
 * kind survives each step.
 */
using System.Globalization;
using Vesk.Common.Extensions;

namespace Vesk.Tests.Common.Extensions;

public class DateTimeExtensionTests
{
    [Theory]
    [InlineData("2000-01-31 23:59", "2000-02-01")]
    [InlineData("2000-02-28 00:00", "2000-02-29")]
    [InlineData("2000-12-31 12:00", "2001-01-01")]
    public void NextDayIsTheComingMidnight(string date, string expected)
    {
        Assert.Equal(Parse(expected), Parse(date).NextDay());
    }

    /// <summary>
    /// 2000-01-03 is a Monday. Even at 00:00 it moves a full week to the 10th, while Sunday the 2nd
    /// moves a single day.
    /// </summary>
    [Theory]
    [InlineData("2000-01-03 10:00", "2000-01-10")]
    [InlineData("2000-01-03 00:00", "2000-01-10")]
    [InlineData("2000-01-02 23:00", "2000-01-03")]
    [InlineData("2000-01-05 08:00", "2000-01-10")]
    [InlineData("2000-01-08 08:00", "2000-01-10")]
    public void NextWeekIsTheComingMonday(string date, string expected)
    {
        Assert.Equal(Parse(expected), Parse(date).NextWeek());
    }

    [Theory]
    [InlineData("2000-12-15 10:00", "2001-01-01")]
    [InlineData("2000-01-31 00:00", "2000-02-01")]
    [InlineData("2000-02-01 00:00", "2000-03-01")]
    public void NextMonthIsItsFirstDay(string date, string expected)
    {
        Assert.Equal(Parse(expected), Parse(date).NextMonth());
    }

    private static DateTime Parse(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    [Fact]
    public void StepsKeepTheKindOfTheDate()
    {
        // Parsed rows carry an unspecified kind, so only a date built as local can show a step
        // dropping it.
        var now = new DateTime(2000, 1, 5, 8, 0, 0, DateTimeKind.Local);

        Assert.Equal(DateTimeKind.Local, now.NextDay().Kind);
        Assert.Equal(DateTimeKind.Local, now.NextWeek().Kind);
        Assert.Equal(DateTimeKind.Local, now.NextMonth().Kind);
    }
}
