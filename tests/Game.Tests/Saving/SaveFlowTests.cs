/*
 * Drives the whole game start in a StartupScene, stepping frames by hand, and checks which save is
 * loaded and when saves are written. Two theories call the choosing methods directly, one for main
 * file against backup and one for cloud against local. The others go through the scene: Start
 * loads a game, Play or Save brings an autosave, FinishAutosave waits for it, and Pause or Quit
 * saves at once. Results are read back from the files, so money added between the steps shows
 * which save a file holds.
 */
using System.Threading;
using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.Saving;
using Game.Tests.Fixtures;
using Hotel.TestScenes;
using Vesk.Saving;

namespace Game.Tests.Saving;

public sealed class SaveFlowTests
{
    private static readonly DateTime NewGameClock = new(2000, 1, 1, 21, 15, 0, DateTimeKind.Local);

    [Fact]
    public void A_first_start_waits_for_the_services_builds_a_new_game_and_a_second_start_goes_on_from_its_saves()
    {
        var folder = Directory.CreateTempSubdirectory("bellwood-hotel-saves-").FullName;
        string guid;
        double money;
        DateTime clock;
        long playTime;
        using (var first = new StartupScene(folder))
        {
            // Runs 4.9 s in frames of 0.05 s, in which the game must not load yet; RunUntil then
            // steps on until it does.
            first.Host.RunFor(4.9, 0.05f);
            Assert.False(first.GameInfo.IsLoaded);
            first.RunUntil(() => first.GameInfo.IsLoaded);

            var info = first.GameInfo;
            Assert.Equal((250d, 0), (info.World.Currency.Money.Value, info.World.Currency.Gems.Value));
            Assert.Equal(NewGameClock, info.World.WorldTime.Value, TimeSpan.FromSeconds(15));
            Assert.True(Guid.TryParse(info.SystemInfo.Guid, out _));
            Assert.Equal(36, info.SystemInfo.Guid!.Length);

            // A change no new game has, so the open room after the second start can only come from
            // the save.
            info.World.Hotel.Rooms.GetItem(11)!.Improvement.Upgrade.Upgrade();
            first.Play(20);
            first.FinishAutosave();
            first.Host.Quit();

            // Read after the quit, whose save is the last one written, so the second start must
            // return to these very values.
            guid = info.SystemInfo.Guid;
            money = info.World.Currency.Money.Value;
            clock = info.World.WorldTime.Value;
            playTime = info.SystemInfo.TotalPlayTime;
            Assert.True(playTime >= 25);
        }

        // Stands for a write cut off halfway. The next start must delete it, and must not take it
        // for an unreadable save to keep aside.
        var leftover = Path.Combine(folder, LocalSaveLoad.FileName + ".5c0ffee5.tmp");
        File.WriteAllText(leftover, "half a sav");
        using var second = new StartupScene(folder);
        second.Start();

        var loaded = second.GameInfo;
        Assert.Equal(guid, loaded.SystemInfo.Guid);
        Assert.Equal(money, loaded.World.Currency.Money.Value);
        Assert.Equal(clock, loaded.World.WorldTime.Value, TimeSpan.FromSeconds(1));
        Assert.Equal(playTime, loaded.SystemInfo.TotalPlayTime);
        Assert.True(loaded.World.Hotel.Rooms.GetItem(11)!.IsOpen);
        Assert.Empty(SaveFiles.KeptAside(folder));
        Assert.False(File.Exists(leftover));
        TestFolders.Delete(folder);
    }

