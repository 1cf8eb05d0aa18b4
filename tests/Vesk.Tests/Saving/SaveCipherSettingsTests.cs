/*
 * Feeds missing, malformed and incomplete cipher settings to the save store and checks that a good
 * save survives them. Each case writes its settings under a resource root of its own, saves once
 * with the working cipher, then tries to save and load through a store built from the bad
 * settings. The failure must be logged without showing a secret, and the file on disk must not
 * change.
 */
using Engine.Diagnostics;
using Engine.Headless;
using Vesk.Saving;

namespace Vesk.Tests.Saving;

public sealed class SaveCipherSettingsTests : IDisposable
{
    private const string SettingsPath = "Settings/SaveCipher";

    // Every secret in these files carries this mark, so a log line that leaks one is easy to see.
    private const string SecretMark = "Hush";

    private readonly string _resourceRoot = Path.Combine(Path.GetTempPath(), "bellwood-hotel-tests", Guid.NewGuid().ToString("N"));

    public SaveCipherSettingsTests()
    {
        Directory.CreateDirectory(Path.Combine(_resourceRoot, "Settings"));
    }

    public void Dispose() => Directory.Delete(_resourceRoot, recursive: true);

    public static TheoryData<string, string?> UnusableFiles => new()
    {
        { "missing", null },
        { "not json", "{ \"Password\": \"Hush\", " },
        { "no password", """{"Salt":"Hush-salt-Hush-01","InitializationVector":"Hush-vector-0001"}""" },
        { "no salt", """{"Password":"Hush","InitializationVector":"Hush-vector-0001"}""" },
        { "no vector", """{"Password":"Hush","Salt":"Hush-salt-Hush-01"}""" },
        { "a short vector", """{"Password":"Hush","Salt":"Hush-salt-Hush-01","InitializationVector":"Hush-vector"}""" },
        { "a long vector", """{"Password":"Hush","Salt":"Hush-salt-Hush-01","InitializationVector":"Hush-vector-00001"}""" },
    };

    [Theory]
    [MemberData(nameof(UnusableFiles))]
    public void Unusable_settings_are_reported_and_refuse_to_save_over_the_player_s_game(string unusable, string? content)
    {
        // Null content writes no file, which is the missing case. The other cases must be on disk
        // before FromResource looks the settings up.
        if (content != null)
            File.WriteAllText(Path.Combine(_resourceRoot, SettingsPath + ".json"), content);
        using var saves = new SaveFolder(new HeadlessOptions { ResourceRoot = _resourceRoot });
        SaveFolder.Store<Guest>().Save(new Guest { Nights = 3 });
        // Text of the good save, compared below to prove that neither refused save touched the
        // file.
        var saved = File.ReadAllText(saves.SavePath);

        var store = SaveFolder.Store<Guest>(SaveCipherSettings.FromResource(SettingsPath));
        var error = Record.Exception(() => store.Save(new Guest { Nights = 4 }));
        // Finish waits without rethrowing, so the failure of the background save is read from the
        // task, where it sits inside an AggregateException.
        var save = saves.Finish(store.SaveAsync(new Guest { Nights = 5 }));

        Assert.True(saves.Host.Log.Contains(LogLevel.Error, $"\"{SettingsPath}\""), $"{unusable}: no error names the settings");
        Assert.DoesNotContain(saves.Host.Log.Entries, entry => entry.Message.Contains(SecretMark, StringComparison.Ordinal));
        Assert.IsType<InvalidOperationException>(error);
        Assert.IsType<InvalidOperationException>(save.Exception?.InnerException);
        Assert.Equal(saved, File.ReadAllText(saves.SavePath));
        // Load falls back to a default Guest: 0 nights, not the 3 still on disk.
        Assert.Equal(0, store.Load().Nights);
        var read = store.Read();
        Assert.True(read.IsCipherUnusable && !read.IsUnreadable, $"{unusable}: a good save was taken for a damaged one");
    }

    private struct Guest
    {
        public int Nights;
    }
}
