/*
 * Checks how missions run inside their groups: setting, completing, collecting, rewarding, saving
 * and loading. A group owns one Mission object and refills it with the next config each time a
 * completed mission is collected, so handlers attached once hear the whole series. Configs are
 * written before the collection is created, and no goal runs until SetMission is called. Tests
 * that need rooms build the hotel first, and the reward test loads a complete game through
 * LoadedGame.
 */
using Engine;
using Engine.Diagnostics;
using Game.Core;
using Game.Core.Saving;
using Game.Core.World.Missions;
using Game.Data;
using Game.Purchasing.Data;
using Game.Purchasing.Reward;
using Game.Tests.Fixtures;
using Vesk.ScientificNotation;

namespace Game.Tests.Missions;

public sealed class MissionTests
{
    [Fact]
    public void A_group_plays_its_missions_in_id_order_each_completed_once_and_collected_into_the_next()
    {
        using var game = new GameHost();
        var hotel = MissionFixture.Hotel(game, level: 0, desks: [0, 0], sofas: [0, 0]);
        // The configs are written out of order, so playing 1, 2, 5 shows that the ids decide the
        // order. The gap between 2 and 5 shows that ids need not be consecutive.
        MissionFixture.Write(game, 1,
            MissionFixture.Config(MissionType.Null, id: 5),
            MissionFixture.Config(MissionType.PurchaseRoom, id: 1),
            MissionFixture.Config(MissionType.PurchaseContent, id: 2, ids: [1], required: 1));
        var missions = new MissionCollection(null);
        var group = missions.GetItem(1)!;
        var mission = group.Mission;
        // The group hears a collection first, so the next mission is set before the collection is reported here.
        var seen = new List<string>();
        mission.Changed += () => seen.Add("changed");
        mission.Completed += () => seen.Add("completed");
        mission.Collected += () => seen.Add("collected");
        mission.ProgressChanged += (progress, target) => seen.Add($"{progress}/{target}");
        group.Completed += () => seen.Add("group completed");
        var lounge = hotel.Rooms.GetItem(MissionFixture.LoungeId)!;

        // Before SetMission the group already names its first mission, but the mission has no
        // config and its texts are empty.
        Assert.Equal((1, false, null, ""), (group.MissionId, mission.IsCompleted, mission.Config, mission.GetDescription()));

        group.SetMission();
        // Collecting an unfinished mission must do nothing, so the id stays at 1.
        mission.Collect();
        Assert.Equal((1, false), (group.MissionId, mission.IsCompleted));
        lounge.Improvement.Upgrade.Level.Upgrade(1);
        Assert.Equal(["0/1", "changed", "1/1", "completed"], seen);

        seen.Clear();
        mission.Collect();
        Assert.Equal((2, false), (group.MissionId, mission.IsCompleted));
        lounge.Content.GetItem(1)!.Upgrade.Level.Upgrade(1);
        mission.Collect();
        // Collecting mission 1 sets mission 2, giving "0/1" and "changed" before "collected". The
        // sofa then completes it, and the second collection sets mission 5, whose missing goal
        // reads "0/0" and completes at once.
        Assert.Equal(["0/1", "changed", "collected", "1/1", "completed", "0/0", "completed", "changed", "collected"], seen);
        Assert.Equal((5, true), (group.MissionId, mission.IsCompleted));

        seen.Clear();
        mission.Collect();
        mission.Collect();
        group.SetMission();
        // The first collection ends the group, the second is ignored, and SetMission on the
        // finished group adds only the last "changed".
        Assert.Equal(["group completed", "changed", "collected", "changed"], seen);
        // A finished group stands one past its last mission: 5 + 1 = 6.
        Assert.Equal((6, true, false, ""), (group.MissionId, group.IsCompleted, mission.IsCompleted, mission.ProgressToString()));
        Assert.All([missions.GetItem(2)!, missions.GetItem(3)!, missions.GetItem(4)!], other => Assert.Equal((1, true), (other.MissionId, other.IsCompleted)));
    }