    /// <summary>
    /// A play time of 0 makes that side an empty record. With one guid the play time decides first,
    /// so 600 s dated 10 beats 500 s dated 20; at equal play times the later date wins, and a full
    /// tie stays with the main file. A backup of another game loses to a played main file even at
    /// 900 s against 500 s. If neither side was played for more than 1 s, a new game starts.
    /// </summary>
    public static TheoryData<string, long, long, string?, long, long, string> LocalChoices() => new()
    {
        // main guid, play time, date; backup guid, play time, date; chosen
        { "a", 500, 10, null, 0, 0, "main" },
        { "a", 0, 0, "a", 500, 10, "backup" },
        // Of one game the longer played is the later save, whatever a clock that ran ahead wrote.
        { "a", 500, 10, "a", 400, 20, "main" },
        { "a", 500, 20, "a", 600, 10, "backup" },
        { "a", 500, 10, "a", 500, 20, "backup" },
        { "a", 500, 20, "a", 500, 20, "main" },
        { "a", 500, 10, "b", 900, 20, "main" },
        { "a", 1, 10, null, 0, 0, "new game" },
        { "a", 0, 0, "a", 1, 10, "new game" },
        // A main file played 1 s or less would become a new game: a played backup is worth more.
        { "a", 1, 30, "a", 500, 10, "backup" },
        { "a", 1, 30, "b", 500, 10, "backup" },
    };

    [Theory]
    [MemberData(nameof(LocalChoices))]
    public void The_main_file_is_used_unless_the_backup_is_a_later_save_of_the_same_game_or_the_main_one_is_empty(
        string mainGuid, long mainTime, long mainDate, string? backupGuid, long backupTime, long backupDate, string chosen)
    {
        // GetData is called directly here, so the scene runs without its own save flow.
        using var scene = new StartupScene(withSaveFlow: false);
        var main = mainTime == 0 ? default : SaveFiles.Played(mainGuid, mainTime, mainDate);
        var backup = backupTime == 0 ? default : SaveFiles.Played(backupGuid!, backupTime, backupDate);

        var record = LocalSaveLoad.GetData(main, backup);

        Assert.Equal(chosen, Name(record, main, backup));
    }

    /// <summary>
    /// The cloud rule differs from the local one. For the same game the date decides: 900 s dated 5
    /// loses to the local 500 s dated 10, while 100 s dated 50 wins. For another game the play time
    /// decides: 600 s wins although dated 5, and 500 s, being no longer, loses although dated 50. A
    /// copy played for 1 s never wins, nor does one whose answer was not Success.
    /// </summary>
    public static TheoryData<SaveLoadState, string, long, long, string> CloudChoices() => new()
    {
        // cloud answer, cloud guid, play time, date; chosen (the local game is "a", 500 s, saved at 10)
        { SaveLoadState.Success, "b", 600, 5, "cloud" },
        { SaveLoadState.Success, "b", 500, 50, "local" },
        { SaveLoadState.Success, "a", 900, 5, "local" },
        { SaveLoadState.Success, "a", 100, 50, "cloud" },
        { SaveLoadState.Success, "a", 1, 50, "local" },
        { SaveLoadState.AuthenticationError, "b", 9000, 50, "local" },
    };

    [Theory]
    [MemberData(nameof(CloudChoices))]
    public void The_cloud_copy_wins_only_when_it_answered_with_a_later_save_of_the_game_or_a_longer_other_game(
        SaveLoadState state, string cloudGuid, long cloudTime, long cloudDate, string chosen)
    {
        using var scene = new StartupScene(withSaveFlow: false);
        var local = SaveFiles.Played("a", 500, 10);
        // Goes through JSON and back, so the record compared is one the convertor has read and not
        // the object just built.
        var cloud = SaveLoadDataConvertor.GetData(Engine.Serialization.EngineJson.ToJson(SaveFiles.Played(cloudGuid, cloudTime, cloudDate)), isEncrypted: false);

        var record = SaveLoad.Choose(state, cloud, local);

        // The chosen record does not say where it came from, so it is told by guid and play time.
        // This works while no row gives the cloud both "a" and 500 s.
        Assert.Equal(chosen, record.SystemInfo.Guid == local.SystemInfo.Guid && record.SystemInfo.TotalPlayTime == 500 ? "local" : "cloud");
    }

    [Fact]
    public void The_always_refusing_cloud_leaves_the_local_save_in_force()
    {
        using var scene = new StartupScene();
        // Has to be written before Start, which is when the file is read. The 777 cannot be
        // mistaken for the 250 a new game begins with.
        SaveFiles.Write(scene.MainPath, SaveFiles.Played("local-game", 500, 10, money: 777));

        scene.Start();

        Assert.Equal(("local-game", 777d), (scene.GameInfo.SystemInfo.Guid, scene.GameInfo.World.Currency.Money.Value));
    }

