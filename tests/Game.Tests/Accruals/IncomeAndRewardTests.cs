/*
 * Checks how income and rewards reach the player's currency and what the dispatchers change on
 * top. The reward tests load a game through LoadedEmptyGame, call Rewards.Accrue and read the
 * totals. The profit tests write assets to a GameHost, load a saved hotel that uses them and read
 * the hourly rates. Assets and record must be complete before the world is built from them, and
 * the dispatcher tests take a host step before they read any rate.
 */
using Engine;
using Game.Accruals;
using Game.Core;
using Game.Core.Data;
using Game.Core.Saving;
using Game.Core.World.Data;
using Game.Dispatchers;
using Game.Improved.Data;
using Game.Purchasing.Data;
using Game.Purchasing.Reward;
using Game.Tests.Fixtures;
using Vesk.ScientificNotation;

namespace Game.Tests.Accruals;

public sealed class IncomeAndRewardTests
{
    [Fact]
    public void The_period_income_pays_at_game_minutes_0_15_30_and_45_only()
    {
        using var scene = new StartupScene(withSaveFlow: false);
        var record = StartingSavedData.GetData();
        record.World.WorldTime.Value = new DateTime(2000, 1, 1, 21, 10, 0, DateTimeKind.Local).ToFileTime();
        scene.GameInfo.Init(record);
        var income = new SceneObject("Income").AddComponent<HotelRoomProfitAccrual>();
        income.Init();
        var paidAt = new List<int>();
        income.Accrued += _ => paidAt.Add(scene.GameInfo.World.WorldTime.Minute);

        // Playing on from 21:10 must cross 21:15, 21:30, 21:45 and 22:00 but stop short of 22:15,
        // which would add a second 15 to the list.
        scene.Play(61);

        Assert.Equal([15, 30, 45, 0], paidAt);
    }

