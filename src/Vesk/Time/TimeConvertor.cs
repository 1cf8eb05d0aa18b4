/*
 * Turns seconds into text in three steps: ToString picks a layout by TimeFormat, Parts splits the
 * time into units, and a formatter joins the chosen units with their suffixes. The public methods
 * read the localised suffixes afresh at each call, while the internal overloads take them from the
 * caller. Most layouts drop the fraction of a second; the minute-only ones round, and
 * UpToTwoValuesWithText keeps it below a minute.
 */
using System.Globalization;
using Vesk.Localization.Localized;
using Vesk.ScientificNotation;

namespace Vesk.Time;

/// <summary>Writes a number of seconds as the text of a timer, a bonus or an offline stay.</summary>
public static class TimeConvertor
{
    private const int _secondsPerDay = 86400;
    private const int _secondsPerHour = 3600;
    private const int _secondsPerMinute = 60;

    private static readonly LocalizedValue _shortDay = new("short.day");
    private static readonly LocalizedValue _shortHour = new("short.hour");
    private static readonly LocalizedValue _shortMinute = new("short.minute");
    private static readonly LocalizedValue _shortSecond = new("short.second");

    /// <summary>
    /// A unit without a text becomes empty, so its number is still written, only without a suffix.
    /// </summary>
    private static TimeSuffixes CurrentSuffixes => new(
        _shortDay.Value ?? string.Empty,
        _shortHour.Value ?? string.Empty,
        _shortMinute.Value ?? string.Empty,
        _shortSecond.Value ?? string.Empty);

    public static string ToString(double seconds, TimeFormat format) => ToString(seconds, format, CurrentSuffixes);

    /// <summary>Whether the text of that time in that format shows parts of a second, so it changes between whole seconds.</summary>
    internal static bool ShowsPartSeconds(double seconds, TimeFormat format) =>
        format == TimeFormat.UpToTwoValuesWithText && Math.Abs(seconds) < _secondsPerMinute;

    /// <summary>The two largest units of a whole number of seconds, for the offline-earnings window.</summary>
    public static string GetStringTime(double seconds) => GetStringTime(seconds, CurrentSuffixes);

    internal static string GetStringTime(double seconds, TimeSuffixes suffixes) =>
        TwoValuesWithText((int)seconds, suffixes);

    /// <summary>
    /// The casts cut towards zero, so 59.9 counts as 59. The last arm serves OnlyMinutes and also
    /// any value the enum does not name.
    /// </summary>
    internal static string ToString(double seconds, TimeFormat format, TimeSuffixes suffixes) => format switch
    {
        TimeFormat.TwoValuesWithText => TwoValuesWithText((long)seconds, suffixes),
        TimeFormat.ThreeValuesWithText => ThreeValuesWithText((long)seconds, suffixes),
        TimeFormat.MinutesWithText => OnlyMinutes(seconds) + suffixes.Minute,
        TimeFormat.UpToTwoValuesWithText => UpToTwoValuesWithText(seconds, suffixes),
        TimeFormat.OnlyHoursMinutes => OnlyHoursMinutes((long)seconds),
        TimeFormat.HoursMinutesWithText => HoursMinutesWithText((int)seconds, suffixes),
        _ => OnlyMinutes(seconds),
    };

    /// <summary>
    /// Counts minutes across hours and rounds halves to the even minute: 7200 gives 120, 90 gives
    /// 2, and 150 also gives 2.
    /// </summary>
    private static string OnlyMinutes(double seconds) =>
        Math.Round(seconds / _secondsPerMinute, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture);

    /// <summary>
    /// Shows the largest unit reached and the one below it, dropping the rest. With suffixes d, h,
    /// m and s, 90061 reads "1d : 01h", 3725 reads "01h : 02m" and 59 reads "00m : 59s".
    /// </summary>
    private static string TwoValuesWithText(long seconds, TimeSuffixes suffixes)
    {
        var time = new Parts(seconds);
        if (IsAtLeast(seconds, _secondsPerDay))
            return DaysAndHours(time, suffixes);
        if (IsAtLeast(time.DayRest, _secondsPerHour))
            return Pair(time.Hours, suffixes.Hour, time.Minutes, suffixes.Minute);
        return Pair(time.Minutes, suffixes.Minute, time.Seconds, suffixes.Second);
    }