    [Fact]
    public void The_autosave_comes_on_the_first_frame_past_fifteen_seconds_writes_the_main_file_and_hands_the_cloud_its_copy()
    {
        using var scene = new StartupScene();
        var cloudSaves = 0;
        scene.Services.CloudSaveLoad.Saved += _ => cloudSaves++;
        scene.Start();

        // 60 frames of 0.25 s make exactly 15 s, and 0.25 adds up without rounding, so the limit
        // is reached but not passed. The 61st frame, at 15.25 s, starts the save.
        scene.Host.Steps(60, 0.25f);
        Assert.False(scene.Saver.IsSaving);
        Assert.False(File.Exists(scene.MainPath));

        scene.Host.Step(0.25f);
        Assert.True(scene.Saver.IsSaving);
        scene.FinishAutosave();

        Assert.Equal(1, cloudSaves);
        // An autosave writes the main file alone; the backup is left to the pause and the quit.
        Assert.False(File.Exists(scene.BackupPath));
        Assert.Equal(scene.GameInfo.SystemInfo.Guid, SaveFiles.Read(scene.MainPath).SystemInfo.Guid);
        Assert.False(SaveFiles.Read(scene.MainPath).IsNew);
    }

    [Fact]
    public void Autosaves_follow_every_fifteen_seconds_of_play_counted_from_the_end_of_the_previous_one()
    {
        using var scene = new StartupScene();
        var cloudSaves = 0;
        scene.Services.CloudSaveLoad.Saved += _ => cloudSaves++;
        scene.Start();

        for (var save = 0; save < 3; save++)
        {
            // Each turn ends its save before the next 15.1 s begin, because the count starts anew
            // from that end. Three turns must therefore give three saves.
            scene.Play(15.1);
            scene.FinishAutosave();
        }

        Assert.Equal(3, cloudSaves);
    }

    [Fact]
    public void A_pause_saves_main_and_backup_at_once_but_not_before_the_game_is_loaded_nor_while_an_autosave_writes()
    {
        using var scene = new StartupScene();
        // Nothing is loaded yet, so this pause has no game to save and must not create a file.
        scene.Host.Pause();
        scene.Host.Resume();
        Assert.False(File.Exists(scene.MainPath));

        scene.Start();
        // Leaves an autosave running while the pause comes. Only a pause save writes the backup,
        // so its absence afterwards shows that the pause stood back.
        scene.Saver.Save();
        scene.Host.Pause();
        scene.Host.Resume();
        scene.FinishAutosave();
        Assert.False(File.Exists(scene.BackupPath));

        scene.World().Currency.Money.Add(1000);
        scene.Host.Pause();

        // 250 from the new game plus 1000. The files are read straight after the pause with no
        // frame in between, so the save must be finished when Pause returns.
        Assert.Equal(1250, SaveFiles.Read(scene.MainPath).World.Currency.Money.ToDouble());
        Assert.Equal(1250, SaveFiles.Read(scene.BackupPath).World.Currency.Money.ToDouble());
    }

    /// <summary>
    /// Two measures apply. A backup of the same game is judged by play time: 400 s is replaced,
    /// 9000 s stays. A backup of another game is judged by date: one saved on 31 May is replaced
    /// despite its 9000 s, one dated July stays despite its 100 s.
    /// </summary>
    public static TheoryData<string, bool> BackupRules() => new()
    {
        // what the backup holds when the pause save comes (the game is "a", loaded at 500 s); whether it is replaced
        { "nothing", true },
        { "a new game", true },
        { "this game, shorter played", true },
        // A clock that once ran ahead dated the backup in the future: play time says it is older.
        { "this game, shorter played, dated in the future", true },
        { "this game, longer played", false },
        { "another game, saved earlier", true },
        { "another game, saved later", false },
    };

