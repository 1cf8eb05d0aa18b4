using System.Diagnostics;
using Engine.Headless;
using Engine.Scenes;
using Game.Core;
using Game.Scenes;
using Hotel.TestScenes;
using Preloading.UI;
using Vesk.Common;

namespace Game.Tests.Fixtures;

/// <summary>
/// The game as it ships, on a headless host: both real scenes registered, the start-up scene opened
/// with the shipped content and the given save folder, stepped in frames of 0.05 s. A new game starts
/// with its tutorial done unless <c>tutorial</c> asks for it, so tests find the hotel free to tap.
/// </summary>
public sealed class RealGame : IDisposable
{
    public const float Frame = 0.05f;
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(20);

    public RealGame(string dataFolder, StartupTimings? timings = null, Action? beforeStart = null, int seed = 1, bool tutorial = false)
    {
        SingletonRegistry.ForgetAll();
        Host = new HeadlessHost(new HeadlessOptions { DataFolder = dataFolder, Seed = seed });
        beforeStart?.Invoke();
        GameScenes.Register(new GameServicesOptions { Timings = timings ?? StartupTimings.Default });
        SceneRegistry.Load(GameScenes.Startup);
        GameInfo = GameInfo.Instance!;
        if (!tutorial)
            DoneTutorial.Mark();
    }

    public HeadlessHost Host { get; }

    public GameInfo GameInfo { get; }

    public static bool IsInHotel => SceneRegistry.ActiveScene.BuildIndex == GameScenes.Hotel;

    public static bool IsCoverGone => SceneRegistry.FindFirst<PreloadWindow>() == null;

    /// <summary>Frames until the model is built or its build failed; the files are read on the machine's own time.</summary>
    public void RunUntilBuilt() => RunUntil(() => GameInfo.IsLoaded || GameInfo.LoadFailure != null);

    /// <summary>Frames until the hotel is in and its start-up has closed the cover.</summary>
    public void RunUntilPlaying() => RunUntil(() => IsInHotel && IsCoverGone);

    public void Play(double seconds) => Host.RunFor(seconds, Frame);

    public void RunUntil(Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < RealTimeLimit)
            Host.Step(Frame);
        Assert.True(condition(), "the game did not get there in time");
    }

    public void Dispose()
    {
        Host.Dispose();
        SingletonRegistry.ForgetAll();
    }
}
