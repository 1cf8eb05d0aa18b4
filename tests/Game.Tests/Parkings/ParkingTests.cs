/*
 * Checks the car park state model without any scene: spaces belong to groups, groups to car parks,
 * and car parks to one collection that sums capacity and hourly profit. Each test first writes a
 * configuration through the fixture and only then creates the collection, fresh or from saved
 * records. Only built groups count towards capacity and income, and the configuration decides
 * which saved spaces survive a load.
 */
using Engine.Diagnostics;
using Game.Core.World.Parkings;
using Game.Tests.Fixtures;
using Vesk.Boosters.Common;

namespace Game.Tests.Parkings;

public sealed class ParkingTests
{
    [Fact]
    public void A_group_has_room_only_once_built_and_every_level_counts_its_busy_spaces()
    {
        using var game = new GameHost();
        ParkingFixture.CarPark(game, 1, 5, 4, 2);
        var parkings = new ParkingStateCollection(null);
        var parking = parkings.GetItem(1)!;
        var group = parking.GetItem(1)!;
        // Prints busy/total for group, car park and collection in that order, so one string shows
        // whether a change reached every level.
        string Counts() => $"{group.Capacity.Value}/{group.Capacity.MaxValue} {parking.Capacity.Value}/{parking.Capacity.MaxValue} {parkings.Capacity.Value}/{parkings.Capacity.MaxValue}";

        Assert.Equal("0/0 0/0 0/0", Counts());
        group.Build();
        Assert.Equal("0/4 0/4 0/4", Counts());
        group.GetItem(1)!.IsBusy = true;
        group.GetItem(2)!.IsBusy = true;
        Assert.Equal("2/4 2/4 2/4", Counts());
        // Building a group again must be harmless: capacity is not added twice, and the two busy
        // spaces stay busy.
        group.Build();
        Assert.Equal("2/4 2/4 2/4", Counts());
        Assert.True(group.IsOpen);
    }

    [Fact]
    public void Each_busy_space_earns_the_price_per_game_hour_and_the_money_bonus_multiplies_the_total()
    {
        using var game = new GameHost();
        ParkingFixture.CarPark(game, 1, 5, 4);
        ParkingFixture.CarPark(game, 2, 3, 2);
        var parkings = new ParkingStateCollection([ParkingFixture.Saved(1, 1, true, 1, 2, 3)]);

        // Three saved cars at a price of 5 make 15, the same for the car park and for the whole
        // collection.
        Assert.Equal((15d, 15d), (parkings.GetItem(1)!.ProfitPerHour.Value, parkings.ProfitPerHour.Value));

        parkings.ProfitPerHour.BoosterGroup.Add(new Booster(2, true));
        Assert.Equal(30, parkings.ProfitPerHour.Value);

        var second = parkings.GetItem(2)!.GetItem(1)!;
        second.Build();
        second.GetItem(2)!.IsBusy = true;
        // The new car adds 3, and the bonus applies to the sum: (15 + 3) * 2 = 36. Doubling only
        // the income present when the bonus was added would give 33.
        Assert.Equal(36, parkings.ProfitPerHour.Value);
    }

    /// <summary>
    /// Setting the value a space already has must raise no event, otherwise listeners that add up
    /// busy spaces would count one car twice.
    /// </summary>
    [Fact]
    public void A_space_set_busy_twice_is_announced_and_counted_once()
    {
        using var game = new GameHost();
        ParkingFixture.CarPark(game, 1, 5, 2);
        var group = new ParkingStateCollection(null).GetItem(1)!.GetItem(1)!;
        group.Build();
        var announced = 0;
        group.GetItem(1)!.BusyChanged += _ => announced++;

        group.GetItem(1)!.IsBusy = true;
        group.GetItem(1)!.IsBusy = true;

        Assert.Equal((1, 1), (announced, group.Capacity.Value));
    }

    [Fact]
    public void A_load_keeps_the_spaces_the_configuration_still_has_and_drops_the_rest()
    {
        using var game = new GameHost();
        ParkingFixture.CarPark(game, 1, 5, 1);
        // The save names space 2, though only one space is configured, and car park 7, which is
        // not configured at all. Both must vanish from the model and from the next save.
        var parkings = new ParkingStateCollection([ParkingFixture.Saved(1, 1, true, 1, 2), ParkingFixture.Saved(7, 1, true, 1)]);

        var saved = parkings.GetStateData().Content!;

        Assert.Equal(1, parkings.Capacity.Value);
        var onlyGroup = Assert.Single(Assert.Single(saved).Content!);
        Assert.True(onlyGroup.IsOpen);
        Assert.Equal([(1, true)], onlyGroup.Content!.Select(space => (space.Id, space.IsBusy)));
        Assert.Null(parkings.GetItem(1)!.GetItem(1)!.GetItem(2));
    }

    /// <summary>
    /// Busy marks in an unbuilt group contradict the rule that only built groups hold cars. They
    /// are cleared at load, not hidden, so building later does not bring them back.
    /// </summary>
    [Fact]
    public void Cars_saved_in_a_group_not_yet_built_are_dropped_with_a_warning_and_earn_nothing()
    {
        using var game = new GameHost();
        ParkingFixture.CarPark(game, 1, 5, 4);
        var parkings = new ParkingStateCollection([ParkingFixture.Saved(1, 1, false, 1, 2)]);
        var group = parkings.GetItem(1)!.GetItem(1)!;

        Assert.Equal((0, 0, 0d), (group.Capacity.Value, group.Capacity.MaxValue, parkings.ProfitPerHour.Value));
        Assert.All(group, space => Assert.False(space.IsBusy));
        Assert.Single(game.Host.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("not built", StringComparison.Ordinal));

        group.Build();
        Assert.Equal((0, 4), (group.Capacity.Value, group.Capacity.MaxValue));
        Assert.All(Assert.Single(parkings.GetStateData().Content!).Content![0].Content!, space => Assert.False(space.IsBusy));
    }

    /// <summary>
    /// A negative count becomes 0 and a huge one is cut to the maximum, so a bad configuration
    /// value cannot make the model create spaces without limit. The error names both the configured
    /// and the resulting count.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(int.MaxValue, ParkingSpacesState.MaxSpaces)]
    public void A_group_configured_with_a_space_count_out_of_bounds_gets_one_in_bounds_with_an_error(int configured, int built)
    {
        using var game = new GameHost();
        ParkingFixture.CarPark(game, 1, 5, configured);
        var group = new ParkingStateCollection(null).GetItem(1)!.GetItem(1)!;

        group.Build();

        Assert.Equal((built, built), (group.Capacity.MaxValue, group.Count()));
        Assert.True(game.Host.Log.Contains(LogLevel.Error, $"has {configured} spaces; it gets {built}"));
    }
}