    [Theory]
    [MemberData(nameof(BackupRules))]
    public void The_pause_save_writes_the_main_file_and_the_cloud_copy_and_the_backup_only_over_no_later_save(string backup, bool isReplaced)
    {
        // The scene's wall clock stands at 2026-06-01 09:00.
        var earlier = new DateTime(2026, 5, 31, 9, 0, 0, DateTimeKind.Utc).ToFileTime();
        // Later than the scene's clock, so a backup with this date counts as newer than the pause
        // save.
        var future = new DateTime(2026, 7, 1, 9, 0, 0, DateTimeKind.Utc).ToFileTime();
        using var scene = new StartupScene();
        var cloudSaves = 0;
        scene.Services.CloudSaveLoad.Saved += _ => cloudSaves++;
        SaveFiles.Write(scene.MainPath, SaveFiles.Played("a", 500, earlier));
        scene.Start();
        var held = backup switch
        {
            "nothing" => (GameInfoStateData?)null,
            "a new game" => StartingSavedData.GetData(),
            "this game, shorter played" => SaveFiles.Played("a", 400, earlier),
            "this game, shorter played, dated in the future" => SaveFiles.Played("a", 400, future),
            "this game, longer played" => SaveFiles.Played("a", 9000, earlier),
            "another game, saved earlier" => SaveFiles.Played("b", 9000, earlier),
            _ => SaveFiles.Played("b", 100, future),
        };
        // Written only after the start, so loading never weighed it and the running game stays "a"
        // at 500 s. Null means that no backup file is made.
        if (held is { } record)
            SaveFiles.Write(scene.BackupPath, record);
        scene.World().Currency.Money.Add(4000);

        scene.Host.Pause();

        // The loaded save holds 1000, and 4000 were added. No backup prepared above holds 5000, so
        // that sum marks a file written by this pause.
        Assert.Equal(5000, SaveFiles.Read(scene.MainPath).World.Currency.Money.ToDouble());
        // The cloud gets its copy in each case, also when the backup is left alone.
        Assert.Equal(1, cloudSaves);
        var backupNow = held == null && !isReplaced ? default : SaveFiles.Read(scene.BackupPath);
        Assert.Equal(isReplaced, backupNow.World.Currency.Money.ToDouble() == 5000);
    }

    [Fact]
    public void A_quit_while_an_autosave_writes_waits_for_it_and_then_saves_the_latest_game()
    {
        using var scene = new StartupScene();
        scene.Start();

        scene.Saver.Save();
        // Added while the autosave is already under way, so 5250 in both files shows that the quit
        // saved the game as it stood at the end.
        scene.World().Currency.Money.Add(5000);
        Assert.True(scene.Saver.IsSaving);
        scene.Host.Quit();

        Assert.Equal(5250, SaveFiles.Read(scene.MainPath).World.Currency.Money.ToDouble());
        Assert.Equal(5250, SaveFiles.Read(scene.BackupPath).World.Currency.Money.ToDouble());
    }

    [Fact]
    public void A_quit_behind_an_autosave_that_outlasts_the_quit_wait_lands_last_and_loses_nothing()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // The hook runs on the thread doing the file step, so the thread id tells the autosave
        // from the pause and quit saves, which write on the main thread and are not slowed.
        using var scene = new StartupScene(beforeFileStep: (step, _) =>
        {
            // Only the autosave writes off the main thread; its disk is slower than the quit will wait.
            if (step == FileStep.Writing && Environment.CurrentManagedThreadId != mainThread)
                Thread.Sleep(TimeSpan.FromSeconds(3));
        });
        scene.Start();
        // Puts a main file and a backup on disk before the slow autosave begins.
        scene.Host.Pause();
        scene.Host.Resume();

        scene.World().Currency.Money.Add(1000);
        scene.Saver.Save();
        // The amounts tell the saves apart: 1250 when the autosave starts, 6250 at the quit. If
        // the late autosave landed last, the main file would lose the 5000.
        scene.World().Currency.Money.Add(5000);
        scene.Host.Quit();

