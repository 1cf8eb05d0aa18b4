namespace Vesk.Time.Timer.Data;

/// <summary>
/// A wall-clock run as the save file holds it. Dates are file times; a date of 0 stands for the
/// moment the record is read, so a record never written is a timer that is not running.
/// </summary>
public struct TimerData
{
    public bool IsActive;
    public long StartDate;
    public long EndDate;
}
