using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Threading;
using Engine.Platform;

namespace Vesk.Saving;

/// <summary>
/// Whole-file texts in the application's save folder. A write goes to a temporary file of its own
/// beside the target, reaches the disk and then replaces the target, so a crash leaves the old save
/// or the new one, never half of one. Writes of one file through this object queue behind each other,
/// on any thread, so a later save never lands under an earlier one. Errors are left to the caller.
/// </summary>
public sealed class FileSaveLoad
{
    internal const string TemporarySuffix = ".tmp";
    private const int MaxAsideCopies = 1000;

    private static readonly UTF8Encoding Utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    private readonly string _pathApplication;
    private readonly Action<FileStep, string>? _beforeStep;
    private readonly ConcurrentDictionary<string, Lock> _fileLocks = new(StringComparer.Ordinal);

    public FileSaveLoad() : this(null)
    {
    }

    /// <param name="beforeStep">Called with the step and the save file's path before each step that touches the disk.</param>
    internal FileSaveLoad(Action<FileStep, string>? beforeStep)
    {
        // Only resolved here: the save flow claims the folder first and tells the player what is wrong with it.
        _pathApplication = Application.DataFolderPath;
        _beforeStep = beforeStep;
    }

    public string FolderPath => _pathApplication;

    /// <summary>Holds the save folder for the run (created, writable, one copy of the game at a time); never throws for the disk.</summary>
    public DataFolderClaim ClaimFolder()
    {
        try
        {
            _beforeStep?.Invoke(FileStep.Claiming, _pathApplication);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return DataFolderClaim.Refused(_pathApplication, exception.Message);
        }

        return Application.ClaimDataFolder();
    }

    public string GetPath(string fileName)
    {
        RefuseOutsideNames(fileName);
        return _pathApplication + "/" + fileName;
    }

    public string? Load(string fileName)
    {
        var path = GetPath(fileName);
        if (!File.Exists(path))
            return null;
        _beforeStep?.Invoke(FileStep.Reading, path);
        return File.ReadAllText(path, Encoding.UTF8);
    }

    public async Task<string?> LoadAsync(string fileName)
    {
        var path = GetPath(fileName);
        if (!File.Exists(path))
            return null;
        _beforeStep?.Invoke(FileStep.Reading, path);
        return await File.ReadAllTextAsync(path, Encoding.UTF8).ConfigureAwait(false);
    }

    /// <summary>Waits for a background write of the same file still running, then writes.</summary>
    public void Save(string data, string fileName) => WriteReplacing(GetPath(fileName), Utf8WithoutMark.GetBytes(data));

    /// <summary>Writes, syncs and replaces on a pool thread, so the frame never waits for the disk.</summary>
    public Task SaveAsync(string data, string fileName)
    {
        var path = GetPath(fileName);
        var bytes = Utf8WithoutMark.GetBytes(data);
        return Task.Run(() => WriteReplacing(path, bytes));
    }

    /// <summary>
    /// Writes a byte to the disk and removes it again on a pool thread, the way a background save
    /// writes, so the first save of the run finds the thread pool and the write path ready. The scratch
    /// file carries the name of a cut-off write of the file, so a crash leaves nothing the next start keeps.
    /// </summary>
    public Task WarmUpAsync(string fileName)
    {
        var path = GetPath(fileName) + "." + Guid.NewGuid().ToString("N") + TemporarySuffix;
        return Task.Run(() =>
        {
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
            stream.WriteByte(0);
            stream.Flush(flushToDisk: true);
        });
    }

    /// <summary>
    /// Moves the file to a name of its own beside it (the name plus the suffix, numbered when taken),
    /// so nothing written later replaces it; gives the new name. Errors are left to the caller.
    /// </summary>
    public string KeepAside(string fileName, string suffix)
    {
        var path = GetPath(fileName);
        var asideName = fileName + suffix;
        for (var number = 2; File.Exists(GetPath(asideName)); number++)
        {
            if (number > MaxAsideCopies)
                throw new IOException($"There are already {MaxAsideCopies} copies of {fileName} kept aside.");
            asideName = fileName + suffix + "-" + number.ToString(CultureInfo.InvariantCulture);
        }

        lock (LockOf(path))
        {
            _beforeStep?.Invoke(FileStep.MovingAside, path);
            File.Move(path, GetPath(asideName));
        }

        return asideName;
    }

    /// <summary>
    /// Copies the file to a new name beside it (the name, the suffix and a unique tail), for when it
    /// cannot be moved; gives the copy's name. Errors are left to the caller.
    /// </summary>
    public string CopyAside(string fileName, string suffix)
    {
        var path = GetPath(fileName);
        var copyName = fileName + suffix + "-" + Guid.NewGuid().ToString("N");
        lock (LockOf(path))
        {
            _beforeStep?.Invoke(FileStep.CopyingAside, path);
            File.Copy(path, GetPath(copyName), overwrite: false);
        }

        return copyName;
    }

    /// <summary>Deletes the temporary files that writes of this file cut off in an earlier run left behind.</summary>
    public void DeleteLeftovers(string fileName)
    {
        var path = GetPath(fileName);
        lock (LockOf(path))
        {
            string[] files;
            try
            {
                files = Directory.GetFiles(_pathApplication, fileName + ".*");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return;
            }

            foreach (var file in files)
            {
                if (file.EndsWith(TemporarySuffix, StringComparison.Ordinal))
                    DeleteLeftover(file);
            }
        }
    }

    /// <summary>Refuses a name that could reach outside the save folder.</summary>
    internal static void RefuseOutsideNames(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        if (fileName.Length == 0
            || fileName == "."
            || fileName.Contains("..", StringComparison.Ordinal)
            || fileName.Contains('/', StringComparison.Ordinal)
            || fileName.Contains('\\', StringComparison.Ordinal)
            || fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
        {
            throw new ArgumentException(
                $"A save file name must be a plain name inside the save folder, without folders or \"..\": \"{fileName}\".",
                nameof(fileName));
        }
    }

    private Lock LockOf(string path) => _fileLocks.GetOrAdd(path, static _ => new Lock());

    private void WriteReplacing(string path, byte[] bytes)
    {
        lock (LockOf(path))
        {
            // A name of its own: a failed write deletes only what it wrote itself.
            var temporaryPath = path + "." + Guid.NewGuid().ToString("N") + TemporarySuffix;
            try
            {
                using (var stream = new FileStream(temporaryPath, FileMode.CreateNew, FileAccess.Write, FileShare.None))
                {
                    stream.Write(bytes);
                    _beforeStep?.Invoke(FileStep.Writing, path);
                    stream.Flush(flushToDisk: true);
                }

                File.Move(temporaryPath, path, overwrite: true);
            }
            catch
            {
                DeleteLeftover(temporaryPath);
                throw;
            }
        }
    }

    private static void DeleteLeftover(string temporaryPath)
    {
        try
        {
            if (File.Exists(temporaryPath))
                File.Delete(temporaryPath);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The failed write's own error is the one the caller needs; a stale leftover goes at the next start.
        }
    }
}