        // Shows that the wait really ran out; without this warning the test would only repeat the
        // ordinary quit.
        Assert.True(scene.Host.Log.Contains(LogLevel.Warning, "still writing"));
        Assert.Equal(6250, SaveFiles.Read(scene.MainPath).World.Currency.Money.ToDouble());
        Assert.Equal(6250, SaveFiles.Read(scene.BackupPath).World.Currency.Money.ToDouble());
        // The two saves must be all that is left, with no temporary file beside them. In ordinal
        // order "saved.data.vesk" comes before "saved.data_backup.vesk", since '.' sorts before
        // '_'.
        Assert.Equal([scene.MainPath, scene.BackupPath], Directory.GetFiles(scene.Host.DataFolder, "saved.*").Order(StringComparer.Ordinal).Select(Path.GetFullPath));
        Assert.False(scene.Host.Log.Contains(LogLevel.Warning, "could not be saved"));
    }

    [Fact]
    public void A_failing_listener_of_the_loaded_game_is_logged_and_the_others_still_hear_it_and_the_game_saves()
    {
        using var scene = new StartupScene();
        var heard = 0;
        // Added before the counting listener on purpose: in a plain event call an exception stops
        // the listeners after it, so a count of 1 shows that each is called on its own.
        scene.GameInfo.Loaded += () => throw new InvalidOperationException("The lobby music is missing.");
        scene.GameInfo.Loaded += () => heard++;

        scene.Start();
        scene.Host.Pause();

        Assert.Equal((true, null, 1), (scene.GameInfo.IsLoaded, scene.GameInfo.LoadFailure, heard));
        Assert.True(scene.Host.Log.Contains(LogLevel.Error, "lobby music"));
        // The failure belongs to the listener, so it must not be reported as a failed load or
        // save.
        Assert.False(scene.Host.Log.Contains(LogLevel.Error, "could not be"));
        Assert.Equal(scene.GameInfo.SystemInfo.Guid, SaveFiles.Read(scene.MainPath).SystemInfo.Guid);
    }

    [Fact]
    public void A_backup_that_cannot_be_read_is_kept_aside_at_the_pause_and_both_files_are_written()
    {
        using var scene = new StartupScene();
        scene.Start();
        // Spoilt after the start, so it is the pause save that first meets it when weighing the
        // backup. Its text must survive under the ".unreadable" name.
        File.WriteAllText(scene.BackupPath, "not a save");

        scene.Host.Pause();

        Assert.Equal(scene.GameInfo.SystemInfo.Guid, SaveFiles.Read(scene.MainPath).SystemInfo.Guid);
        Assert.Equal(scene.GameInfo.SystemInfo.Guid, SaveFiles.Read(scene.BackupPath).SystemInfo.Guid);
        Assert.Equal(["saved.data_backup.vesk.unreadable"], SaveFiles.KeptAside(scene.Host.DataFolder));
        Assert.Equal("not a save", File.ReadAllText(Path.Combine(scene.Host.DataFolder, "saved.data_backup.vesk.unreadable")));
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_next_autosave_still_comes()
    {
        using var scene = new StartupScene();
        var cloudSaves = 0;
        scene.Services.CloudSaveLoad.Saved += _ => cloudSaves++;
        scene.Start();
        // A folder in the place of the main file makes the write fail, even for a user whom file
        // permissions do not stop.
        Directory.CreateDirectory(scene.MainPath);

        scene.Play(15.1);
        scene.FinishAutosave();
        scene.Host.Pause();
        Assert.True(scene.Host.Log.Contains(LogLevel.Warning, "autosave failed"));
        Assert.True(scene.Host.Log.Contains(LogLevel.Warning, "could not be saved"));
        // The cloud gets its copy only once the main file is written, so two failed saves hand
        // over nothing.
        Assert.Equal(0, cloudSaves);

        Directory.Delete(scene.MainPath);
        scene.Host.Resume();
        // The failed autosave must have ended its turn and restarted the count, or no save would
        // come in these 15.1 s.
        scene.Play(15.1);
        scene.FinishAutosave();
        Assert.True(File.Exists(scene.MainPath));
    }

    /// <summary>
    /// The new game is tested first, because whatever does not match the main file is named
    /// "backup". Two records equal in play time and date are named "main".
    /// </summary>
    private static string Name(GameInfoStateData record, GameInfoStateData main, GameInfoStateData backup)
    {
        if (record.IsNew)
            return "new game";
        return record.SystemInfo.TotalPlayTime == main.SystemInfo.TotalPlayTime && record.SystemInfo.DateSaved == main.SystemInfo.DateSaved ? "main" : "backup";
    }
}
