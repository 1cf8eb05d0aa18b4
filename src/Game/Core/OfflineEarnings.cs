using Game.Core.Data;

namespace Game.Core;

/// <summary>
/// How much of the hourly profit the time away earns, and for how many hours at most: a base, a
/// saved bonus and a bonus for this run only (the managers' hours, granted again at every start).
/// </summary>
public class OfflineEarnings
{
    private const float _baseMultiplier = 0.5f;
    private const int _baseTimeHours = 1;

    private float _bonusMultiplier;
    private int _bonusTimeHours;
    private float _tempBonusMultiplier;
    private int _tempBonusTimeHours;

    public OfflineEarnings(OfflineEarningsStateData data)
    {
        _bonusMultiplier = data.Multiplier;
        _bonusTimeHours = data.TimeHours;
    }

    /// <summary>Whether this run's earnings were offered already.</summary>
    public bool IsReceived { get; private set; }

    public float Multiplier => _baseMultiplier + _bonusMultiplier + _tempBonusMultiplier;

    public float TimeHours => _bonusTimeHours + _tempBonusTimeHours + _baseTimeHours;

    public void Receive() => IsReceived = true;

    public void AddMultiplier(float multiplier) => _bonusMultiplier += multiplier;

    public void AddTimeHourse(int hours) => _bonusTimeHours += hours;

    public void AddTempMultiplier(float multiplier) => _tempBonusMultiplier += multiplier;

    public void AddTempTimeHours(int hours) => _tempBonusTimeHours += hours;

    public OfflineEarningsStateData GetStateData() => new() { Multiplier = _bonusMultiplier, TimeHours = _bonusTimeHours };
}
