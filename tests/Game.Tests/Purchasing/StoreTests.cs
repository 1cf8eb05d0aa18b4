/*
 * Checks the store's state: managers, gem packs, the money bonus and the timed income bonus,
 * including how they are saved and restored. Most tests load a full game info from a starting
 * record and read everything through it. Time passes only when the host's clock is advanced, and
 * some changes also need played frames before they show.
 */
using Engine.Diagnostics;
using Game.Core.Saving;
using Game.Improved.Data;
using Game.Purchasing.Bonuses;
using Game.Purchasing.Bonuses.Data;
using Game.Purchasing.Data;
using Game.Purchasing.Offers.Managers;
using Game.Tests.Fixtures;
using Vesk.Time.Timer.Data;

namespace Game.Tests.Purchasing;

public sealed class StoreTests
{
    [Fact]
    public void A_new_game_has_every_manager_unbought_and_writes_each_in_id_order()
    {
        using var scene = Loaded();
        var managers = scene.GameInfo.Purchases.Managers;

        // These are the neutral values: the profit bonus is a factor and starts at 1, while
        // offline hours are added up and start at 0.
        Assert.Equal((1d, 0), (managers.ProfitBonus.Value, managers.OfflineEarningsBonus.Value));
        Assert.Equal(
            [new ManagerOfferStateData { Id = 1 }, new ManagerOfferStateData { Id = 2 }, new ManagerOfferStateData { Id = 3 }],
            scene.GameInfo.GetStateData().Purchases.Managers.Managers);
        Assert.All(managers, manager => Assert.True(manager.Config.Bonuses!.Length >= 3));
    }

    [Fact]
    public void A_bought_manager_raises_guest_room_income_and_offline_hours_at_once_once_and_again_after_a_restart()
    {
        var record = StartingSavedData.GetData();
        PurchasesStateData saved;
        using (var scene = Loaded(record))
        {
            var guestRoom = scene.GameInfo.World.Hotel.HotelRooms.GetItem(11)!.RoomState;
            // The room is upgraded first and its income read afterwards, so the later comparison
            // measures the manager's effect alone.
            guestRoom.Improvement.Upgrade.Upgrade();
            guestRoom.Metrics.TryGetMetric(ImprovedBonusType.ProfitByPeriod, out var metric);
            var before = metric!.Metric.Value;
            var manager = scene.GameInfo.Purchases.Managers.GetItem(2)!;
            var announcements = 0;
            manager.Purchased += _ => announcements++;

            manager.Purchase();
            // The second purchase must do nothing. If it counted, there would be two announcements
            // and the bonus would be applied twice.
            manager.Purchase();

            Assert.Equal(1, announcements);
            AssertManagerTwo(scene);
            // The same metric object is read before and after, which shows that the income changes
            // at once, without a reload.
            Assert.Equal(before * 1.25, metric.Metric.Value, 6);
            saved = scene.GameInfo.GetStateData().Purchases;
        }

        // Only the purchases are carried over. The first scene is already disposed at this point,
        // so the bonuses seen next can come only from the saved record.
        record.Purchases = saved;
        using var restarted = Loaded(record);
        AssertManagerTwo(restarted);
    }

    [Fact]
    public void Saved_managers_out_of_order_are_matched_by_id_and_unknown_ones_are_dropped()
    {
        var record = StartingSavedData.GetData();
        // Id 9 is not a known manager and id 2 is missing. The first is dropped and the second
        // appears as not bought, while 3 keeps its purchase although it is listed before 1.
        record.Purchases.Managers.Managers = [new() { Id = 9, IsPurchased = true }, new() { Id = 3, IsPurchased = true }, new() { Id = 1 }];

        using var scene = Loaded(record);

        Assert.Equal([false, false, true], scene.GameInfo.Purchases.Managers.Select(manager => manager.IsPurchased));
        Assert.Equal([1, 2, 3], scene.GameInfo.GetStateData().Purchases.Managers.Managers!.Select(manager => manager.Id));
    }

    [Fact]
    public void The_gem_packs_grow_in_set_order_and_taking_one_pays_its_gems()
    {
        using var scene = Loaded();
        var packs = scene.GameInfo.Purchases.Gems;

        // Packs are indexed from zero, so this is the fourth one, worth 100 gems.
        packs[3].Purchase();

        Assert.Equal([5, 15, 40, 100], packs.Select(pack => pack.Config.Count));
        Assert.All(packs, pack => Assert.Equal(RewardType.HardCurrency, pack.Config.RewardType));
        Assert.Equal(100, scene.GameInfo.World.Currency.Gems.Value);
    }

    [Fact]
    public void The_money_bonus_is_offered_two_minutes_after_the_start_then_four_after_a_watch_and_two_after_a_refusal()
    {
        using var scene = Loaded();
        var bonus = scene.GameInfo.Purchases.AdsBonuses.MoneyBonus;
        var watched = 0;
        bonus.Watched += () => watched++;

        scene.Host.Clock.Advance(119);
        Assert.False(bonus.IsReady());
        // Cancelling one second before the bonus is due must not restart the wait: it is ready a
        // second later, at 120.
        bonus.OnCanceled();
        scene.Host.Clock.Advance(1);
        Assert.True(bonus.IsReady());

        bonus.OnWatched();
        scene.Host.Clock.Advance(239);
        Assert.False(bonus.IsReady());
        scene.Host.Clock.Advance(1);
        // This refusal comes when the bonus is ready, so it does start a new wait, of 120 s in
        // place of the 240 s that follow a watch.
        bonus.OnCanceled();
        scene.Host.Clock.Advance(119);
        Assert.False(bonus.IsReady());
        scene.Host.Clock.Advance(1);

        Assert.True(bonus.IsReady());
        Assert.Equal(2, watched);
    }