    /// <summary>
    /// A saved 3 is still reported as 3 after loading and moves to mission 5 only when SetMission
    /// runs. A saved 7 lies beyond the end and is brought back to 6, the id of a finished group.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, new[] { 1, 2, 5, 6 })]
    [InlineData(3, false, 3, new[] { 5, 6 })]
    [InlineData(7, true, 6, new[] { 6 })]
    public void A_saved_mission_id_resumes_at_the_first_mission_not_below_it(int savedId, bool isCompleted, int loadedId, int[] played)
    {
        using var game = new GameHost();
        MissionFixture.Write(game, 2,
            MissionFixture.Config(MissionType.Null, id: 1),
            MissionFixture.Config(MissionType.Null, id: 2),
            MissionFixture.Config(MissionType.Null, id: 5));
        var group = new MissionCollection([MissionFixture.Saved(2, savedId, 0)]).GetItem(2)!;
        var completions = 0;
        group.Completed += () => completions++;

        Assert.Equal((isCompleted, loadedId), (group.IsCompleted, group.MissionId));

        var visited = new List<int>();
        group.SetMission();
        visited.Add(group.MissionId);
        // Missions of type Null complete as they are set, so each Collect moves the group on and
        // the loop ends.
        while (!group.IsCompleted)
        {
            group.Mission.Collect();
            visited.Add(group.MissionId);
        }

        Assert.Equal(played, visited);
        // Completion is announced when the group finishes during play, not when it is loaded
        // already finished.
        Assert.Equal(isCompleted ? 0 : 1, completions);
    }

    /// <summary>
    /// A saved 0 becomes 1, the lowest id, while a saved 4 is kept although there is nothing to
    /// play.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 4)]
    public void A_group_without_missions_is_completed_and_keeps_its_saved_mission_id(int savedId, int loadedId)
    {
        using var game = new GameHost();
        var group = new MissionCollection([MissionFixture.Saved(1, savedId, 0)]).GetItem(1)!;
        var completions = 0;
        group.Completed += () => completions++;

        group.SetMission();
        group.Mission.Collect();

        Assert.Equal((true, loadedId, 0), (group.IsCompleted, group.MissionId, completions));
        // Saving again writes the same id, so a group without missions does not lose its place.
        Assert.Equal(loadedId, group.GetStateData().MissionId);
    }

    /// <summary>
    /// The last three values are the expected money, gems and extra offline hours. The manager
    /// bonus changes none of these, so its row expects zeros.
    /// </summary>
    [Theory]
    [InlineData(RewardType.SoftCurrency, 150, 150d, 0, 0)]
    [InlineData(RewardType.HardCurrency, 7, 0d, 7, 0)]
    [InlineData(RewardType.OfflineEaringsTimeHours, 2, 0d, 0, 2)]
    [InlineData(RewardType.ManagerBonus, 3, 0d, 0, 0)]
    public void Collecting_pays_the_collected_missions_own_reward_once(RewardType type, int count, double money, int gems, int hours)
    {
        using var game = new GameHost();
        var paid = MissionFixture.Config(MissionType.Null, id: 1);
        (paid.RewardType, paid.RewardCount) = (type, count);
        var next = MissionFixture.Config(MissionType.PlayTime, id: 2, target: 600);
        (next.RewardType, next.RewardCount) = (RewardType.HardCurrency, 1000);
        MissionFixture.Write(game, 1, paid, next);
        var gameInfo = LoadedGame();
        var group = gameInfo.World.Missions.GetItem(1)!;
        group.SetMission();

        group.Mission.Collect();
        // The play time mission is now current and unfinished, so this second call must pay
        // nothing.
        group.Mission.Collect();

        var currency = gameInfo.World.Currency;
        Assert.Equal((2, false), (group.MissionId, group.Mission.IsCompleted));
        // The offline time starts at one hour, and a reward in hours is added to it.
        Assert.Equal((money, gems, 1f + hours), (currency.Money.Value, currency.Gems.Value, gameInfo.OfflineEarnings.TimeHours));
    }

    [Fact]
    public void Without_the_reward_service_collecting_moves_on_unpaid_and_says_so_once()
    {
        using var game = new GameHost();
        MissionFixture.Write(game, 1, MissionFixture.Config(MissionType.Null, id: 1), MissionFixture.Config(MissionType.Null, id: 2));
        // Only the collection is created here, without the RewardAccrual that LoadedGame adds. Two
        // missions are collected unpaid, but the error may appear only once.
        var group = new MissionCollection(null).GetItem(1)!;
        group.SetMission();

        group.Mission.Collect();
        group.Mission.Collect();

        Assert.True(group.IsCompleted);
        Assert.Single(game.Host.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("No reward service", StringComparison.Ordinal));
    }

