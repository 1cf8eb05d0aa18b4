namespace Vesk.Time.Timer.Data;

/// <summary>A game-time run as the save file holds it, in seconds.</summary>
public struct ProgressTimerData
{
    public bool IsActive;
    public double TargetTime;
    public double LeftTime;
}
