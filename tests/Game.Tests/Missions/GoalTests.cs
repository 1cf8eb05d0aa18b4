/*
 * Checks mission goals one type at a time, mostly as built by GoalFactory from a mission config
 * and a fixture hotel with one lounge. Room goals count the live state of the room, its desks and
 * its sofas when created and then follow upgrades until cleared, while the play time goal starts
 * from saved progress and advances with the ticker. The remaining tests cover the description and
 * progress texts, and the empty goal that results when the configured room does not exist.
 */
using Engine.Diagnostics;
using Game.Core.World.Missions.Goals;
using Game.Core.World.Rooms;
using Game.Data;
using Game.Tests.Fixtures;

namespace Game.Tests.Missions;

public sealed class GoalTests
{
    /// <summary>
    /// One row of the goal table. DeskLevels and SofaLevels start at id 1, so index 0 holds the
    /// level of desk or sofa 1. Required and Target go into the config, while ExpectedTarget is
    /// what the goal itself must report; Before and After are its progress around Act.
    /// </summary>
    public sealed record Case(
        string Name,
        MissionType Type,
        int[] Ids,
        int Required,
        int Target,
        int RoomLevel,
        int[] DeskLevels,
        int[] SofaLevels,
        int ExpectedTarget,
        int Before,
        Action<RoomState> Act,
        int After)
    {
        /// <summary>
        /// Gives the test case a readable name in place of the record's generated text, which would
        /// list every property.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Raises the level by one; from level 0 this is what the purchase goals count as opening.
    /// </summary>
    private static void Raise(RoomState room) => room.Improvement.Upgrade.Level.Upgrade(1);

    private static void RaiseDesk(RoomState room, int id) => room.Service.GetItem(id)!.Upgrade.Level.Upgrade(1);

    private static void RaiseSofa(RoomState room, int id) => room.Content.GetItem(id)!.Upgrade.Level.Upgrade(1);

    /// <summary>
    /// Level 0 means not yet opened. An upgrade goal counts the items that have reached Target:
    /// desks at 3 and 2 give 1 of 2 until desk 2 rises to 3. Prestige adds up every level: 2 + 3 +
    /// 2 + 1 + 0 = 8, and one more sofa level makes 9 of 10.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("room opens", MissionType.PurchaseRoom, [], 0, 0, 0, [0, 0], [0, 0], 1, 0, Raise, 1),
        new("desks open, unknown id skipped", MissionType.PurchaseServicePlace, [1, 2, 9], 2, 0, 1, [1, 0], [0, 0], 2, 1, room => RaiseDesk(room, 2), 2),
        new("a listed sofa opens", MissionType.PurchaseContent, [2], 1, 0, 1, [0, 0], [1, 0], 1, 0, room => RaiseSofa(room, 2), 1),
        new("room reaches its level", MissionType.UpgradeRoom, [], 0, 3, 2, [0, 0], [0, 0], 1, 0, Raise, 1),
        new("desks reach the level", MissionType.UpgradeServicePlace, [1, 2], 2, 3, 1, [3, 2], [0, 0], 2, 1, room => RaiseDesk(room, 2), 2),
        new("a sofa counts only at the level", MissionType.UpgradeContent, [1], 1, 3, 1, [0, 0], [1, 0], 1, 0, room => { RaiseSofa(room, 1); RaiseSofa(room, 1); }, 1),
        new("prestige sums every level", MissionType.RoomPrestige, [], 0, 10, 2, [3, 2], [1, 0], 10, 8, room => RaiseSofa(room, 2), 9),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_goal_counts_the_live_room_at_once_and_follows_its_changes_until_cleared(Case test)
    {
        using var game = new GameHost();
        var rooms = MissionFixture.Hotel(game, test.RoomLevel, test.DeskLevels, test.SofaLevels).Rooms;
        var room = rooms.GetItem(MissionFixture.LoungeId)!;
        var goal = GoalFactory.Create(MissionFixture.Config(test.Type, ids: test.Ids, required: test.Required, target: test.Target), 0, rooms);
        var changes = new List<(int, int)>();
        // Subscribing after creation leaves the first count out of the list; it is checked through
        // Progress instead.
        goal.ProgressChanged += (progress, target) => changes.Add((progress, target));

        Assert.Equal((test.Before, test.ExpectedTarget), (goal.Progress, goal.TargetProgress));

        test.Act(room);
        Assert.Equal(test.After, goal.Progress);
        // Exactly one change is expected even where Act upgrades twice: the sofa going from 1 to 2
        // is still below level 3, so only the second step moves the progress.
        Assert.Equal([(test.After, test.ExpectedTarget)], changes);

        goal.Clear();
        // Both kinds of item are raised so that a prestige goal, which counts everything, would
        // also be caught if it were still listening.
        RaiseSofa(room, 2);
        RaiseDesk(room, 2);
        Assert.Single(changes);
    }

    [Fact]
    public void A_new_target_for_upgraded_content_is_announced_once_per_change_with_the_progress()
    {
        using var game = new GameHost();
        var rooms = MissionFixture.Hotel(game, level: 1, desks: [0, 0], sofas: [3, 1]).Rooms;
        var goal = new UpgradeContents(MissionFixture.Config(MissionType.UpgradeContent, ids: [1, 2], required: 2, target: 3), rooms.GetItem(MissionFixture.LoungeId)!);
        var changes = new List<(int, int)>();
        goal.ProgressChanged += (progress, target) => changes.Add((progress, target));

        // The goal starts with the required count of 2 as its target. The first 3 is therefore a
        // change and is announced, the repeated 3 is silent and the 1 is announced again.
        goal.TargetProgress = 3;
        goal.TargetProgress = 3;
        goal.TargetProgress = 1;

        Assert.Equal((1, 1, "1/1"), (goal.Progress, ((IGoal)goal).TargetProgress, goal.ProgressToString()));
        Assert.Equal([(1, 3), (1, 1)], changes);
    }

    [Fact]
    public void Play_time_resumes_from_the_saved_progress_keeps_fractions_and_stops_at_its_target()
    {
        using var game = new GameHost();
        // The second argument is the saved progress in seconds, so the goal starts 10 short of its
        // target.
        var goal = new PlayTimeGoal(MissionFixture.Config(MissionType.PlayTime, target: 600), 590);
        var changes = new List<(int, int)>();
        goal.ProgressChanged += (progress, target) => changes.Add((progress, target));

        // Three ticks of 0.3 make 0.9, less than a whole second, so nothing may be reported. The
        // fourth makes 1.2 and yields 591, which proves that fractions are kept between ticks.
        for (var tick = 0; tick < 3; tick++)
            game.Ticker.OnTimeTick(0.3f);
        Assert.Equal(590, goal.Progress);
        game.Ticker.OnTimeTick(0.3f);
        Assert.Equal([(591, 600)], changes);

        // 591 plus 10 would pass the target, so the progress has to be held at 600.
        game.Play(10);
        Assert.Equal(600, goal.Progress);
        Assert.Equal((600, 600), changes[^1]);

        var count = changes.Count;
        // Once the target is reached, further time must not raise another event.
        game.Ticker.OnTimeTick(5);
        Assert.Equal(count, changes.Count);
    }

    [Fact]
    public void Play_time_stands_still_while_the_game_is_paused()
    {
        using var game = new GameHost();
        var goal = new PlayTimeGoal(MissionFixture.Config(MissionType.PlayTime, target: 600), 0);

        game.Host.Pause();
        game.Play(5);
        game.Host.Resume();
        game.Play(2);

        // Only the 2 seconds after resuming count. Whole seconds are reported, so frame rounding
        // may leave 1; counting the paused time as well would give about 7.
        Assert.InRange(goal.Progress, 1, 2);
    }

    /// <summary>
    /// Each row holds the pattern, the config values, the expected description and the expected
    /// progress text. For the ids [9, 2, 1] the unknown 9 is skipped, so the first name is that of
    /// desk 2. Prestige adds up to 3 + 4 + 0 + 5 + 4 = 16 but is shown as 10/10, because the text
    /// stops at the target.
    /// </summary>
    public static TheoryData<string, MissionType, int[], int, int, string, string> Texts => new()
    {
        { "{0}: open", MissionType.PurchaseRoom, [], 0, 0, "Lounge: open", "1/1" },
        { "{2}: open {0}, first {1}", MissionType.PurchaseServicePlace, [9, 2, 1], 2, 0, "Lounge: open 2, first Desk B", "1/2" },
        { "{2}: buy {0}, first {1}", MissionType.PurchaseContent, [1], 1, 0, "Lounge: buy 1, first Sofa A", "1/1" },
        { "{0} to level {1}", MissionType.UpgradeRoom, [], 0, 4, "Lounge to level 4", "0/1" },
        { "{2}: {0} × {1} to {3}", MissionType.UpgradeServicePlace, [2, 1], 2, 3, "Lounge: 2 × Desk B to 3", "1/2" },
        { "{2}: {0} × {1} to {3}", MissionType.UpgradeContent, [1, 2], 2, 1, "Lounge: 2 × Sofa A to 1", "2/2" },
        { "{0} to {1} in all", MissionType.RoomPrestige, [], 0, 10, "Lounge to 10 in all", "10/10" },
        { "Play for {0}", MissionType.PlayTime, [], 0, 600, "Play for 10m : 00s", "09m : 50s" },
        { "Open {0}", MissionType.Null, [], 0, 0, "", "" },
        { "Open {5}", MissionType.PurchaseRoom, [], 0, 0, "Open {5}", "1/1" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Descriptions_fill_the_localised_pattern_with_names_and_numbers_and_progress_texts_hold_at_the_target(
        string pattern, MissionType type, int[] ids, int required, int target, string description, string progress)
    {
        using var game = new GameHost();
        MissionFixture.Localize(game,
            ("mission.description", pattern), ("room_lounge", "Lounge"),
            ("desk_1", "Desk A"), ("desk_2", "Desk B"), ("sofa_1", "Sofa A"), ("sofa_2", "Sofa B"),
            ("short.minute", "m"), ("short.second", "s"));
        var rooms = MissionFixture.Hotel(game, level: 3, desks: [4, 0], sofas: [5, 4]).Rooms;

        // Every goal is given a saved progress of 590, yet only the play time row shows it, as
        // "09m : 50s"; the room goals count the room instead.
        var goal = GoalFactory.Create(MissionFixture.Config(type, ids: ids, required: required, target: target), 590, rooms);

        Assert.Equal((description, progress), (goal.GetDescription(), goal.ProgressToString()));
        // Only the "{5}" pattern asks for a value that does not exist. It must come back unfilled
        // with a warning, and the other rows must not warn.
        Assert.Equal(pattern.Contains("{5}", StringComparison.Ordinal), game.Host.Log.Contains(LogLevel.Warning, "cannot be filled"));
    }

    [Theory]
    [InlineData(MissionType.PurchaseRoom)]
    [InlineData(MissionType.UpgradeContent)]
    [InlineData(MissionType.RoomPrestige)]
    public void A_goal_naming_a_room_the_hotel_lacks_is_logged_and_has_no_goal(MissionType type)
    {
        using var game = new GameHost();
        var rooms = MissionFixture.Hotel(game, level: 1, desks: [1, 1], sofas: [1, 1]).Rooms;

        var goal = GoalFactory.Create(MissionFixture.Config(type, roomId: 99, ids: [1], required: 1, target: 3), 0, rooms);

        // The factory answers with an empty goal rather than null or an exception, so a wrong room
        // id in the data does not stop the game.
        Assert.IsType<EmptyGoal>(goal);
        Assert.True(game.Host.Log.Contains(LogLevel.Error, "names room 99"));
    }
}
