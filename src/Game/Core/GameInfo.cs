using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.World;
using Game.Purchasing;
using Vesk.Common;
using Vesk.Settings;

namespace Game.Core;

/// <summary>
/// Owner of the loaded game for the whole run: built once from the chosen save record, it raises
/// <see cref="Loaded"/> and gives the record back at every save. When the content cannot be built
/// into a hotel it says so through <see cref="LoadFailure"/> and never reports itself loaded, so
/// nothing is saved over the player's game.
/// </summary>
public sealed class GameInfo : SingletonBehaviour<GameInfo>
{
    private const string WorldAssets = "the rooms, guest rooms, car parks, cleaners and missions (Data/Rooms/, Data/HotelRooms/, Data/Parkings/, Data/Staff/, Data/Missions/)";
    private const string StoreAssets = "the store (Purchases/Gems/SingleOfferSetConfig, Purchases/Managers/)";

    public event Action? Loaded;

    /// <summary>Carries the text of <see cref="LoadFailure"/>.</summary>
    public event Action<string>? LoadFailed;

    public bool IsLoaded { get; private set; }

    /// <summary>What kept the game from being built, naming the content involved; null while nothing failed.</summary>
    public string? LoadFailure { get; private set; }

    public SystemInfo SystemInfo { get; private set; } = null!;

    public GameSettings Settings { get; private set; } = null!;

    public TutorialInfo TutorialInfo { get; private set; } = null!;

    public WorldState World { get; private set; } = null!;

    public OfflineEarnings OfflineEarnings { get; private set; } = null!;

    public Purchases Purchases { get; private set; } = null!;

    public void Init(GameInfoStateData data)
    {
        if (IsLoaded || LoadFailure != null)
            return;

        CheckContent();
        var step = "the settings and install information";
        try
        {
            Settings = FindSettings();
            SystemInfo = new SystemInfo(data.SystemInfo);
            Settings.Init(data.Settings);
            TutorialInfo = new TutorialInfo(data.TutorialInfo.IsTutorialCompleted);
            step = WorldAssets;
            World = new WorldState(data.World);
            OfflineEarnings = new OfflineEarnings(data.OfflineEarnings);
            step = StoreAssets;
            Purchases = new Purchases(data.Purchases);
        }
        catch (Exception exception)
        {
            Fail(step, exception);
            return;
        }

        IsLoaded = true;
        RaiseLoaded();
    }

    /// <summary>Stops the start before a record was chosen, with the reason the cover shows; the exception, when given, goes to the log.</summary>
    internal void RefuseStart(string reason, Exception? exception = null)
    {
        if (IsLoaded || LoadFailure != null)
            return;

        Report($"The game cannot start: {reason}.", exception);
    }

    public GameInfoStateData GetStateData() => GetStateData(SystemInfo.GetStateData());

    /// <summary>The record as a save would take it, but leaving the play-time count alone: for warming the save path.</summary>
    internal GameInfoStateData PeekStateData() => GetStateData(SystemInfo.PeekStateData());

    private GameInfoStateData GetStateData(SystemInfoStateData systemInfo) => new()
    {
        SystemInfo = systemInfo,
        Settings = Settings.GetData(),
        TutorialInfo = TutorialInfo.GetStateData(),
        World = World.GetStateData(),
        OfflineEarnings = OfflineEarnings.GetStateData(),
        Purchases = Purchases.GetStateData(),
    };

    // Faults in the content are only logged: the model has a fallback for each, and the game goes on.
    private static void CheckContent()
    {
        try
        {
            ContentCheck.Run();
        }
        catch (Exception exception)
        {
            Log.Error($"The content check stopped ({exception.GetType().Name}: {exception.Message}); the game goes on.");
        }
    }

    private GameSettings FindSettings()
    {
        var settings = GameSettings.Instance;
        if (settings != null)
            return settings;

        Log.Warning("The scene holds no game settings; the game information keeps its own.");
        return SceneObject.AddComponent<GameSettings>();
    }

    // The model is built either way; one listener's fault must not keep the game from the others.
    private void RaiseLoaded()
    {
        var listeners = Loaded;
        if (listeners == null)
            return;

        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((Action)listener).Invoke();
            }
            catch (Exception exception)
            {
                Log.Error($"A listener of the loaded game ({listener.Method.DeclaringType?.Name}.{listener.Method.Name}) failed; the others are still told.{Environment.NewLine}{exception}");
            }
        }
    }

    private void Fail(string step, Exception exception) =>
        Report($"The game cannot start: building {step} failed ({exception.GetType().Name}: {exception.Message}).", exception);

    // A refusal the player can act on is one line; a fault of the code keeps its trace for whoever mends it.
    private void Report(string failure, Exception? exception)
    {
        LoadFailure = failure;
        Log.Error(exception == null ? failure : failure + Environment.NewLine + exception);
        LoadFailed?.Invoke(failure);
    }
}
