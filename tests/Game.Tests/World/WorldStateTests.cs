/*
 * Covers the game clock, the saved form of money, and the round trip of the whole world state.
 * Each test starts a GameHost first; the clock tests then move time by playing, by a single step
 * or by adding seconds directly, and collect the change events in lists. The last test builds a
 * full record, saves the world made from it and builds a second world from that save, which must
 * leave the static instances pointing at the first.
 */
using Game.Core.World;
using Game.Core.World.Data;
using Game.Core.World.Missions.Data;
using Game.Tests.Fixtures;
using Vesk.ScientificNotation;

namespace Game.Tests.World;

public sealed class WorldStateTests
{
    private static readonly DateTime Evening = new(2026, 6, 1, 21, 15, 0, DateTimeKind.Local);

    [Fact]
    public void The_clock_announces_the_loaded_hour_and_minute_and_one_second_of_play_is_a_game_minute()
    {
        using var game = new GameHost();
        var clock = new WorldTime(Evening.ToFileTime());
        var minutes = new List<int>();
        clock.MinuteChanged += minutes.Add;

        Assert.Equal((21, 15), (clock.Hour, clock.Minute));
        game.Play(1);

        Assert.Equal([16], minutes);
        // One second of play is 60 game seconds, which takes 21:15 to 21:16. The tolerance leaves
        // room for the played time being made up of separate frames.
        Assert.Equal(Evening.AddMinutes(1), clock.Value, TimeSpan.FromMilliseconds(100));
    }

    [Theory]
    [InlineData(0.05f, 3, 0)]
    [InlineData(2f, 120, 1)]
    public void One_tick_moves_the_clock_by_sixty_times_its_frame_time_and_announces_only_the_minute_reached(float frame, double gameSeconds, int minuteChanges)
    {
        using var game = new GameHost();
        var clock = new WorldTime(Evening.ToFileTime());
        var minutes = new List<int>();
        clock.MinuteChanged += minutes.Add;

        game.Host.Step(frame);

        // A frame of 0.05 s adds 3 game seconds and stays within 21:15. A frame of 2 s adds 120
        // and lands on 21:17, so 16 is passed over and just one change is announced.
        Assert.Equal(Evening.AddSeconds(gameSeconds), clock.Value, TimeSpan.FromMilliseconds(1));
        Assert.Equal(minuteChanges, minutes.Count);
        Assert.All(minutes, minute => Assert.Equal(17, minute));
    }

    [Fact]
    public void Midnight_announces_the_hour_before_the_minute_and_moves_to_the_next_day()
    {
        using var game = new GameHost();
        var clock = new WorldTime(new DateTime(2026, 6, 1, 23, 59, 30, DateTimeKind.Local).ToFileTime());
        var seen = new List<string>();
        clock.HourChanged += hour => seen.Add($"hour {hour}");
        clock.MinuteChanged += minute => seen.Add($"minute {minute}");

        // 23:59:30 plus 45 seconds is 00:00:15, so hour, minute and date all change in one call
        // and the order of the events can be seen.
        clock.AddTime(45);

        Assert.Equal(["hour 0", "minute 0"], seen);
        Assert.Equal(new DateTime(2026, 6, 2), clock.Value.Date);
    }

    [Fact]
    public void A_second_start_keeps_the_pace_and_a_pause_stops_the_clock()
    {
        using var game = new GameHost();
        var clock = new WorldTime(Evening.ToFileTime());
        // The clock runs from its construction, as the other tests rely on. If this call added a
        // second run, one second of play would move it two minutes instead of one.
        clock.Start();

        game.Play(1);
        game.Host.Pause();
        // These five seconds would add five game minutes if the pause did not hold.
        game.Play(5);
        game.Host.Resume();

        Assert.Equal(Evening.AddMinutes(1), clock.Value, TimeSpan.FromMilliseconds(100));
    }

    [Fact]
    public void A_saved_clock_that_is_no_date_starts_from_now_with_a_log_line()
    {
        using var game = new GameHost();

        // A negative number is not a valid file time, so no date can be made from it.
        var clock = new WorldTime(-5);

        Assert.Equal(Engine.Clocks.WallClock.Now, clock.Value);
        Assert.True(game.Host.Log.Contains(Engine.Diagnostics.LogLevel.Error, "game clock"));
    }

    [Theory]
    [InlineData(250, 250, 0)]
    [InlineData(0.5, 0.5, 0)]
    [InlineData(1e20, 1e14, 6)]
    public void Money_is_saved_as_mantissa_and_power_of_ten_and_loads_back(double money, double mantissa, int order)
    {
        using var game = new GameHost();
        var currency = new GameCurrency(new GameCurrencyStateData { Money = new ScientificNotationData(money), Gems = 12 });

        var saved = currency.GetStateData();
        var loaded = new GameCurrency(saved);

        // A large sum is split so that mantissa and order multiply back: 1e14 × 10^6 = 1e20. Sums
        // such as 250 and 0.5 keep order 0.
        Assert.Equal((mantissa, order, 12), (saved.Money.Mantissa, saved.Money.Order, saved.Gems));
        // The tolerance grows with the sum, as a fixed one would be too strict for 1e20 or too
        // loose for 0.5.
        Assert.Equal(money, loaded.Money.Value, money * 1e-15);
    }

    [Fact]
    public void The_world_saves_clock_money_hotel_and_missions_and_the_first_world_stays_the_instance()
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 1);
        var missions = new MissionCollectionStateData { Groups = [new MissionGroupStateData { GroupId = 2, MissionId = 5, Mission = new MissionStateData { Progress = 3 } }] };
        var record = new WorldStateData
        {
            WorldTime = new WorldTimeStateData { Value = Evening.ToFileTime() + 1 },
            Currency = new GameCurrencyStateData { Money = new ScientificNotationData(250), Gems = 4 },
            Hotel = HotelFixture.Record((1, 3, 0)),
            Missions = missions,
        };

        var world = new WorldState(record);
        var saved = world.GetStateData();
        var second = new WorldState(saved);

        // The record's time is one file-time tick, 100 ns, past the evening, so any rounding on
        // the way through the clock would show here. No frame is played between loading and
        // saving, so the value must match exactly.
        Assert.Equal(record.WorldTime, saved.WorldTime);
        Assert.Equal((250d, 4), (saved.Currency.Money.ToDouble(), saved.Currency.Gems));
        Assert.Equal(3, saved.Hotel.Rooms.Content![0].Improvement.Upgrade.Level);
        // The record holds group 2 alone; saving writes it back unchanged among entries for groups
        // 1, 3 and 4.
        Assert.Equal(
            [MissionFixture.Saved(1, 1, 0), missions.Groups[0], MissionFixture.Saved(3, 1, 0), MissionFixture.Saved(4, 1, 0)],
            saved.Missions.Groups);
        Assert.Equal((world, world.WorldTime, world.Currency, world.Hotel), (WorldState.Instance, WorldTime.Instance, GameCurrency.Instance, HotelState.Instance));
        Assert.NotSame(world, second);
    }}
