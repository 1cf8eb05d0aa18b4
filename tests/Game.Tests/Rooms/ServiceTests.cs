/*
 * Checks the counters that serve visitors and the metrics drawn from their bonuses. A counter's
 * Time bonus is the seconds it needs for one visitor; ServiceState turns that into visitors per
 * minute and passes on the Serviced event of its counters. Serve starts a timer that runs on game
 * time, so the tests move it with game.Play. The instant service flag is static and shared by the
 * counters, which is why the tests take care to reset it or to check that a new game does.
 */
using Game.Core.World.Rooms.Data;
using Game.Core.World.Rooms.Metrics;
using Game.Core.World.Rooms.Service;
using Game.Improved.Data;
using Game.Tests.Fixtures;
using Vesk.Boosters.Common;
using Vesk.Time.Timer.Data;

namespace Game.Tests.Rooms;

public sealed class ServiceTests
{
    /// <summary>
    /// Seconds at level 1, level and expected flow. Each further level takes a second off: 4 s at
    /// level 3 becomes 2 s, and 60 / 2 = 30. Counters at level 0 are left out, and zero or negative
    /// seconds count as no flow instead of an endless or negative one.
    /// </summary>
    public static TheoryData<double[], int[], double> Flows => new()
    {
        { [5], [1], 12 },
        { [5, 5], [1, 1], 24 },
        { [5, 5], [1, 0], 12 },
        { [4], [3], 30 },
        { [0], [1], 0 },
        { [-5], [1], 0 },
        { [5, 0], [1, 1], 12 },
    };

    [Theory]
    [MemberData(nameof(Flows))]
    public void The_flow_is_the_visitors_per_minute_of_the_open_counters(double[] seconds, int[] levels, double flow)
    {
        using var game = new GameHost();
        var configs = new ImprovedConfig[seconds.Length];
        var saved = new List<ServicePlaceStateData>();
        for (var index = 0; index < seconds.Length; index++)
        {
            // Ids start at 1 and must match those of the saved records below, or the levels would
            // not reach their counters.
            configs[index] = ItemFixture.Config(id: index + 1, bonusType: ImprovedBonusType.Time, bonus: seconds[index], increaseBonus: -1);
            saved.Add(new ServicePlaceStateData { Id = index + 1, Improved = ItemFixture.Saved(index + 1, levels[index]) });
        }

        var service = new ServiceState(saved, configs);

        Assert.Equal(flow, service.Flow.Value, 12);
    }

    /// <summary>
    /// From level 0, the first upgrade gives 6 s and 60 / 6 = 10, the second 5 s and 60 / 5 = 12.
    /// The flow is current at once, without any time played.
    /// </summary>
    [Fact]
    public void The_flow_follows_the_counters_levels()
    {
        using var game = new GameHost();
        var service = new ServiceState(null, [ItemFixture.Config(id: 1, bonusType: ImprovedBonusType.Time, bonus: 6, increaseBonus: -1)]);

        service.GetItem(1)!.Upgrade.Upgrade();
        Assert.Equal(10, service.Flow.Value, 12);
        service.GetItem(1)!.Upgrade.Upgrade();
        Assert.Equal(12, service.Flow.Value, 12);
    }

    [Fact]
    public void A_counter_serves_one_visitor_per_bonus_in_game_seconds_and_ignores_a_second_request()
    {
        using var game = new GameHost();
        var service = new ServiceState(null, [ItemFixture.Config(id: 1, bonusType: ImprovedBonusType.Time, bonus: 5)]);
        var place = service.GetItem(1)!;
        place.Upgrade.Upgrade();
        var served = 0;
        service.Serviced += () => served++;

        place.Serve();
        game.Play(3);
        // Asked again 3 s into a 5 s service. Had this restarted the timer, the visitor would be
        // served at 8 s and not at 5 s.
        place.Serve();
        game.Play(1.9);
        Assert.Equal(0, served);

        // 3 + 1.9 = 4.9 s is just short of the 5 s needed, and 0.2 s more passes it.
        game.Play(0.2);
        Assert.Equal(1, served);
    }

    [Fact]
    public void Game_time_stands_still_while_the_game_is_paused()
    {
        using var game = new GameHost();
        var place = new ServicePlaceState(default, ItemFixture.Config(bonusType: ImprovedBonusType.Time, bonus: 5, maximumLevel: 1, startLevel: 1));
        var served = 0;
        place.Serviced += () => served++;

        place.Serve();
        game.Host.Pause();
        // Twice the service time, yet none of it counts during the pause: the full 5 s are still
        // to run after Resume.
        game.Play(10);
        game.Host.Resume();
        Assert.Equal(0, served);
        game.Play(5.1);
        Assert.Equal(1, served);
    }

