using System.Diagnostics;
using Engine.Scenes;
using Game.Scenes;
using Hotel.TestScenes;
using Preloading.UI;

namespace Engine.Desktop.Tests;

/// <summary>
/// Starts the game in a real window and steps it until it gets somewhere. A real window's frames take
/// real time, so the waits are bounded by the wall clock, not by a count of frames.
/// </summary>
internal static class WindowSteps
{
    /// <summary>Long enough for the game to load and open its windows on a busy machine.</summary>
    public static readonly TimeSpan DefaultLimit = TimeSpan.FromSeconds(30);

    private const float FastFrameSeconds = 1f / 30f;

    /// <summary>The hotel is in and its start-up has closed the cover.</summary>
    public static bool IsPlaying => SceneRegistry.ActiveScene.BuildIndex == GameScenes.Hotel && SceneRegistry.FindFirst<PreloadWindow>() == null;

    /// <summary>
    /// The game as it ships in a real window, its start-up scene opened. A new game starts with its
    /// tutorial done unless <paramref name="tutorial"/> asks for it, so tests find the hotel free to tap.
    /// </summary>
    public static DesktopHost StartGame(DesktopOptions options, bool tutorial = false)
    {
        var host = new DesktopHost(options);
        try
        {
            GameScenes.Register();
            SceneRegistry.Load(GameScenes.Startup);
            if (!tutorial)
                DoneTutorial.Mark();
            return host;
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    /// <summary>Steps until the condition holds, then <paramref name="settle"/> frames more for a fade or a glide to end.</summary>
    public static void StepUntil(DesktopHost host, Func<bool> condition, TimeSpan? limit = null, int settle = 0)
    {
        var realTimeLimit = limit ?? DefaultLimit;
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < realTimeLimit)
            Assert.True(host.Step());
        Assert.True(condition(), "the game did not get there in time");
        for (var frame = 0; frame < settle; frame++)
            Assert.True(host.Step());
    }

    public static void StepFor(DesktopHost host, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
            Assert.True(host.Step());
    }

    /// <summary>Plays the given game time in frames of 1/30 s as fast as the machine runs them, so a test need not wait it out.</summary>
    public static void PlayFast(DesktopHost host, float seconds)
    {
        for (var frame = 0; frame < seconds / FastFrameSeconds; frame++)
            host.Context.RunFrame(FastFrameSeconds);
    }
}
