namespace Engine.Platform;

/// <summary>
/// A run's hold on its save folder: the folder is created when missing and proved writable, and a lock
/// file in it is kept open without sharing, so a second copy of the game on the same folder is turned
/// away instead of writing over the first one's saves. The system drops the lock when the process ends,
/// however it ends, so a crash never blocks the next start.
/// </summary>
public sealed class DataFolderClaim : IDisposable
{
    public const string LockFileName = "running.lock";

    // errno EWOULDBLOCK on Linux and on macOS: the lock is held by another open of the file.
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = 32;
    private const int WindowsLockViolation = 33;

    private FileStream? _lock;

    private DataFolderClaim(string folder, DataFolderState state, string? reason, FileStream? heldLock)
    {
        Folder = folder;
        State = state;
        Reason = reason;
        _lock = heldLock;
    }

    public string Folder { get; }

    public DataFolderState State { get; }

    /// <summary>Why the folder is not held, in words for the player; null when it is.</summary>
    public string? Reason { get; }

    public bool IsClaimed => State == DataFolderState.Claimed;

    /// <summary>A claim refused for a reason found elsewhere (a folder path that does not even resolve).</summary>
    public static DataFolderClaim Refused(string folder, string reason) => new(folder, DataFolderState.Unusable, reason, null);

    /// <summary>Creates, checks and locks the folder; never throws for what the disk says.</summary>
    public static DataFolderClaim Take(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        FileStream? heldLock = null;
        try
        {
            Directory.CreateDirectory(folder);
            heldLock = new FileStream(Path.Combine(folder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            ProveWritable(folder);
            return new DataFolderClaim(folder, DataFolderState.Claimed, null, heldLock);
        }
        catch (IOException exception) when (heldLock == null && IsHeldElsewhere(exception))
        {
            return new DataFolderClaim(folder, DataFolderState.InUse, "another copy of the game is running with this save folder", null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            heldLock?.Dispose();
            return Refused(folder, Describe(exception));
        }
    }

    public void Dispose()
    {
        _lock?.Dispose();
        _lock = null;
    }

    // The lock file may be writable in a folder that is not: a save needs a new file beside the old one.
    private static void ProveWritable(string folder)
    {
        var probe = Path.Combine(folder, ".write-test-" + Guid.NewGuid().ToString("N"));
        using var stream = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        stream.WriteByte(0);
    }

    private static bool IsHeldElsewhere(IOException exception)
    {
        if (exception.GetType() != typeof(IOException))
            return false;
        if (OperatingSystem.IsWindows())
            return (exception.HResult & 0xFFFF) is WindowsSharingViolation or WindowsLockViolation;
        return exception.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);
    }

    private static string Describe(Exception exception) => exception switch
    {
        PathTooLongException => "the path is too long for the file system",
        DirectoryNotFoundException => "part of the path is a file or cannot be reached",
        UnauthorizedAccessException => "it may not be written to (access denied)",
        _ => exception.Message,
    };
}
