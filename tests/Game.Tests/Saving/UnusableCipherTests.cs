/*
 * Checks that a game whose cipher settings cannot be used refuses to start and leaves the main
 * file and the backup untouched. Each case works on its own save folder and its own copy of the
 * resources: the saves are written with the shipped settings, the copied settings file is then
 * spoilt, and a second scene starts on both.
 */
using Engine.Diagnostics;
using Engine.Platform;
using Game.Tests.Fixtures;
using Hotel.TestScenes;

namespace Game.Tests.Saving;

public sealed class UnusableCipherTests : IDisposable
{
    private const string PlayedGuid = "9a4e2c71-0d3b-4b8e-a6f5-1c2d3e4f5a6b";

    private readonly string _saveFolder = Directory.CreateTempSubdirectory("bellwood-hotel-saves-").FullName;
    private readonly string _resourceRoot = Directory.CreateTempSubdirectory("bellwood-hotel-content-").FullName;

    /// <summary>
    /// Copies the shipped resources because the test deletes or overwrites the settings file, which
    /// other tests read. xUnit builds the class anew for each case, so no case sees another's
    /// damage.
    /// </summary>
    public UnusableCipherTests()
    {
        var shipped = Path.Combine(AppContext.BaseDirectory, "Resources");
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(_resourceRoot, Path.GetRelativePath(shipped, file));
            // Only files are listed, so the subfolders have to be made before the copy.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose()
    {
        TestFolders.Delete(_saveFolder);
        TestFolders.Delete(_resourceRoot);
    }

    /// <summary>
    /// A null text means that the settings file is deleted. The short vector has 10 characters,
    /// where AES needs 16 bytes.
    /// </summary>
    public static TheoryData<string, string?> UnusableSettings => new()
    {
        { "missing", null },
        { "not json", "{ \"Password\": " },
        { "no salt", """{"Password":"Pluo","InitializationVector":"Jm3^Pw8Lc1%Ut6Hy"}""" },
        { "a short vector", """{"Password":"Pluo","Salt":"Qx4Tn7Wd2Rk#Bv9e","InitializationVector":"Jm3^Pw8Lc1"}""" },
    };

    [Theory]
    [MemberData(nameof(UnusableSettings))]
    public void Unusable_cipher_settings_stop_the_start_on_the_cover_and_leave_both_saves_as_they_are(string unusable, string? settings)
    {
        // Uses the shipped resources, so both saves are sound, and is closed before the second
        // scene takes the folder.
        using (var writer = new StartupScene(_saveFolder, withSaveFlow: false))
        {
            SaveFiles.Write(writer.MainPath, SaveFiles.Played(PlayedGuid, 700, DateTime.Now.AddHours(-1).ToFileTime()));
            SaveFiles.Write(writer.BackupPath, SaveFiles.Played(PlayedGuid, 650, DateTime.Now.AddHours(-2).ToFileTime()));
        }

        var saved = Contents(_saveFolder);
        var settingsPath = Path.Combine(_resourceRoot, "Settings", "SaveCipher.json");
        if (settings == null)
            File.Delete(settingsPath);
        else
            File.WriteAllText(settingsPath, settings);

        using var scene = new StartupScene(_saveFolder, resourceRoot: _resourceRoot);
        scene.Start();
        // 16 s is past the 15 s autosave limit; with the pause and the quit after it, the usual
        // moments of saving all come up.
        scene.Play(16);
        scene.Host.Pause();
        scene.Host.Resume();
        scene.Host.Quit();

        Assert.False(scene.GameInfo.IsLoaded, unusable);
        Assert.Contains("save cipher settings are unusable", scene.GameInfo.LoadFailure, StringComparison.Ordinal);
        // Names and texts are both compared, so a file added, renamed or set aside fails as well
        // as a changed one.
        Assert.Equal(saved, Contents(_saveFolder));
        Assert.Single(scene.Host.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("cannot start", StringComparison.Ordinal));
    }

    // The running game's lock on the folder is no save.
    private static (string Name, string Text)[] Contents(string folder) =>
        Directory.GetFiles(folder).Where(file => Path.GetFileName(file) != DataFolderClaim.LockFileName)
            .Order(StringComparer.Ordinal).Select(file => (Path.GetFileName(file), File.ReadAllText(file))).ToArray();
}
