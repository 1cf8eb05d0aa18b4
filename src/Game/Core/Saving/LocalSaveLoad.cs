using Engine.Diagnostics;
using Engine.Serialization;
using Game.Core.Data;
using Vesk.Saving;

namespace Game.Core.Saving;

/// <summary>
/// The game's two save files: the main one, written at every save, and a backup written by the
/// pause and quit saves. A file that is there but cannot be read is moved aside before anything is
/// written over it, so a damaged save is never lost to a new game.
/// </summary>
public sealed class LocalSaveLoad
{
    public const string CipherSettingsPath = "Settings/SaveCipher";
    public const string UnreadableSuffix = ".unreadable";

    private const string _fileName = "saved.data.vesk";
    private const string _backupFileName = "saved.data_backup.vesk";

    private readonly LocalSaveLoad<GameInfoStateData> _saveLoad;
    private readonly LocalSaveLoad<GameInfoStateData> _backupSaveLoad;

    public LocalSaveLoad() : this(SaveCipherSettings.FromResource(CipherSettingsPath))
    {
    }

    public LocalSaveLoad(SaveCipherSettings cipherSettings)
    {
        _saveLoad = new LocalSaveLoad<GameInfoStateData>(_fileName, cipherSettings);
        _backupSaveLoad = new LocalSaveLoad<GameInfoStateData>(_backupFileName, cipherSettings);
    }

    public static string FileName => _fileName;

    public static string BackupFileName => _backupFileName;

    public async Task<GameInfoStateData> LoadAsync()
    {
        var main = KeepReadable(await _saveLoad.ReadAsync(), _saveLoad, _fileName);
        var backup = KeepReadable(await _backupSaveLoad.ReadAsync(), _backupSaveLoad, _backupFileName);
        return GetData(main, backup);
    }

    public GameInfoStateData Load()
    {
        var main = KeepReadable(_saveLoad.Read(), _saveLoad, _fileName);
        var backup = KeepReadable(_backupSaveLoad.Read(), _backupSaveLoad, _backupFileName);
        return GetData(main, backup);
    }

    /// <summary>The main record unless the backup is a later save of the same game or the main one was never played.</summary>
    public static GameInfoStateData GetData(GameInfoStateData main, GameInfoStateData backup) =>
        SaveLoadDataConvertor.GetData(Choose(main, backup));

    /// <summary>Writes the main file, then the backup when it holds a new game or an older save; a failed main write is the caller's.</summary>
    public void Save(GameInfoStateData data)
    {
        var backup = KeepReadable(_backupSaveLoad.Read(), _backupSaveLoad, _backupFileName);
        var json = RecordJson.Serialize(data);
        _saveLoad.SaveJson(json);
        if (!backup.SystemInfo.IsNew && (data.SystemInfo.IsNew || data.SystemInfo.DateSaved < backup.SystemInfo.DateSaved))
            return;

        try
        {
            _backupSaveLoad.SaveJson(json);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The backup save {_backupFileName} could not be written ({exception.Message}); the main save was.");
        }
    }

    public Task SaveAsync(GameInfoStateData data) => SaveAsync(RecordJson.Serialize(data));

    /// <summary>Writes the main file only; the task completes on the writing thread.</summary>
    public Task SaveAsync(string json) => _saveLoad.SaveJsonAsync(json);

    private static GameInfoStateData Choose(GameInfoStateData main, GameInfoStateData backup)
    {
        if (backup.SystemInfo.TotalPlayTime <= 0)
            return main;
        if (main.SystemInfo.TotalPlayTime <= 0)
            return backup;
        if (!string.Equals(main.SystemInfo.Guid, backup.SystemInfo.Guid, StringComparison.Ordinal))
            return main;
        return main.SystemInfo.DateSaved < backup.SystemInfo.DateSaved ? backup : main;
    }

    private static GameInfoStateData KeepReadable(SavedRecord<GameInfoStateData> read, LocalSaveLoad<GameInfoStateData> store, string fileName)
    {
        if (!read.IsUnreadable)
            return read.Record;

        try
        {
            var asideName = store.KeepAside(UnreadableSuffix);
            Log.Warning($"Save file {fileName} cannot be used ({read.Fault}); it is kept as {asideName} and the game goes on without it.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file {fileName} cannot be used ({read.Fault}) and could not be moved aside ({exception.Message}); the next save replaces it.");
        }

        return read.Record;
    }
}
