using Game.Improved;
using Game.Tests.Fixtures;

namespace Game.Tests.Improved;

public sealed class ImprovedStateTests
{
    [Theory]
    [InlineData(0, 100, 0, 5, 2)]
    [InlineData(1, 150, 10, 5, 2)]
    [InlineData(2, 225, 12, 8, 3)]
    [InlineData(3, 337.5, 14, 11, 4)]
    public void Price_bonus_and_use_follow_the_level(int level, double price, double bonus, int energy, int water)
    {
        using var game = new GameHost();
        var item = ItemFixture.Build(ItemFixture.Config(energy: 5, increaseEnergy: 3, water: 2, increaseWater: 1), level);

        Assert.Equal((price, bonus, energy, water),
            (item.Upgrade.UpgradePrice.Value, item.Bonus.Value, item.EnergyCosts.Value, item.WaterCosts.Value));
    }

    [Fact]
    public void Every_value_follows_an_instant_upgrade()
    {
        using var game = new GameHost();
        var item = ItemFixture.Build(ItemFixture.Config(energy: 5, increaseEnergy: 3), level: 1);

        item.Upgrade.Upgrade();

        Assert.Equal((2, 225d, 12d, 8), (item.Upgrade.Level.Value, item.Upgrade.UpgradePrice.Value, item.Bonus.Value, item.EnergyCosts.Value));
    }

    [Theory]
    [InlineData(1, 0, 1, true)]
    [InlineData(0, 9, 5, true)]
    [InlineData(0, 0, 0, false)]
    [InlineData(2, 3, 3, true)]
    public void A_load_gives_at_least_the_start_level_and_at_most_the_top_level(int startLevel, int savedLevel, int level, bool isOpen)
    {
        using var game = new GameHost();

        var item = ItemFixture.Build(ItemFixture.Config(startLevel: startLevel, maximumLevel: 5), savedLevel);

        Assert.Equal((level, isOpen), (item.Upgrade.Level.Value, item.IsOpen));
    }

    [Fact]
    public void Buying_opens_the_item_once_with_its_values_already_at_the_first_level()
    {
        using var game = new GameHost();
        var item = ItemFixture.Build(ItemFixture.Config(bonus: 10));
        var seen = new List<string>();
        item.OpenChanged += open => seen.Add($"open {open} bonus {item.Bonus.Value}");

        item.Upgrade.Upgrade();
        item.Upgrade.Upgrade();

        Assert.Equal(["open True bonus 10"], seen);
    }

    [Fact]
    public void An_upgrade_at_the_top_level_stays_there_and_still_announces_the_level()
    {
        using var game = new GameHost();
        var item = ItemFixture.Build(ItemFixture.Config(maximumLevel: 3), level: 3);
        var announced = new List<int>();
        item.Upgrade.Level.ValueChanged += announced.Add;

        item.Upgrade.Upgrade();

        Assert.Equal([3], announced);
    }

    [Fact]
    public void A_timed_step_waits_on_the_wall_clock_and_a_second_upgrade_lengthens_it_for_one_level()
    {
        using var game = new GameHost();
        var item = ItemFixture.Build(ItemFixture.Config(steps: [ItemFixture.Step(2, time: 0), ItemFixture.Step(2, time: 600)]), level: 1);

        item.Upgrade.Upgrade();
        Assert.Equal((1, true, 600d), (item.Upgrade.Level.Value, item.Upgrade.UpgradeTimer.IsActive, item.Upgrade.GetTotalUpgradeTime()));

        item.Upgrade.Upgrade();
        game.Play(1000);
        Assert.Equal((1, 1200d), (item.Upgrade.Level.Value, item.Upgrade.GetTotalUpgradeTime()));

        game.Play(250);
        Assert.Equal((2, false), (item.Upgrade.Level.Value, item.Upgrade.UpgradeTimer.IsActive));
        Assert.Equal(0, item.Upgrade.GetTotalUpgradeTime());
    }

    [Theory]
    [InlineData(1000, 2, false)]
    [InlineData(200, 1, true)]
    public void A_timed_step_goes_on_while_the_game_is_closed(double away, int level, bool isRunning)
    {
        using var game = new GameHost();
        var config = ItemFixture.Config(steps: ItemFixture.Step(2, time: 600));
        var item = ItemFixture.Build(config, level: 1);
        item.Upgrade.Upgrade();
        game.Play(100);
        var saved = item.GetStateData();

        game.StayAway(away);
        var loaded = new ImprovedState(saved, config);

        Assert.Equal((1, level, isRunning), (saved.Upgrade.Level, loaded.Upgrade.Level.Value, loaded.Upgrade.UpgradeTimer.IsActive));
        game.Play(400);
        Assert.Equal(2, loaded.Upgrade.Level.Value);
    }
}
