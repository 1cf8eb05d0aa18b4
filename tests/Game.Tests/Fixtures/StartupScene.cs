using System.Diagnostics;
using Engine.Headless;
using Game.Core;
using Game.Core.Saving;
using Game.Purchasing.Reward;
using Game.Scenes;
using Vesk.Common;
using Vesk.GooglePlay;
using Vesk.Saving;

namespace Game.Tests.Fixtures;

/// <summary>
/// The start-up scene's kept services on a headless host with the shipped content, put together by the
/// game's own builder: the game information, the save service and saver, the reward service and what
/// they lean on, all on one kept object.
/// </summary>
public sealed class StartupScene : IDisposable
{
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(10);

    /// <param name="dataFolder">The save folder; a fresh one when left out.</param>
    /// <param name="withSaveFlow">Without it the test hands the model its record itself.</param>
    /// <param name="resourceRoot">The content; the shipped content when left out.</param>
    /// <param name="beforeFileStep">Called before each step of the save files that touches the disk, to slow or break it.</param>
    internal StartupScene(
        string? dataFolder = null,
        bool withSaveFlow = true,
        DateTime? startUtc = null,
        string? resourceRoot = null,
        Action<FileStep, string>? beforeFileStep = null)
    {
        SingletonRegistry.ForgetAll();
        Host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = dataFolder,
            TemporaryFolderName = GameIdentity.TestFolderName,
            StartTimeUtc = startUtc ?? new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc),
            ResourceRoot = resourceRoot,
        });
        Host.BuildScene(() => Build(withSaveFlow, beforeFileStep), "Startup");
    }

    public HeadlessHost Host { get; }

    public GameInfo GameInfo { get; private set; } = null!;

    public GooglePlayServices Services { get; private set; } = null!;

    public SaveLoad SaveLoad { get; private set; } = null!;

    public SavingGame Saver { get; private set; } = null!;

    public RewardAccrual Rewards { get; private set; } = null!;

    public Game.Core.World.WorldState World() => GameInfo.World;

    public string MainPath => Path.Combine(Host.DataFolder, LocalSaveLoad.FileName);

    public string BackupPath => Path.Combine(Host.DataFolder, LocalSaveLoad.BackupFileName);

    /// <summary>Runs the start-up until the model is built (the services wait is 5 s of game time).</summary>
    public void Start()
    {
        Host.RunFor(5, 0.05f);
        RunUntil(() => GameInfo.IsLoaded || GameInfo.LoadFailure != null);
    }

    /// <summary>Game time in frames of 0.05 s: the clock, the income and the autosave move on.</summary>
    public void Play(double seconds) => Host.RunFor(seconds, 0.05f);

    /// <summary>Runs frames until the background work is done; files are written on the machine's own time.</summary>
    public void RunUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < RealTimeLimit)
            Host.Step(0.05f);
        Assert.True(condition(), "the background work did not finish");
    }

    public void FinishAutosave() => RunUntil(() => !Saver.IsSaving);

    public void Dispose()
    {
        Host.Dispose();
        SingletonRegistry.ForgetAll();
    }

    private void Build(bool withSaveFlow, Action<FileStep, string>? beforeFileStep)
    {
        var services = GameServicesBuilder.Build(new GameServicesOptions
        {
            WithSaveFlow = withSaveFlow,
            Files = beforeFileStep == null ? null : new FileSaveLoad(beforeFileStep),
        });
        GameInfo = services.GameInfo;
        Services = services.PlayServices;
        Rewards = services.Rewards;
        SaveLoad = services.SaveLoad!;
        Saver = services.Saver!;
    }
}