    /// <summary>
    /// The reception is room 4. While it is closed a quarter pays (100 + 20) / 4 = 30, counting the
    /// free guest room as taken. Once it is open the room's actual rate of 25 counts, so a quarter
    /// pays (25 + 20) / 4 = 11.25.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 11.25)]
    public void Each_quarter_pays_a_quarter_hour_of_guest_rooms_and_car_parks_as_if_taken_until_the_reception_opens(bool isReceptionOpen, double quarter)
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 11, profit: 100);
        game.WriteAsset(RoomFixture.Folder, "Room004", RoomFixture.Config(4, ItemFixture.Config(id: 4)));
        ParkingFixture.CarPark(game, 1, 10, 2);
        var hotel = HotelFixture.Record((11, 1, 0), (4, isReceptionOpen ? 1 : 0, 0));
        hotel.Parkings = new Game.Core.World.Parkings.Data.ParkingStateCollectionData { Content = [ParkingFixture.Saved(1, 1, true, 1, 2)] };
        var world = new Game.Core.World.WorldState(new WorldStateData
        {
            WorldTime = new WorldTimeStateData { Value = new DateTime(2000, 1, 1, 21, 0, 0, DateTimeKind.Local).ToFileTime() },
            Currency = new GameCurrencyStateData { Money = new ScientificNotationData(0) },
            Hotel = hotel,
        });
        // A free room reads 25 in ProfitPerHour but still 100 in ClearProfitPerHour; without that
        // gap the two rows could not show which rate was paid.
        world.Hotel.HotelRooms.GetItem(11)!.ToFree();
        var income = new SceneObject("Income").AddComponent<HotelRoomProfitAccrual>();
        income.Init();
        var paid = new List<double>();
        income.Accrued += paid.Add;

        income.Accrue();

        Assert.Equal((25d, 100d, 20d), (world.Hotel.HotelRooms.ProfitPerHour.Value, world.Hotel.HotelRooms.ClearProfitPerHour.Value, world.Hotel.Parkings.ProfitPerHour.Value));
        Assert.Equal([quarter], paid);
        Assert.Equal(quarter, world.Currency.Money.Value);
    }

    /// <summary>
    /// Gems and offline hours are cut to whole numbers, so 2.9 gives 2 gems and 1.5 gives 1 hour,
    /// while money keeps its fraction. A negative reward and NaN change nothing.
    /// </summary>
    [Theory]
    [InlineData(RewardType.SoftCurrency, 12.5, 12.5, 0, 0)]
    [InlineData(RewardType.HardCurrency, 2.9, 0, 2, 0)]
    [InlineData(RewardType.OfflineEaringsTimeHours, 1.5, 0, 0, 1)]
    [InlineData(RewardType.ManagerBonus, 5, 0, 0, 0)]
    [InlineData(RewardType.AutoCollect, 5, 0, 0, 0)]
    [InlineData(RewardType.SoftCurrency, -3, 0, 0, 0)]
    [InlineData(RewardType.HardCurrency, double.NaN, 0, 0, 0)]
    public void Rewards_pay_money_gems_and_this_runs_offline_hours_and_nothing_else(RewardType type, double reward, double money, int gems, int hours)
    {
        using var scene = LoadedEmptyGame();
        var currency = scene.GameInfo.World.Currency;

        scene.Rewards.Accrue(type, reward);

        Assert.Equal((money, gems, 1f + hours), (currency.Money.Value, currency.Gems.Value, scene.GameInfo.OfflineEarnings.TimeHours));
    }

    [Fact]
    public void A_gem_reward_beyond_what_an_int_holds_stops_at_the_top()
    {
        using var scene = LoadedEmptyGame();

        // The 5 gems held first matter: a reward clamped to int.MaxValue on its own would still
        // overflow when added to them, so the sum has to stop there too.
        scene.Rewards.Accrue(RewardType.HardCurrency, 5);
        scene.Rewards.Accrue(RewardType.HardCurrency, 1e12);

        Assert.Equal(int.MaxValue, scene.GameInfo.World.Currency.Gems.Value);
    }

    [Fact]
    public void List_rewards_pay_money_offers_and_every_reward_entry()
    {
        using var scene = LoadedEmptyGame();

        // Of these offers only the money one pays. The reward entries in the next call do pay
        // gems, which is why the total is 3 and not 13.
        scene.Rewards.Accrue([new SingleOfferData { Type = RewardType.SoftCurrency, Count = 10 }, new SingleOfferData { Type = RewardType.HardCurrency, Count = 10 }]);
        scene.Rewards.Accrue([new Game.Purchasing.Reward.Data.RewardData { RewardType = RewardType.HardCurrency, Count = 3 }]);

        Assert.Equal((10d, 3), (scene.GameInfo.World.Currency.Money.Value, scene.GameInfo.World.Currency.Gems.Value));
    }

    /// <summary>
    /// An active money bonus halves the calculated rate, which cancels out only if the dispatcher
    /// has doubled the hotel's: 300 becomes 600, is halved to 300 and gives 600 for 2 hours.
    /// Without the dispatcher the plain 300 is halved to 150. With no profit the floor of 1 an hour
    /// makes 10 hours worth 10.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 10, 10)]
    [InlineData(300, false, true, 1, 300)]
    [InlineData(300, true, false, 1, 150)]
    [InlineData(300, true, true, 2, 600)]
    public void Money_rewards_are_hours_of_profit_as_if_every_room_were_taken_never_doubled_and_at_least_1_an_hour(
        double profit, bool isDoubled, bool isDispatched, double hours, double expected)
    {
        using var game = new GameHost();
        if (profit > 0)
            HotelFixture.GuestRoom(game, 11, profit: profit);
        var gameInfo = ModelOn(game, HotelFixture.Record((11, profit > 0 ? 1 : 0, 0)));
        if (isDoubled)
            gameInfo.Purchases.AdsBonuses.TemporaryMoneyBonus.Activate();
        if (isDispatched)
            _ = new SceneObject("Dispatch").AddComponent<MoneyBonusDispatcher>();
        game.Host.Step();

        var calculator = RewardAccrual.Instance!.MoneyProfitCalculator!;

        Assert.Equal(expected, calculator.Calculate(hours), 6);
        if (isDoubled && isDispatched)
            Assert.Equal(2 * profit, gameInfo.World.Hotel.HotelRooms.ClearProfitPerHour.Value, 6);
    }

    [Fact]
    public void The_dispatchers_act_once_after_the_load_doubling_period_service_and_parking_income_and_handing_out_cleaners()
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 11, profit: 100);
        game.WriteAsset(RoomFixture.Folder, "Room001", RoomFixture.Config(1, ItemFixture.Config(id: 1, bonusType: ImprovedBonusType.ServiceProfit, bonus: 8, increaseBonus: 0)));
        ParkingFixture.CarPark(game, 1, 10, 2);
        HotelFixture.Cleaner(game, 1, 11, 14);
        var hotel = HotelFixture.Record((11, 1, 0), (1, 1, 0));
        hotel.Parkings = new Game.Core.World.Parkings.Data.ParkingStateCollectionData { Content = [ParkingFixture.Saved(1, 1, true, 1, 2)] };
        hotel.Staff = new Game.Core.World.Staff.Data.StaffStateCollectionData { Content = [new Game.Core.World.Staff.Data.StaffStateData { Id = 1, IsPurchased = true }] };
        GameInfo gameInfo = null!;
        _ = new SceneObject("Game information").AddComponent<GameInfo>(info => gameInfo = info);
        _ = new SceneObject("Rewards").AddComponent<RewardAccrual>();
        _ = new SceneObject("Dispatch").AddComponent<MoneyBonusDispatcher>();
        _ = new SceneObject("Staff").AddComponent<StaffDispatcher>();
        // Two steps pass with no game loaded, so the dispatchers have to wait for Init and still
        // act after it.
        game.Host.Steps(2);

        gameInfo.Init(Record(hotel));
        game.Host.Step();
        gameInfo.Purchases.AdsBonuses.TemporaryMoneyBonus.Activate();
        var world = gameInfo.World.Hotel;
        world.Rooms.GetItem(1)!.Metrics.TryGetMetric(ImprovedBonusType.ServiceProfit, out var service);
        var guestRoom = world.HotelRooms.GetItem(11)!;
        guestRoom.ToFree();

        // Each rate is doubled exactly once: 100 to 200, 8 to 16 and the car park's 20 to 40.
        // Doubling again on a later step would push them higher.
        Assert.Equal((200d, 16d, 40d), (world.HotelRooms.ClearProfitPerHour.Value, service!.Metric.Value, world.Parkings.ProfitPerHour.Value));
        Assert.Equal(60, guestRoom.CleaningTimer.LeftTime, 1);
    }

    /// <summary>
    /// Money is set to 0 before Init builds the world from the record, so a test's total equals
    /// what its reward paid. The caller disposes the scene.
    /// </summary>
    private static StartupScene LoadedEmptyGame()
    {
        var scene = new StartupScene(withSaveFlow: false);
        var record = StartingSavedData.GetData();
        record.World.Currency.Money = new ScientificNotationData(0);
        scene.GameInfo.Init(record);
        return scene;
    }

    /// <summary>
    /// The callback hands over the component during AddComponent, so gameInfo is set before Init
    /// uses it. The RewardAccrual added here is the one a test reaches through
    /// RewardAccrual.Instance.
    /// </summary>
    private static GameInfo ModelOn(GameHost game, HotelStateData hotel)
    {
        GameInfo gameInfo = null!;
        _ = new SceneObject("Game information").AddComponent<GameInfo>(info => gameInfo = info);
        _ = new SceneObject("Rewards").AddComponent<RewardAccrual>();
        gameInfo.Init(Record(hotel));
        return gameInfo;
    }

    private static GameInfoStateData Record(HotelStateData hotel)
    {
        var record = StartingSavedData.GetData();
        record.World.Hotel = hotel;
        return record;
    }
}
