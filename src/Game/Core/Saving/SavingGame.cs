using Engine;
using Engine.Clocks;
using Engine.Diagnostics;
using Engine.Platform;
using Game.Core.Data;

namespace Game.Core.Saving;

/// <summary>
/// Keeps the game saved: every 15 s of play in the background, and at once when the game is paused
/// or closed. A pause while an autosave writes saves nothing; a quit waits for that write first.
/// While saves fail it says why through <see cref="Failure"/>, so the player knows progress is not kept.
/// </summary>
public sealed class SavingGame : Component
{
    private static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(2);

    internal GameInfo? _gameInfo;
    internal SaveLoad? _saveLoad;
    internal float _interval = 15;

    private bool _isSaving;
    private float _currentInterval;

    /// <summary>Raised when saves start failing, when the reason changes and when a save succeeds again.</summary>
    public event Action<SavingGame>? FailureChanged;

    /// <summary>Whether an autosave is still writing.</summary>
    public bool IsSaving => _isSaving;

    /// <summary>Why the last save failed; null once a save has succeeded.</summary>
    public string? Failure { get; private set; }

    /// <summary>Starts an autosave now.</summary>
    public void Save()
    {
        _currentInterval = 0;
        _isSaving = true;
        _ = SaveInBackground();
    }

    public GameInfoStateData TryGetSavedData() => _gameInfo!.GetStateData();

    protected override void OnCreated()
    {
        _gameInfo ??= GameInfo.Instance;
        _saveLoad ??= SaveLoad.Instance;
        if (_gameInfo == null || _saveLoad == null)
            Log.Error("The saver found no game information or save service; the game will not be saved.");
    }

    protected override void OnFrame()
    {
        if (_isSaving || !IsReady())
            return;

        _currentInterval += FrameClock.DeltaTime;
        if (_currentInterval > _interval)
            Save();
    }

    protected override void OnApplicationPaused()
    {
        if (_isSaving)
            return;

        SaveNow();
    }

    protected override void OnApplicationQuitting()
    {
        if (_isSaving && !_saveLoad!.WaitForPendingWrite(QuitWait))
            Log.Warning($"An autosave was still writing after {QuitWait.TotalSeconds} s at quit; the quit save is written after it.");

        SaveNow();
    }

    private bool IsReady() => _gameInfo is { IsLoaded: true } && _saveLoad != null;

    private void SaveNow()
    {
        if (!IsReady())
            return;

        try
        {
            _saveLoad!.Save(TryGetSavedData());
            SetFailure(null);
        }
        catch (Exception exception)
        {
            Log.Warning($"The game could not be saved to {MainFile()}: {exception.Message}");
            SetFailure(exception);
        }
    }

    private async Task SaveInBackground()
    {
        try
        {
            await _saveLoad!.SaveAsync(TryGetSavedData());
            SetFailure(null);
        }
        catch (Exception exception)
        {
            Log.Warning($"The autosave failed: {MainFile()} could not be written ({exception.Message}).");
            SetFailure(exception);
        }
        finally
        {
            _isSaving = false;
        }
    }

    private static string MainFile() => Path.Combine(Application.DataFolderPath, LocalSaveLoad.FileName);

    private void SetFailure(Exception? exception)
    {
        var failure = exception == null ? null : Describe(exception);
        if (failure == Failure)
            return;
        Failure = failure;
        FailureChanged?.Invoke(this);
    }

    private static string Describe(Exception exception) => exception switch
    {
        UnauthorizedAccessException => "the save folder may not be written to",
        DirectoryNotFoundException => "the save folder is gone",
        IOException => $"{LocalSaveLoad.FileName} could not be written ({exception.Message})",
        _ => "the game could not be put into its save file (" + exception.Message + ")",
    };
}
