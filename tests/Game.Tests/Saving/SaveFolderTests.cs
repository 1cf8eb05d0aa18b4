using Engine.Diagnostics;
using Engine.Platform;
using Game.Tests.Fixtures;
using Hotel.TestScenes;
using Vesk.Saving;

namespace Game.Tests.Saving;

/// <summary>
/// A save folder the game cannot use, or may not use because another copy holds it, and a save file
/// the system will not let be read: each stops the start on the cover with the reason and touches no
/// file. As root no permission holds, so there the refusal the system would give is put in its place.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SaveFolderTests : IDisposable
{
    private const string PlayedGuid = "5d0c7e3a-8b14-4f2e-9a61-0c3b2d4e5f60";

    private readonly string _root = Directory.CreateTempSubdirectory("bellwood-hotel-folders-").FullName;

    public void Dispose()
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(_root, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(entry, Directory.Exists(entry) ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute : UnixFileMode.UserRead | UnixFileMode.UserWrite);
        TestFolders.Delete(_root);
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "under a regular file", "cannot be used (part of the path is a file" },
        { "too long for the file system", "cannot be used (the path is too long" },
        { "read-only", "cannot be used" },
        { "save file without read permission", "saved.data.vesk cannot be read" },
        { "held by another running copy", "already running with the save folder" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_folder_or_file_the_game_cannot_use_stops_the_start_on_the_cover_and_nothing_is_written(string kind, string reason)
    {
        var (folder, refusal) = Prepare(kind);
        var before = Contents(_root);
        using var otherCopy = kind == "held by another running copy" ? DataFolderClaim.Take(folder) : null;

        using (var scene = new StartupScene(folder, beforeFileStep: refusal))
        {
            scene.Start();
            scene.Play(16);
            scene.Host.Pause();
            scene.Host.Resume();
            scene.Host.Quit();

            Assert.False(scene.GameInfo.IsLoaded);
            Assert.Contains(reason, scene.GameInfo.LoadFailure, StringComparison.Ordinal);
            Assert.Contains(folder.Length < 200 || kind.StartsWith("save", StringComparison.Ordinal) ? folder : "HOTEL_DATA_DIR", scene.GameInfo.LoadFailure, StringComparison.Ordinal);
            var error = Assert.Single(scene.Host.Log.Entries, entry => entry.Level == LogLevel.Error);
            Assert.DoesNotContain(Environment.NewLine, error.Message, StringComparison.Ordinal);
        }

        Assert.Equal(before, Contents(_root));
    }

    // The folder to start on, with a played game in it where one fits, and the refusal to put in the system's place as root.
    private (string Folder, Action<FileStep, string>? Refusal) Prepare(string kind)
    {
        var file = Path.Combine(_root, "a-file");
        File.WriteAllText(file, "not a folder");
        var folder = Path.Combine(_root, "saves");
        switch (kind)
        {
            case "under a regular file":
                return (Path.Combine(file, "saves"), null);
            case "too long for the file system":
                return (Path.Combine(_root, new string('s', 300)), null);
        }

        Directory.CreateDirectory(folder);
        var main = Path.Combine(folder, Game.Core.Saving.LocalSaveLoad.FileName);
        using (new StartupScene(folder, withSaveFlow: false))
            SaveFiles.Write(main, SaveFiles.Played(PlayedGuid, 900, DateTime.Now.AddHours(-1).ToFileTime()));
        switch (kind)
        {
            case "read-only":
                File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                return (folder, Refuse(FileStep.Claiming, folder));
            case "save file without read permission":
                File.SetUnixFileMode(main, UnixFileMode.None);
                return (folder, Refuse(FileStep.Reading, main));
            default:
                return (folder, null);
        }
    }

    private static Action<FileStep, string>? Refuse(FileStep refused, string path)
    {
        if (!Environment.IsPrivilegedProcess)
            return null;
        return (step, stepPath) =>
        {
            if (step == refused && Path.GetFullPath(stepPath) == Path.GetFullPath(path))
                throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        };
    }

    // Every file under the root but the lock a claim leaves, with what it holds, as far as it can be read.
    private static (string Name, long Length, DateTime Written)[] Contents(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != DataFolderClaim.LockFileName)
            .Order(StringComparer.Ordinal)
            .Select(file => (Path.GetRelativePath(root, file), new FileInfo(file).Length, File.GetLastWriteTimeUtc(file)))
            .ToArray();
}
