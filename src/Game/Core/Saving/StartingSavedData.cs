/*
 * Builds a new record on each call, which SaveLoadDataConvertor hands out when a save is empty,
 * unusable or played for one second or less.
 */
using Engine.Clocks;
using Game.Core.Data;
using Game.Core.World.Data;
using Vesk.ScientificNotation;
using Vesk.Settings;

namespace Game.Core.Saving;

/// <summary>The record a new game starts from: 250 money, no gems, the clock at 21:15 and a new identity.</summary>
public static class StartingSavedData
{
    public const double StartMoney = 250;

    /// <summary>
    /// Local kind matters: ToFileTime converts to UTC, so the stored number varies with the
    /// machine's time zone.
    /// </summary>
    private static readonly DateTime StartTime = new(2000, 1, 1, 21, 15, 0, DateTimeKind.Local);

    public static GameInfoStateData GetData() => new()
    {
        IsNew = true,
        SystemInfo = GetSystemInfo(),
        Settings = GetSettings(),
        World = GetWorld(),
    };

    /// <summary>
    /// LocalSaveLoad.MayReplaceBackup reads this IsNew, so a backup holding such a record may be
    /// overwritten; SystemInfo.GetStateData later writes false. A new Guid per call keeps two new
    /// games from matching as one.
    /// </summary>
    public static SystemInfoStateData GetSystemInfo() => new()
    {
        BundleVersionCode = SystemInfo.BundleVersionCode,
        IsNew = true,
        Guid = Guid.NewGuid().ToString(),
        DateSaved = WallClock.Now.ToFileTime(),
    };

    public static GameSettingsData GetSettings() => new() { IsAutoLanguage = true };

    public static WorldStateData GetWorld() => new()
    {
        WorldTime = GetWorldTimeStateData(),
        Currency = GetGameCurrency(),
    };

    public static GameCurrencyStateData GetGameCurrency() => new() { Money = new ScientificNotationData(StartMoney) };

    public static WorldTimeStateData GetWorldTimeStateData() => new() { Value = StartTime.ToFileTime() };
}