    [Fact]
    public void Saves_keep_loaded_progress_until_a_mission_is_set_then_write_what_the_goal_counts()
    {
        using var game = new GameHost();
        MissionFixture.Hotel(game, level: 1, desks: [0, 0], sofas: [1, 0]);
        MissionFixture.Write(game, 1, MissionFixture.Config(MissionType.PurchaseContent, ids: [1, 2], required: 2));
        MissionFixture.Write(game, 3, MissionFixture.Config(MissionType.PlayTime, target: 600));
        // The saved groups come in mixed order, without group 2 and with an unknown group 9. The
        // collection must write groups 1 to 4 in order, give group 2 the defaults and drop group
        // 9.
        var missions = new MissionCollection(
            [MissionFixture.Saved(3, 1, 590), MissionFixture.Saved(1, 1, 7), MissionFixture.Saved(4, 4, 2), MissionFixture.Saved(9, 1, 5)]);

        // No goal exists yet, so the loaded numbers go back unchanged, even the 7 of a mission
        // that needs only 2.
        Assert.Equal(
            [MissionFixture.Saved(1, 1, 7), MissionFixture.Saved(2, 1, 0), MissionFixture.Saved(3, 1, 590), MissionFixture.Saved(4, 4, 2)],
            missions.GetStateData().Groups);

        // Setting the missions replaces loaded numbers with counted ones: group 1 falls from 7 to
        // 1, the one open sofa. Group 3 goes from 590 to 592 after 2.5 seconds, since only whole
        // seconds are saved.
        foreach (var group in missions)
            group.SetMission();
        game.Ticker.OnTimeTick(2.5f);
        var saved = missions.GetStateData();

        Assert.Equal(
            [MissionFixture.Saved(1, 1, 1), MissionFixture.Saved(2, 1, 0), MissionFixture.Saved(3, 1, 592), MissionFixture.Saved(4, 4, 2)],
            saved.Groups);

        // A collection built from the saved groups carries on from 592, so one more second gives
        // 593.
        var reloaded = new MissionCollection(saved.Groups).GetItem(3)!;
        reloaded.SetMission();
        game.Ticker.OnTimeTick(1f);
        Assert.Equal(593, reloaded.GetStateData().Mission.Progress);
    }

    /// <summary>
    /// The first two rows have no goal and log nothing, and 42 is not a named mission type. The
    /// third is met from the start, as the room is already at level 2, and the last names a room
    /// that does not exist, which is logged.
    /// </summary>
    [Theory]
    [InlineData(MissionType.Null, MissionFixture.LoungeId, false)]
    [InlineData((MissionType)42, MissionFixture.LoungeId, false)]
    [InlineData(MissionType.UpgradeRoom, MissionFixture.LoungeId, false)]
    [InlineData(MissionType.PurchaseContent, 99, true)]
    public void A_mission_whose_goal_is_met_or_missing_completes_the_moment_it_is_set(MissionType type, int roomId, bool isLogged)
    {
        using var game = new GameHost();
        MissionFixture.Hotel(game, level: 2, desks: [0, 0], sofas: [0, 0]);
        var mission = new Mission(0);
        var completions = 0;
        // The handler is attached before Set because completion is raised inside that call.
        mission.Completed += () => completions++;

        mission.Set(MissionFixture.Config(type, roomId: roomId, ids: [1], required: 1, target: 2));

        Assert.Equal((true, 1), (mission.IsCompleted, completions));
        Assert.Equal(isLogged, game.Host.Log.Contains(LogLevel.Error, "names room 99"));
        // Only the room upgrade has a real goal, so only it has a progress text.
        Assert.Equal(type == MissionType.UpgradeRoom ? "1/1" : "", mission.ProgressToString());
    }

    /// <summary>
    /// Builds a loaded game with a working reward service. Both components are created before Init
    /// is called with the starting save.
    /// </summary>
    private static GameInfo LoadedGame()
    {
        GameInfo gameInfo = null!;
        // The callback hands out the component while it is being added, because the chained call's
        // result is discarded.
        _ = new SceneObject("Game information").AddComponent<GameInfo>(info => gameInfo = info);
        _ = new SceneObject("Rewards").AddComponent<RewardAccrual>();
        var record = StartingSavedData.GetData();
        // Money starts at zero so that the amount found after collecting is the reward alone.
        record.World.Currency.Money = new ScientificNotationData(0);
        gameInfo.Init(record);
        return gameInfo;
    }
}
