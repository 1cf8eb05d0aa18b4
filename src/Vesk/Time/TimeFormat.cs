/*
 * Selects the layout that TimeConvertor.ToString writes and whether unit suffixes are added.
 */
namespace Vesk.Time;

public enum TimeFormat
{
    OnlyMinutes = 0,
    TwoValuesWithText = 1,
    ThreeValuesWithText = 2,
    MinutesWithText = 3,
    UpToTwoValuesWithText = 4,
    OnlyHoursMinutes = 5,
    HoursMinutesWithText = 6,
}