    [Fact]
    public void The_money_bonus_offers_eight_to_eleven_hours_of_profit()
    {
        using var scene = Loaded();
        var bonus = scene.GameInfo.Purchases.AdsBonuses.MoneyBonus;

        // The reward is drawn at random, so fifty draws check the range, both ends included, and
        // that the result does vary.
        var rewards = Enumerable.Range(0, 50).Select(_ => bonus.GetReward()).ToList();

        Assert.All(rewards, reward => Assert.InRange(reward, 8, 11));
        Assert.True(rewards.Distinct().Count() > 1);
    }

    [Fact]
    public void Two_adverts_with_five_minutes_left_give_forty_five_and_the_timer_runs_on_while_the_game_is_closed()
    {
        using var scene = Loaded();
        var bonus = scene.GameInfo.Purchases.AdsBonuses.TemporaryMoneyBonus;
        Assert.False(bonus.MoneyBonus.IsActive);

        bonus.Activate(300);
        bonus.Activate();
        bonus.Activate();
        // Activating adds to the time left instead of replacing it: 5 + 20 + 20 = 45 minutes.
        Assert.Equal(45 * 60, bonus.Timer.LeftTime, 1);
        Assert.True(bonus.MoneyBonus.IsActive);

        scene.Host.Clock.Advance(35 * 60);
        scene.Play(0.05);
        var saved = bonus.GetStateData();
        // Restored from the save after 35 of the 45 minutes, so 10 must remain.
        var restored = new TemporaryMoneyBonus(saved);
        Assert.True(restored.MoneyBonus.IsActive);
        Assert.Equal(10 * 60, restored.Timer.LeftTime, 1);

        scene.Host.Clock.Advance(10 * 60 + 1);
        // A bonus created from the same save after its end starts inactive: the saved timer is
        // tied to the clock, not to time played.
        Assert.False(new TemporaryMoneyBonus(saved).MoneyBonus.IsActive);
        // The bonus already running notices its end only when frames are played, so the clock
        // alone is not enough.
        scene.Play(0.1);
        Assert.False(restored.MoneyBonus.IsActive);
    }

    [Fact]
    public void The_store_state_travels_through_the_save_record()
    {
        var record = StartingSavedData.GetData();
        record.Purchases.AdsBonuses = new AdsBonusesStateData
        {
            TemporaryMoneyBonus = new TemporaryMoneyBonusStateData
            {
                TimerData = new TimerData { IsActive = true, StartDate = 1, EndDate = new DateTime(2026, 6, 1, 9, 30, 0, DateTimeKind.Utc).ToFileTimeUtc() },
            },
        };

        using var scene = Loaded(record);

        Assert.True(scene.GameInfo.Purchases.AdsBonuses.TemporaryMoneyBonus.MoneyBonus.IsActive);
        Assert.True(scene.GameInfo.GetStateData().Purchases.AdsBonuses.TemporaryMoneyBonus.TimerData.IsActive);
    }

    /// <summary>
    /// Without a reward service the profit side cannot be applied, but hours are still summed: 1 +
    /// 2 + 4 = 7. Three bought managers must produce one error between them, not one each.
    /// </summary>
    [Fact]
    public void Managers_bought_without_a_reward_service_say_so_once_and_still_count_their_offline_hours()
    {
        using var world = GameHost.WithShippedContent();

        var managers = new ManagerOfferSet([new() { Id = 1, IsPurchased = true }, new() { Id = 2, IsPurchased = true }, new() { Id = 3, IsPurchased = true }]);

        Assert.Equal(7, managers.OfflineEarningsBonus.Value);
        Assert.Single(world.Host.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("no reward service", StringComparison.Ordinal));
    }

    private static void AssertManagerTwo(StartupScene scene)
    {
        var managers = scene.GameInfo.Purchases.Managers;
        Assert.True(managers.GetItem(2)!.IsPurchased);
        // Manager 2 brings a factor of 1.25 and 2 hours. The offline limit reads 3, so one hour of
        // it does not come from managers.
        Assert.Equal((1.25, 2, 3f), (managers.ProfitBonus.Value, managers.OfflineEarningsBonus.Value, scene.GameInfo.OfflineEarnings.TimeHours));
    }

    /// <summary>
    /// Without a record the game starts from fresh starting data. The caller owns the returned
    /// scene and must dispose it.
    /// </summary>
    private static StartupScene Loaded(Game.Core.Data.GameInfoStateData? record = null)
    {
        var scene = new StartupScene(withSaveFlow: false);
        scene.GameInfo.Init(record ?? StartingSavedData.GetData());
        return scene;
    }
}