    /// <summary>
    /// Keeps three units even when the leading ones are zero, so 59 reads "00h : 00m : 59s"; from a
    /// day on, the seconds give way to the days.
    /// </summary>
    private static string ThreeValuesWithText(long seconds, TimeSuffixes suffixes)
    {
        var time = new Parts(seconds);
        if (IsAtLeast(seconds, _secondsPerDay))
        {
            return string.Create(CultureInfo.CurrentCulture,
                $"{time.Days}{suffixes.Day} : {time.Hours:D2}{suffixes.Hour} : {time.Minutes:D2}{suffixes.Minute}");
        }

        return string.Create(CultureInfo.CurrentCulture,
            $"{time.Hours:D2}{suffixes.Hour} : {time.Minutes:D2}{suffixes.Minute} : {time.Seconds:D2}{suffixes.Second}");
    }

    private static string UpToTwoValuesWithText(double exactSeconds, TimeSuffixes suffixes)
    {
        // The whole seconds only choose the units; the exact value is kept for the branch below a
        // minute.
        var seconds = (long)exactSeconds;
        var time = new Parts(seconds);
        if (IsAtLeast(seconds, _secondsPerDay))
            return DaysAndHours(time, suffixes);
        if (IsAtLeast(time.DayRest, _secondsPerHour))
            return Pair(time.Hours, suffixes.Hour, time.Minutes, suffixes.Minute);
        // Days and hours are ruled out by now. ShowsPartSeconds relies on this same one-minute
        // limit, so the two must change together. Here 12.5 keeps its fraction, while 75.5 reads
        // as 1 minute and 15 seconds.
        if (!IsAtLeast(time.DayRest % _secondsPerHour, _secondsPerMinute))
            return exactSeconds.ToScnString(2) + suffixes.Second;
        return Pair(time.Minutes, suffixes.Minute, time.Seconds, suffixes.Second);
    }

    /// <summary>
    /// Hours do not wrap at a day: 90000 reads "25:00".
    /// </summary>
    private static string OnlyHoursMinutes(long seconds) =>
        string.Create(CultureInfo.CurrentCulture,
            $"{seconds / _secondsPerHour:D2}:{seconds % _secondsPerHour / _secondsPerMinute:D2}");

    private static string HoursMinutesWithText(int seconds, TimeSuffixes suffixes) =>
        Pair(seconds / _secondsPerHour, suffixes.Hour, seconds % _secondsPerHour / _secondsPerMinute, suffixes.Minute);

    // Days are not limited to two digits, so they go without a leading zero.
    private static string DaysAndHours(Parts time, TimeSuffixes suffixes) =>
        string.Create(CultureInfo.CurrentCulture, $"{time.Days}{suffixes.Day} : {time.Hours:D2}{suffixes.Hour}");

    /// <summary>
    /// D2 sets a minimum width and cuts nothing, so 5 reads "05" and 100 stays "100".
    /// </summary>
    private static string Pair(long first, string firstSuffix, long second, string secondSuffix) =>
        string.Create(CultureInfo.CurrentCulture, $"{first:D2}{firstSuffix} : {second:D2}{secondSuffix}");

    // Compares magnitudes without Math.Abs, which has no positive value for the smallest long.
    private static bool IsAtLeast(long seconds, long unit) => seconds >= unit || seconds <= -unit;

    /// <summary>Days, hours of the day, minutes of the hour and seconds of the minute, each keeping the sign.</summary>
    private readonly struct Parts
    {
        /// <summary>
        /// Division and remainder both truncate towards zero, so the parts add up to the input for
        /// either sign. For 93784, Days is 1 and DayRest 7384, which splits into 2 hours, 3 minutes
        /// and 4 seconds.
        /// </summary>
        public Parts(long seconds)
        {
            Days = seconds / _secondsPerDay;
            DayRest = seconds % _secondsPerDay;
            Hours = DayRest / _secondsPerHour;
            Minutes = DayRest % _secondsPerHour / _secondsPerMinute;
            Seconds = DayRest % _secondsPerHour % _secondsPerMinute;
        }

        public long Days { get; }

        /// <summary>
        /// What is left after whole days, always under 86400 in magnitude; the formatters test it
        /// to choose between hours and minutes.
        /// </summary>
        public long DayRest { get; }

        public long Hours { get; }

        public long Minutes { get; }

        public long Seconds { get; }
    }
}
