using Engine.Diagnostics;
using Engine.Platform;
using Engine.Serialization;
using Game.Core.Data;
using Vesk.Saving;

namespace Game.Core.Saving;

/// <summary>
/// The game's two save files: the main one, written at every save, and a backup written by the
/// pause and quit saves. A file that is there but does not decipher or parse is moved or copied aside
/// before anything is written over it, and is never written when neither works, so a damaged save is
/// never lost to a new game. Under unusable cipher settings, or when the system will not let a file be
/// read at all, nothing is read, moved or written: that file may well be a good save.
/// </summary>
public sealed class LocalSaveLoad
{
    public const string CipherSettingsPath = "Settings/SaveCipher";
    public const string UnreadableSuffix = ".unreadable";

    private const string _fileName = "saved.data.vesk";
    private const string _backupFileName = "saved.data_backup.vesk";

    private readonly FileSaveLoad _files;
    private readonly LocalSaveLoad<GameInfoStateData> _saveLoad;
    private readonly LocalSaveLoad<GameInfoStateData> _backupSaveLoad;

    // Damaged files that could be neither moved nor copied aside: the only copy of what they hold.
    private readonly HashSet<string> _untouchable = new(StringComparer.Ordinal);

    public LocalSaveLoad() : this(SaveCipherSettings.FromResource(CipherSettingsPath))
    {
    }

    public LocalSaveLoad(SaveCipherSettings cipherSettings) : this(cipherSettings, new FileSaveLoad())
    {
    }

    internal LocalSaveLoad(SaveCipherSettings cipherSettings, FileSaveLoad files)
    {
        var encryption = new AesEncryption(cipherSettings);
        _files = files;
        _saveLoad = new LocalSaveLoad<GameInfoStateData>(_fileName, encryption, files);
        _backupSaveLoad = new LocalSaveLoad<GameInfoStateData>(_backupFileName, encryption, files);
    }

    public static string FileName => _fileName;

    public string FolderPath => _files.FolderPath;

    public static string BackupFileName => _backupFileName;

    /// <summary>Holds the save folder for this run; what is wrong with it when it cannot be held.</summary>
    public DataFolderClaim ClaimFolder() => _files.ClaimFolder();

    /// <summary>The record to start from; throws, touching no file, when the cipher settings are unusable or a file cannot be read.</summary>
    public async Task<GameInfoStateData> LoadAsync()
    {
        var main = KeepReadable(await _saveLoad.ReadAsync(), _saveLoad, _fileName);
        var backup = KeepReadable(await _backupSaveLoad.ReadAsync(), _backupSaveLoad, _backupFileName);
        DeleteLeftovers();
        return GetData(main, backup);
    }

    public GameInfoStateData Load()
    {
        var main = KeepReadable(_saveLoad.Read(), _saveLoad, _fileName);
        var backup = KeepReadable(_backupSaveLoad.Read(), _backupSaveLoad, _backupFileName);
        DeleteLeftovers();
        return GetData(main, backup);
    }

    /// <summary>The main record unless the backup is a later save of the same game or the main one was never played.</summary>
    public static GameInfoStateData GetData(GameInfoStateData main, GameInfoStateData backup) =>
        SaveLoadDataConvertor.GetData(Choose(main, backup));

    /// <summary>Writes the main file, then the backup when it holds a new game or no later save; a failed main write is the caller's.</summary>
    public void Save(GameInfoStateData data)
    {
        var backup = ReadBackupToReplace();
        var json = RecordJson.Serialize(data);
        var isMainWritten = IsWritable(_fileName);
        if (isMainWritten)
            _saveLoad.SaveJson(json);
        if (backup is not { } present || !MayReplaceBackup(data, present))
            return;

        try
        {
            _backupSaveLoad.SaveJson(json);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var main = isMainWritten ? "the main save was." : "nor was the main save, which is left as it is.";
            Log.Warning($"The backup save {_backupFileName} could not be written ({exception.Message}); {main}");
        }
    }

