namespace Vesk.Common.Extensions;

/// <summary>The midnights at which daily, weekly and monthly offers turn over.</summary>
public static class DateTimeExtension
{
    public static DateTime NextDay(this DateTime date) => date.Date.AddDays(1);

    /// <summary>The next Monday strictly after the date: from a Monday, the Monday a week later.</summary>
    public static DateTime NextWeek(this DateTime date)
    {
        var days = ((int)DayOfWeek.Monday - (int)date.DayOfWeek + 7) % 7;
        return date.Date.AddDays(days == 0 ? 7 : days);
    }

    public static DateTime NextMonth(this DateTime date) =>
        new DateTime(date.Year, date.Month, 1, 0, 0, 0, date.Kind).AddMonths(1);
}
