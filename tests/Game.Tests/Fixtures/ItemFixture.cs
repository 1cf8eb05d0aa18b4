/*
 * Builds item configs and saved states in memory and writes no assets. Step results go into Config
 * as its steps, and Build joins a config to a saved state to get a live item.
 */
using Game.Improved;
using Game.Improved.Data;

namespace Game.Tests.Fixtures;

/// <summary>Item configurations with plain round numbers; each test changes what it is about.</summary>
public static class ItemFixture
{
    /// <summary>
    /// Price 100 and coefficient 1.5 are the same for each config made here; with no steps passed,
    /// Levels is an empty array, not null.
    /// </summary>
    public static ImprovedConfig Config(
        int id = 1,
        ImprovedBonusType bonusType = ImprovedBonusType.ServiceProfit,
        double bonus = 10,
        double increaseBonus = 2,
        int energy = 0,
        int increaseEnergy = 0,
        int water = 0,
        int increaseWater = 0,
        int maximumLevel = 5,
        int startLevel = 0,
        params ImprovedLevelData[] steps) => new()
    {
        Id = id,
        Name = "item_" + id,
        BonusType = bonusType,
        Bonus = bonus,
        IncreaseBonus = increaseBonus,
        Energy = energy,
        IncreaseEnergy = increaseEnergy,
        Water = water,
        IncreaseWater = increaseWater,
        UpgradeLevelData = new UpgradeLevelData
        {
            UpgradePrice = 100,
            CoefPrice = 1.5,
            StartLevel = startLevel,
            MaximumLevel = maximumLevel,
            Levels = steps,
        },
    };

    public static ImprovedLevelData Step(int level, int time = 0, int targetRoomId = 0, int targetRoomLevel = 0) => new()
    {
        Level = level,
        Time = time,
        TargetRoomId = targetRoomId,
        TargetRoomLevel = targetRoomLevel,
    };

    public static ImprovedStateData Saved(int id, int level) => new()
    {
        Id = id,
        Upgrade = new ImprovedStateUpgradeData { Level = level },
    };

    /// <summary>
    /// Takes the saved id from the config so that the two match; the level is passed on without a
    /// check against MaximumLevel.
    /// </summary>
    public static ImprovedState Build(ImprovedConfig config, int level = 0) => new(Saved(config.Id, level), config);
}
