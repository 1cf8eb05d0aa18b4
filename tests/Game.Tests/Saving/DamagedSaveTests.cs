/*
 * Checks that a damaged or extreme save neither loses the player's game nor destroys the damaged
 * file. Each test puts files in the data folder of a StartupScene, starts the game, leads it
 * through moments at which it may save, and then looks at the files and the log. The game keeps a
 * main and a backup file; one it cannot read is set aside under an added suffix and the other is
 * used. The files must be in place before Start.
 */
using Engine.Diagnostics;
using Game.Core.Saving;
using Game.Tests.Fixtures;
using Hotel.TestScenes;
using Vesk.Saving;
using Vesk.ScientificNotation;

namespace Game.Tests.Saving;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Marks the played game. Finding it again after a run shows that this game was carried on and
    /// not replaced by a new one.
    /// </summary>
    private const string PlayedGuid = "5d1c7e0a-3b7e-4f0e-8a55-b3c2f1d0e9aa";

    /// <summary>
    /// Eight kinds of damage, each tried on the main file and on the backup: 16 cases.
    /// </summary>
    public static TheoryData<string, bool> Damages()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var kind in new[] { "empty", "truncated", "other cipher", "invalid json", "another shape", "mistyped field", "number too big for its field", "null in a list" })
        {
            cases.Add(kind, true);
            cases.Add(kind, false);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_read_as_no_save_kept_aside_untouched_and_the_other_file_is_used(string kind, bool isMainDamaged)
    {
        using var scene = new StartupScene();
        var damaged = SaveFiles.Damaged(kind);
        var damagedPath = isMainDamaged ? scene.MainPath : scene.BackupPath;
        File.WriteAllText(damagedPath, damaged);
        SaveFiles.Write(isMainDamaged ? scene.BackupPath : scene.MainPath, SaveFiles.Played(PlayedGuid, 700, DateTime.Now.AddHours(-1).ToFileTime(), money: 4321));

        // Autosave, pause, resume and quit give the game several chances to write, so that a late
        // save over the damaged file or a second copy would be noticed.
        scene.Start();
        scene.Play(16);
        scene.FinishAutosave();
        scene.Host.Pause();
        scene.Host.Resume();
        scene.Host.Quit();

        Assert.Equal(PlayedGuid, scene.GameInfo.SystemInfo.Guid);
        // Money may grow during the run, so only the lower end is exact. A new game would start
        // with 250, well below it.
        Assert.InRange(scene.GameInfo.World.Currency.Money.Value, 4321, 1e6);
        var aside = Path.GetFileName(damagedPath) + LocalSaveLoad.UnreadableSuffix;
        // Exactly one file is set aside, and the next check shows that its text is unchanged.
        Assert.Equal([aside], SaveFiles.KeptAside(scene.Host.DataFolder));
        Assert.Equal(damaged, File.ReadAllText(Path.Combine(scene.Host.DataFolder, aside)));
        Assert.Equal(PlayedGuid, SaveFiles.Read(scene.MainPath).SystemInfo.Guid);
        // Both files hold the played game in the end, so the damaged one has been replaced by a
        // good save.
        Assert.Equal(PlayedGuid, SaveFiles.Read(scene.BackupPath).SystemInfo.Guid);
        // One warning for the whole run: the damage is dealt with once and not at each save.
        Assert.Single(scene.Host.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("kept as", StringComparison.Ordinal));
    }

    [Fact]
    public void Both_files_damaged_start_a_new_game_and_both_damaged_files_stay_kept_aside()
    {
        using var scene = new StartupScene();
        File.WriteAllText(scene.MainPath, SaveFiles.Damaged("other cipher"));
        File.WriteAllText(scene.BackupPath, SaveFiles.Damaged("truncated"));
        // Takes the name the main file would get, so the new copy has to move on to "-2" and leave
        // the older one as it is.
        File.WriteAllText(scene.MainPath + LocalSaveLoad.UnreadableSuffix, "an older damaged save");

        scene.Start();
        scene.Host.Pause();

        // The money of a new game, as neither file could be read.
        Assert.Equal(250, scene.GameInfo.World.Currency.Money.Value);
        Assert.Equal(
            ["saved.data.vesk.unreadable", "saved.data.vesk.unreadable-2", "saved.data_backup.vesk.unreadable"],
            SaveFiles.KeptAside(scene.Host.DataFolder));
        Assert.Equal("an older damaged save", File.ReadAllText(scene.MainPath + LocalSaveLoad.UnreadableSuffix));
        // Compared with a second call, so Damaged has to return the same text for the same kind.
        Assert.Equal(SaveFiles.Damaged("other cipher"), File.ReadAllText(scene.MainPath + LocalSaveLoad.UnreadableSuffix + "-2"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_damaged_file_that_cannot_be_moved_aside_is_copied_aside_or_else_never_written(bool isCopyRefused)
    {
        using var scene = new StartupScene(beforeFileStep: isCopyRefused ? RefuseCopyingAside : null);
        var damaged = SaveFiles.Damaged("truncated");
        File.WriteAllText(scene.MainPath, damaged);
        SaveFiles.Write(scene.BackupPath, SaveFiles.Played(PlayedGuid, 700, DateTime.Now.AddHours(-1).ToFileTime(), money: 4321));
        // Fills the names from the bare suffix up to "-1000", so that moving aside finds no free
        // name and copying has to take over.
        var olderCopies = Enumerable.Range(1, 1000)
            .Select(number => LocalSaveLoad.FileName + LocalSaveLoad.UnreadableSuffix + (number == 1 ? "" : "-" + number))
            .ToArray();
        foreach (var name in olderCopies)
            File.WriteAllText(Path.Combine(scene.Host.DataFolder, name), "an older damaged save");

        scene.Start();
        scene.Play(16);
        scene.FinishAutosave();
        scene.Host.Pause();
        scene.Host.Resume();
        scene.Host.Quit();

        Assert.Equal(PlayedGuid, scene.GameInfo.SystemInfo.Guid);
        Assert.Equal(PlayedGuid, SaveFiles.Read(scene.BackupPath).SystemInfo.Guid);
        // Leaves only what this run added to the 1000 older files.
        var newCopies = SaveFiles.KeptAside(scene.Host.DataFolder).Except(olderCopies).ToArray();
        if (isCopyRefused)
        {
            Assert.Empty(newCopies);
            // With no copy made, the main file holds the only trace of the damaged save, so it
            // must not be written. The played game lives on in the backup.
            Assert.Equal(damaged, File.ReadAllText(scene.MainPath));
            Assert.Single(scene.Host.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("neither moved", StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal(damaged, File.ReadAllText(Path.Combine(scene.Host.DataFolder, Assert.Single(newCopies))));
            // Once a copy exists, the main file may be written again.
            Assert.Equal(PlayedGuid, SaveFiles.Read(scene.MainPath).SystemInfo.Guid);
        }
    }

    /// <summary>
    /// Large values that still fit their fields are not damage: nothing may be set aside, and the
    /// game must be able to save them and read them again.
    /// </summary>
    [Fact]
    public void A_save_of_extreme_but_readable_numbers_loads_plays_saves_again_and_starts_again_as_the_same_game()
    {
        var folder = Directory.CreateTempSubdirectory("bellwood-hotel-saves-").FullName;
        using (var scene = new StartupScene(folder))
        {
            // Only 10 below the limit, so the 31 s of play would overflow it. The total must stop
            // at long.MaxValue and not turn negative.
            var record = SaveFiles.Played(PlayedGuid, long.MaxValue - 10, DateTime.Now.ToFileTime());
            record.World.Currency.Money = new ScientificNotationData { Mantissa = 1e300, Order = 300 };
            record.World.Currency.Gems = int.MaxValue;
            record.World.WorldTime.Value = long.MaxValue;
            record.World.Hotel = HotelFixture.Record((11, int.MaxValue, int.MaxValue), (4, -5, 0));
            SaveFiles.Write(scene.MainPath, record);

            scene.Start();
            scene.Play(31);
            scene.FinishAutosave();
            scene.Host.Pause();

            Assert.True(scene.GameInfo.IsLoaded);
            Assert.Equal((PlayedGuid, long.MaxValue), (SaveFiles.Read(scene.MainPath).SystemInfo.Guid, SaveFiles.Read(scene.MainPath).SystemInfo.TotalPlayTime));
            Assert.Empty(SaveFiles.KeptAside(scene.Host.DataFolder));
            // Errors that mention the game clock are allowed here; no others are.
            Assert.DoesNotContain(scene.Host.Log.Entries, entry => entry.Level == LogLevel.Error && !entry.Message.Contains("game clock", StringComparison.Ordinal));
        }

        // Starts on the same folder only after the first scene has been disposed, so it reads what
        // that one left on disk.
        using var restarted = new StartupScene(folder);
        restarted.Start();

        Assert.Equal((PlayedGuid, long.MaxValue), (restarted.GameInfo.SystemInfo.Guid, restarted.GameInfo.SystemInfo.TotalPlayTime));
        TestFolders.Delete(folder);
    }

    /// <summary>
    /// Passed to the scene as the check before a file step. It fails only the copying aside, so
    /// other steps, such as normal saves, go on as usual.
    /// </summary>
    private static void RefuseCopyingAside(FileStep step, string path)
    {
        if (step == FileStep.CopyingAside)
            throw new IOException("The file is open in another program.");
    }
}