    [Fact]
    public void Instant_service_finishes_running_services_and_serves_at_once()
    {
        using var game = new GameHost();
        var place = new ServicePlaceState(default, ItemFixture.Config(bonusType: ImprovedBonusType.Time, bonus: 5, startLevel: 1));
        var served = 0;
        place.Serviced += () => served++;
        place.Serve();

        try
        {
            // Setting the flag itself finishes the service in progress, so one visitor is served
            // without any time played. While it is on, Serve serves at once.
            ServicePlaceState.IsInstantService = true;
            Assert.Equal((1, false), (served, place.Timer.IsActive));
            place.Serve();
            Assert.Equal(2, served);
        }
        finally
        {
            // The flag is static and would outlive this test, so it is put back even when an
            // assertion fails.
            ServicePlaceState.IsInstantService = false;
        }
    }

    [Fact]
    public void A_new_game_starts_without_instant_service_and_deaf_to_the_last_games_counters()
    {
        var config = ItemFixture.Config(bonusType: ImprovedBonusType.Time, bonus: 5, startLevel: 1);
        ServicePlaceState old;
        // The first game ends with the flag on and one of its counters still referenced; both
        // could leak into the next game through static state.
        using (new GameHost())
        {
            old = new ServicePlaceState(default, config);
            ServicePlaceState.IsInstantService = true;
        }

        using var game = new GameHost();
        var place = new ServicePlaceState(default, config);
        var served = new List<string>();
        old.Serviced += () => served.Add("old");
        place.Serviced += () => served.Add("new");

        Assert.False(ServicePlaceState.IsInstantService);
        old.Serve();
        place.Serve();
        // Turning the flag on finishes running services, but only the new game's counter hears it.
        // The old one was told to serve as well and stays silent.
        ServicePlaceState.IsInstantService = true;

        Assert.Equal(["new"], served);
    }

    [Fact]
    public void A_service_in_progress_is_not_saved_but_an_old_record_of_one_is_picked_up()
    {
        using var game = new GameHost();
        var config = ItemFixture.Config(bonusType: ImprovedBonusType.Time, bonus: 5);
        var saved = new ServicePlaceStateData
        {
            Id = 1,
            VisitorCount = 2,
            Timer = new ProgressTimerData { IsActive = true, TargetTime = 5, LeftTime = 1 },
            Improved = ItemFixture.Saved(1, 1),
        };
        var place = new ServicePlaceState(saved, config);
        var served = 0;
        place.Serviced += () => served++;

        var written = place.GetStateData();
        // Taken while the service is running: the timer is written empty and the visitor count as
        // 0, while the counter itself goes on with its 2 visitors.
        Assert.Equal((1, 0, default(ProgressTimerData), 1), (written.Id, written.VisitorCount, written.Timer, written.Improved.Upgrade.Level));
        Assert.Equal(2, place.VisitorCount);
        // Just over the 1 s left in the record; a service started afresh would need 5 s.
        game.Play(1.1);
        Assert.Equal(1, served);
    }

    [Fact]
    public void Metrics_book_each_bonus_type_once_with_time_as_flow_and_boosters_on_top()
    {
        using var game = new GameHost();
        var metrics = new RoomMetrics()
            .Add(ItemFixture.Build(ItemFixture.Config(id: 1, bonusType: ImprovedBonusType.Time, bonus: 5), level: 1))
            .Add(ItemFixture.Build(ItemFixture.Config(id: 2, bonusType: ImprovedBonusType.Time, bonus: 0, increaseBonus: 0), level: 1))
            .Add([
                ItemFixture.Build(ItemFixture.Config(id: 3, bonusType: ImprovedBonusType.ServiceProfit, bonus: 4), level: 1),
                ItemFixture.Build(ItemFixture.Config(id: 4, bonusType: ImprovedBonusType.ServiceProfit, bonus: 6), level: 1),
            ]);
        // Totals up what was added. The booster joins afterwards and still counts in the value
        // read below.
        metrics.Recalculate();
        metrics.GetMetric(ImprovedBonusType.ServiceProfit, out var profit);
        profit.Metric.BoosterGroup.Add(new Booster(2, true));

        // Four items give two metrics, and Time is booked under Flow. This has to be read before
        // Water is asked for, as GetMetric adds a metric.
        Assert.Equal([ImprovedBonusType.Flow, ImprovedBonusType.ServiceProfit], metrics.Select(metric => metric.MetricType));
        Assert.True(metrics.TryGetMetric(ImprovedBonusType.Flow, out var flow));
        // Flow is 60 / 5 = 12, with nothing from the item of 0 seconds. Profit is (4 + 6) x 2 = 20
        // with the booster.
        Assert.Equal((12d, 20d), (flow!.Metric.Value, profit.Metric.Value));

        Assert.False(metrics.TryGetMetric(ImprovedBonusType.Water, out _));
        // TryGetMetric only looks, while GetMetric creates a missing metric with the value 0, so
        // the next TryGetMetric finds it.
        Assert.True(metrics.GetMetric(ImprovedBonusType.Water, out var water));
        Assert.Equal(0, water.Metric.Value);
        Assert.True(metrics.TryGetMetric(ImprovedBonusType.Water, out _));
    }
}
