/*
 * Checks how the static flags in AudioActivitySettings are loaded from a preferences file and kept
 * in it. Each test makes its own temporary data folder, touches the flags while a HeadlessHost
 * runs over that folder, and deletes the folder in a finally block, so saved preferences cannot
 * carry over from one case to another.
 */
using Engine.Headless;
using Engine.Platform;
using Vesk.AudioSource;

namespace Vesk.Tests.AudioSource;

public sealed class AudioActivitySettingsTests
{
    [Theory]
    [InlineData(null, true, true, "{\"Music\":1,\"Sound\":1}")]
    [InlineData("{\"Music\":0}", false, true, "{\"Music\":0,\"Sound\":1}")]
    [InlineData("{\"Music\":1,\"Sound\":0}", true, false, "{\"Music\":1,\"Sound\":0}")]
    [InlineData("not json", true, true, "{\"Music\":1,\"Sound\":1}")]
    public void Missing_flags_are_written_as_on_and_a_bad_file_starts_afresh(string? file, bool music, bool sound, string written)
    {
        var folder = Directory.CreateTempSubdirectory("bellwood-preferences-").FullName;
        try
        {
            using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder });
            var path = Path.Combine(Application.PersistentDataPath, Preferences.FileName);
            if (file != null)
                File.WriteAllText(path, file);

            // Reading the flags is also what fills in the file: with {"Music":0} the pair reads
            // (false, true) and "Sound":1 is then added. The file must therefore be compared after
            // this line.
            Assert.Equal((music, sound), (AudioActivitySettings.IsPlayMusic, AudioActivitySettings.IsPlaySound));
            Assert.Equal(written, File.ReadAllText(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Flags_set_off_are_read_back_off_by_the_next_run()
    {
        var folder = Directory.CreateTempSubdirectory("bellwood-preferences-").FullName;
        try
        {
            // The first host is disposed at the end of this statement, before the second opens the
            // same folder, so the two act as consecutive runs.
            using (new HeadlessHost(new HeadlessOptions { DataFolder = folder }))
                (AudioActivitySettings.IsPlayMusic, AudioActivitySettings.IsPlaySound) = (false, false);

            using var next = new HeadlessHost(new HeadlessOptions { DataFolder = folder });
            Assert.Equal((false, false), (AudioActivitySettings.IsPlayMusic, AudioActivitySettings.IsPlaySound));
            AudioActivitySettings.IsPlaySound = true;
            Assert.True(AudioActivitySettings.IsPlaySound);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