    /// <summary>
    /// Whether the quit save may put the record over the backup's: always over a new game, never with a
    /// new game, and otherwise unless the backup is the later save.
    /// </summary>
    internal static bool MayReplaceBackup(GameInfoStateData data, GameInfoStateData backup) =>
        backup.SystemInfo.IsNew || (!data.SystemInfo.IsNew && !IsLater(backup, data));

    /// <summary>
    /// Whether one record is a later save than the other. Of one game the longer played is the later,
    /// whatever a wall clock that once ran ahead wrote; the dates decide only between equal play times
    /// and between different games.
    /// </summary>
    internal static bool IsLater(GameInfoStateData record, GameInfoStateData other)
    {
        var info = record.SystemInfo;
        var otherInfo = other.SystemInfo;
        if (info.Guid != null && string.Equals(info.Guid, otherInfo.Guid, StringComparison.Ordinal) && info.TotalPlayTime != otherInfo.TotalPlayTime)
            return info.TotalPlayTime > otherInfo.TotalPlayTime;
        return info.DateSaved > otherInfo.DateSaved;
    }

    public Task SaveAsync(GameInfoStateData data) => SaveAsync(RecordJson.Serialize(data));

    /// <summary>Enciphers the text once and drops it, and writes a scratch file beside the main one, so the first real save finds both ready.</summary>
    public Task WarmUpAsync(string json)
    {
        _ = _saveLoad.Encipher(json);
        return _files.WarmUpAsync(_fileName);
    }

    /// <summary>Writes the main file only; the task completes on the writing thread.</summary>
    public Task SaveAsync(string json) => IsWritable(_fileName) ? _saveLoad.SaveJsonAsync(json) : Task.CompletedTask;

    // A main record played 1 s or less becomes a new game anyway; a played backup is worth more.
    private static GameInfoStateData Choose(GameInfoStateData main, GameInfoStateData backup)
    {
        if (backup.SystemInfo.TotalPlayTime <= 0)
            return main;
        if (main.SystemInfo.TotalPlayTime <= SaveLoadDataConvertor.NeverPlayedTime)
            return backup;
        if (!string.Equals(main.SystemInfo.Guid, backup.SystemInfo.Guid, StringComparison.Ordinal))
            return main;
        return IsLater(backup, main) ? backup : main;
    }

    // The backup's record for the quit save to weigh, or null when the backup must not be written.
    private GameInfoStateData? ReadBackupToReplace()
    {
        if (!IsWritable(_backupFileName))
            return null;

        var read = _backupSaveLoad.Read();
        if (read.IsInaccessible)
        {
            Log.Warning($"The backup save {_backupFileName} is left as it is: {read.Fault}.");
            return null;
        }

        return KeepReadable(read, _backupSaveLoad, _backupFileName);
    }

    private bool IsWritable(string fileName) => !_untouchable.Contains(fileName);

    private GameInfoStateData KeepReadable(SavedRecord<GameInfoStateData> read, LocalSaveLoad<GameInfoStateData> store, string fileName)
    {
        if (read.IsCipherUnusable || read.IsInaccessible)
            throw new SavesUnreadableException(read.Fault + ", so the save files are left as they are");
        if (read.IsUnreadable)
            KeepAside(read.Fault!, store, fileName);
        return read.Record;
    }

    private void KeepAside(string fault, LocalSaveLoad<GameInfoStateData> store, string fileName)
    {
        string moveError;
        try
        {
            var asideName = store.KeepAside(UnreadableSuffix);
            Log.Warning($"Save file {fileName} cannot be used ({fault}); it is kept as {asideName} and the game goes on without it.");
            return;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            moveError = exception.Message;
        }

        try
        {
            var copyName = store.CopyAside(UnreadableSuffix);
            Log.Warning($"Save file {fileName} cannot be used ({fault}) nor moved aside ({moveError}); a copy is kept as {copyName} and the game goes on without it.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _untouchable.Add(fileName);
            Log.Error($"Save file {fileName} cannot be used ({fault}) and could be neither moved aside ({moveError}) nor copied aside ({exception.Message}); it is left as it is and not written until the game starts again.");
        }
    }

    private void DeleteLeftovers()
    {
        _saveLoad.DeleteLeftovers();
        _backupSaveLoad.DeleteLeftovers();
    }
}
