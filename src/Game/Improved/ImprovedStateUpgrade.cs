using Game.Improved.Data;
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;
using Vesk.Time.Timer;

namespace Game.Improved;

/// <summary>The level of an item, its next price and the wall-clock wait of a timed step.</summary>
public class ImprovedStateUpgrade
{
    public readonly Level Level;
    public readonly DoublePowerIncrement UpgradePrice;
    public readonly TimeTimer UpgradeTimer;
    public readonly UpgradeLevelData Config;

    public ImprovedStateUpgrade(ImprovedStateUpgradeData data, UpgradeLevelData config)
    {
        Config = config;
        Level = new Level(Math.Max(config.StartLevel, data.Level), config.MaximumLevel);
        UpgradePrice = new DoublePowerIncrement(Level, config.UpgradePrice, config.CoefPrice, hasZeroLevel: true);
        UpgradeTimer = new TimeTimer(data.UpgradeTimer);

        // A step that ended while the game was closed is finished now.
        if (data.UpgradeTimer.IsActive && !UpgradeTimer.IsActive)
            Level.Upgrade(1);

        UpgradeTimer.Stopped += UpgradeTimerOnStopped;
    }

    /// <summary>Starts the next level; the caller has paid for it.</summary>
    public void Upgrade()
    {
        var next = Level.Value + 1;
        foreach (var step in Steps)
        {
            if (step.Level == next && step.Time != 0)
            {
                UpgradeTimer.Add(step.Time);
                return;
            }
        }

        Level.Upgrade(1);
    }

    /// <summary>The seconds of the step under way, or of the next step when none runs.</summary>
    public double GetTotalUpgradeTime()
    {
        if (UpgradeTimer.IsActive)
            return UpgradeTimer.TargetTime;

        var next = Level.Value + 1;
        foreach (var step in Steps)
        {
            if (step.Level == next)
                return step.Time;
        }

        return 0;
    }

    public ImprovedStateUpgradeData GetStateData() => new()
    {
        Level = Level.Value,
        UpgradeTimer = UpgradeTimer.GetData(),
    };

    private ImprovedLevelData[] Steps => Config.Levels ?? [];

    private void UpgradeTimerOnStopped()
    {
        Level.Upgrade(1);
    }
}
