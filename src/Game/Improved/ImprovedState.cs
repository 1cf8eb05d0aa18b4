using Game.Improved.Data;
using Vesk.Boosters;
using Vesk.Boosters.Groups;
using Vesk.Common;
using Vesk.Common.Increments;

namespace Game.Improved;

/// <summary>
/// One thing the player improves: it is bought with its first level and from its level derives its
/// bonus and its energy and water use.
/// </summary>
public class ImprovedState : Openable
{
    public readonly int Id;
    public readonly ImprovedStateUpgrade Upgrade;
    public readonly VariableBoosterValue<DoubleLinearIncrement, FoldingBoosterGroup> Bonus;
    public readonly IntLinearIncrement EnergyCosts;
    public readonly IntLinearIncrement WaterCosts;
    public readonly ImprovedConfig Config;

    public ImprovedState(ImprovedStateData data, ImprovedConfig config)
    {
        Config = config;
        Id = config.Id;
        Upgrade = new ImprovedStateUpgrade(data.Upgrade, config.UpgradeLevelData);

        var level = Upgrade.Level;
        Bonus = new VariableBoosterValue<DoubleLinearIncrement, FoldingBoosterGroup>(
            new DoubleLinearIncrement(level, config.Bonus, config.IncreaseBonus, hasZeroLevel: false),
            new FoldingBoosterGroup());
        EnergyCosts = new IntLinearIncrement(level, config.Energy, config.IncreaseEnergy, hasZeroLevel: false);
        WaterCosts = new IntLinearIncrement(level, config.Water, config.IncreaseWater, hasZeroLevel: false);

        IsOpen = level.Value != 0;
        if (!IsOpen)
            level.ValueChanged += LevelOnValueChanged;
    }

    public ImprovedStateData GetStateData() => new()
    {
        Id = Id,
        Upgrade = Upgrade.GetStateData(),
    };

    // An upgrade that could not leave level 0 (a track whose top level is 0) buys nothing.
    private void LevelOnValueChanged(int level)
    {
        if (level == 0)
            return;

        Upgrade.Level.ValueChanged -= LevelOnValueChanged;
        IsOpen = true;
    }
}
