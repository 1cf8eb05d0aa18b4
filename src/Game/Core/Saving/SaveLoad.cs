using Engine.Diagnostics;
using Engine.Platform;
using Engine.Routines;
using Engine.Serialization;
using Game.Core.Data;
using Game.Scenes;
using Vesk.Common;
using Vesk.GooglePlay;
using Vesk.Saving;

namespace Game.Core.Saving;

/// <summary>
/// Picks the saved game at start (the local files against the cloud copy) and builds the model
/// from it; afterwards it writes the saves and hands each one's plain copy to the cloud.
/// </summary>
public sealed class SaveLoad : SingletonBehaviour<SaveLoad>
{
    internal GooglePlayServices? _googlePlayServices;
    internal GameInfo? _gameInfo;
    internal int _servicesWaits = 5;
    internal float _servicesWaitSeconds = 1;
    internal LocalSaveLoad _localSaveLoad = null!;

    private ICloudSaveLoad _cloudSaveLoad = null!;
    private Task _pendingWrite = Task.CompletedTask;

    /// <summary>The start-up read once the cloud has answered; done when the model was handed its record.</summary>
    public Task? Loading { get; private set; }

    /// <summary>The pause and quit save: the main file, the backup when its rule allows, then the cloud copy.</summary>
    public void Save(GameInfoStateData data)
    {
        _localSaveLoad.Save(data);
        _cloudSaveLoad.Save(EngineJson.ToJson(data));
    }

    /// <summary>The autosave: the main file in the background, then the cloud copy.</summary>
    public async Task SaveAsync(GameInfoStateData data)
    {
        var json = RecordJson.Serialize(data);
        var write = _localSaveLoad.SaveAsync(json);
        _pendingWrite = write;
        await write;
        _cloudSaveLoad.Save(json);
    }

    /// <summary>Waits on this thread for a background write still running; tells whether it ended in time.</summary>
    public bool WaitForPendingWrite(TimeSpan timeout)
    {
        try
        {
            return _pendingWrite.Wait(timeout);
        }
        catch (AggregateException)
        {
            return true;
        }
    }

    public GameInfoStateData Load() => _localSaveLoad.Load();

    protected override void OnAwake()
    {
        _gameInfo ??= GameInfo.Instance;
        _googlePlayServices ??= GooglePlayServices.Instance;
        _localSaveLoad ??= new LocalSaveLoad();
        _cloudSaveLoad = FindCloud();
        if (!ClaimFolder())
            return;
        StartRoutine(LoadData());
    }

    // A folder that cannot hold the saves, or that another running copy holds, stops the start on the
    // cover before anything is read or written: the player learns why and where to point the game instead.
    private bool ClaimFolder()
    {
        // The claim lasts as long as this world: the system drops it with the process, the engine with the world.
        var claim = _localSaveLoad.ClaimFolder();
        if (claim.IsClaimed)
            return true;

        var reason = claim.State == DataFolderState.InUse
            ? $"the game is already running with the save folder {claim.Folder}; close that copy first, or give this one its own folder with {DataFolderAdvice()}"
            : $"the save folder {claim.Folder} cannot be used ({claim.Reason}); choose another with {DataFolderAdvice()}";
        if (_gameInfo == null)
            Log.Error("The game cannot start: " + reason + ".");
        else
            _gameInfo.RefuseStart(reason);
        return false;
    }

    private static string DataFolderAdvice() => GameIdentity.DataFolderVariable + "=/path/to/a/folder you can write to";

    private ICloudSaveLoad FindCloud()
    {
        if (_googlePlayServices != null)
            return _googlePlayServices.CloudSaveLoad;

        Log.Warning("The scene holds no game services; saves are kept on this machine only.");
        return new EmptyCloudSaveLoad();
    }

    private IEnumerator<Wait> LoadData()
    {
        for (var wait = 0; wait < _servicesWaits && _googlePlayServices is not { IsInitialized: true }; wait++)
            yield return Wait.Seconds(_servicesWaitSeconds);

        _cloudSaveLoad.Loaded += OnCloudSaveLoaded;
        _cloudSaveLoad.Load();
    }

    private void OnCloudSaveLoaded(SaveLoadState state, string cloudStringData)
    {
        _cloudSaveLoad.Loaded -= OnCloudSaveLoaded;
        Loading = LoadAsync(state, cloudStringData);
    }

    /// <summary>Whatever keeps the saves from being read stops the start on the cover, so no new game runs over them.</summary>
    private async Task LoadAsync(SaveLoadState state, string cloudStringData)
    {
        if (_gameInfo == null)
        {
            Log.Error("The scene holds no game information to build; the saves are not read.");
            return;
        }

        GameInfoStateData chosen;
        try
        {
            var local = await _localSaveLoad.LoadAsync();
            var cloud = SaveLoadDataConvertor.GetData(cloudStringData, isEncrypted: false);
            chosen = Choose(state, cloud, local);
        }
        catch (SavesUnreadableException refusal)
        {
            _gameInfo.RefuseStart(refusal.Message);
            return;
        }
        catch (Exception exception)
        {
            _gameInfo.RefuseStart("the saved game could not be read (" + exception.Message + ")", exception);
            return;
        }

        _gameInfo.Init(chosen);
        if (!_gameInfo.IsLoaded)
            return;
        Log.Info($"Playing {(chosen.IsNew ? "a new game" : "the saved game")} {chosen.SystemInfo.Guid}; saves go to {_localSaveLoad.FolderPath}.");
        _ = WarmUpSavingAsync();
    }

    // The first save of a run pays for the serializer building its code for the record, the model's
    // first walk and the cipher's first use, a hitch of a few hundred milliseconds; spent here, under
    // the cover, none of it lands on the first autosave in play. Nothing is written.
    private async Task WarmUpSavingAsync()
    {
        try
        {
            var record = _gameInfo!.PeekStateData();
            _ = EngineJson.ToJson(record);
            await _localSaveLoad.WarmUpAsync(RecordJson.Serialize(record));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The first autosave meets the same disk and tells the player.
        }
    }

    /// <summary>The cloud copy wins only when it answered, holds a played game and is the later or the longer one.</summary>
    internal static GameInfoStateData Choose(SaveLoadState state, GameInfoStateData cloud, GameInfoStateData local)
    {
        if (state != SaveLoadState.Success || cloud.IsNew)
            return local;

        var cloudInfo = cloud.SystemInfo;
        var localInfo = local.SystemInfo;
        var isSameGame = cloudInfo.Guid != null && string.Equals(cloudInfo.Guid, localInfo.Guid, StringComparison.Ordinal);
        if (isSameGame)
            return cloudInfo.DateSaved > localInfo.DateSaved ? cloud : local;
        return cloudInfo.TotalPlayTime > localInfo.TotalPlayTime ? cloud : local;
    }
}
