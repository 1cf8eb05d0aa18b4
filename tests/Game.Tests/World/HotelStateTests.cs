/*
 * Checks the hotel model against small made-up hotels: the balance of energy and water, the guest
 * rooms' income, and what survives a save. Each test starts a GameHost, describes its rooms by id
 * through the fixtures, and only then builds a HotelState from a record. The record's tuples hold
 * a room id, its level and the level of its content. Expected figures are read straight from the
 * model, in some tests after upgrades or purchases made on it.
 */
using Game.Core.World;
using Game.Core.World.Staff.Data;
using Game.Improved.Data;
using Game.Tests.Fixtures;

namespace Game.Tests.World;

public sealed class HotelStateTests
{
    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    [InlineData(0, true)]
    public void The_supply_is_enough_while_generation_covers_the_use_and_the_amount_asked(int amount, bool isEnough)
    {
        using var game = new GameHost();
        HotelFixture.Producer(game, 1, ImprovedBonusType.Energy, 100);
        HotelFixture.Producer(game, 2, ImprovedBonusType.Water, 100);
        HotelFixture.Consumer(game, 3, energy: 80, water: 80);

        var hotel = new HotelState(HotelFixture.Record((1, 1, 1), (2, 1, 1), (3, 1, 0)));

        Assert.Equal((100d, 80), (hotel.Energy.Generation.Value, hotel.Energy.Costs.Value));
        // With 100 made and 80 used, asking for 20 just fits because 80 + 20 equals 100, while 21
        // would need 101. Water is set up with the same figures, so one expected value serves both
        // supplies.
        Assert.Equal((isEnough, isEnough), (hotel.Energy.IsEnough(amount), hotel.Water.IsEnough(amount)));
    }

    [Theory]
    [InlineData(1, 0, 7)]
    [InlineData(1, 2, 207)]
    [InlineData(0, 1, 100)]
    public void A_generator_makes_its_content_and_its_own_bonus_whether_open_or_not(int level, int contentLevel, double generation)
    {
        using var game = new GameHost();
        HotelFixture.Producer(game, 1, ImprovedBonusType.Energy, 100, ownBonus: 7, energy: 50);

        var hotel = new HotelState(HotelFixture.Record((1, level, contentLevel)));

        // The own bonus needs an open room, the content does not: level 1 with content level 2
        // gives 7 + 2 × 100 = 207, while level 0 with content level 1 gives 100 without the 7. The
        // cost stays 0 although the fixture names an energy of 50.
        Assert.Equal((generation, 0), (hotel.Energy.Generation.Value, hotel.Energy.Costs.Value));
    }

    [Fact]
    public void Changes_of_use_and_generation_are_announced_with_both_figures()
    {
        using var game = new GameHost();
        HotelFixture.Producer(game, 1, ImprovedBonusType.Energy, 100);
        HotelFixture.Consumer(game, 2, energy: 30, increaseEnergy: 5);
        var hotel = new HotelState(HotelFixture.Record((1, 1, 1), (2, 0, 0)));
        var seen = new List<(int, double)>();
        hotel.Energy.Changed += (costs, generation) => seen.Add((costs, generation));

        hotel.Rooms.GetItem(2)!.Improvement.Upgrade.Upgrade();
        hotel.Rooms.GetItem(1)!.Content.GetItem(1)!.Upgrade.Upgrade();

        // Opening room 2 brings the use to 30, then the generator's item going from level 1 to 2
        // brings generation to 200. Only the last announcement is pinned to its place, so extra
        // ones in between do not fail the test.
        Assert.Equal((30, 200d), seen[^1]);
        Assert.Contains((30, 100d), seen);
    }

    [Theory]
    [InlineData(0, 0, 40)]
    [InlineData(1, 0, 44)]
    [InlineData(1, 1, 50)]
    public void The_rooms_profit_bonus_percents_raise_every_guest_rooms_income(int firstLevel, int secondLevel, double income)
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 1, profit: 40);
        HotelFixture.Producer(game, 2, ImprovedBonusType.ProfitBonus, 10, ownBonus: 0);
        HotelFixture.Producer(game, 3, ImprovedBonusType.ProfitBonus, 15, ownBonus: 0);
        var hotel = new HotelState(HotelFixture.Record((1, 1, 0), (2, 1, firstLevel), (3, 1, secondLevel)));

        // The percents are added before they are applied: 40 × (1 + 0.10 + 0.15) = 50, where
        // compounding them would give 50.6. Content at level 0 adds nothing.
        Assert.Equal(income, hotel.HotelRooms.ProfitPerHour.Value, 9);
        Assert.Equal(income, hotel.HotelRooms.ClearProfitPerHour.Value, 9);
    }

    [Fact]
    public void The_hotel_saves_and_reloads_its_rooms_guest_rooms_car_parks_and_cleaners()
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 1);
        HotelFixture.Cleaner(game, 1, 1, 1);
        ParkingFixture.CarPark(game, 1, 5, 2);
        var hotel = new HotelState(HotelFixture.Record((1, 2, 0)));
        hotel.Staff.GetItem(1)!.Purchase();
        hotel.Parkings.GetItem(1)!.GetItem(1)!.Build();
        hotel.Parkings.GetItem(1)!.GetItem(1)!.GetItem(2)!.IsBusy = true;

        var reloaded = new HotelState(hotel.GetStateData());

        Assert.Same(hotel, HotelState.Instance);
        Assert.Equal(2, reloaded.Rooms.GetItem(1)!.Improvement.Upgrade.Level.Value);
        Assert.Equal([new StaffStateData { Id = 1, IsPurchased = true }], reloaded.GetStateData().Staff.Content!);
        // One of the two places was marked busy, so 1 of 2 shows that both the built group and the
        // busy mark came through the save.
        Assert.Equal((1, 2), (reloaded.Parkings.Capacity.Value, reloaded.Parkings.Capacity.MaxValue));
        Assert.True(reloaded.HotelRooms.GetItem(1)!.IsBusy);
    }
}
