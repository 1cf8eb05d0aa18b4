/*
 * Steps the preload cover frame by frame and checks when it fades in, when the hotel scene
 * replaces the startup scene, and when the cover closes. Loading the startup scene builds the
 * cover, and initialising the game info is what lets it proceed. The tests keep direct references
 * to the window and its background, which outlive the scene change and the window's own
 * destruction.
 */
using Engine;
using Engine.Interface;
using Engine.Platform;
using Engine.Scenes;
using Engine.Tweens;
using Game.Core;
using Game.Core.Saving;
using Game.Scenes;
using Game.Tests.Fixtures;
using StartupScene = Game.Tests.Fixtures.StartupScene;
using Preloading.UI;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.Tests.Preloading;

public sealed class PreloadWindowTests
{
    /// <summary>
    /// All time limits below are given in these steps, since an event can only be seen at the end
    /// of a frame.
    /// </summary>
    private const float Frame = 0.05f;

    [Fact]
    public void The_cover_waits_for_the_game_then_loads_the_hotel_behind_it_lets_it_in_after_the_fade_and_closes_after_its_start_up()
    {
        using var scene = new StartupScene(withSaveFlow: false);
        var cover = BuildCover();
        // Two seconds is longer than the 1.25 s before the fade, so a cover that ignored the
        // missing game data would already be visible here.
        scene.Host.RunFor(2, Frame);
        Assert.Equal(0, Application.VSyncCount);
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.Equal(0f, cover.Background.Color.A);
        Assert.Equal(GameScenes.Startup, SceneRegistry.ActiveScene.BuildIndex);

        scene.GameInfo.Init(StartingSavedData.GetData());
        var frames = Record(scene, cover, seconds: 3);

        var firstFade = frames.Find(frame => frame.Alpha > 0f)!;
        var inHotel = frames.Find(frame => frame.Scene == GameScenes.Hotel)!;
        var closing = frames.Find(frame => frame.State == StateWindow.Closing)!;
        // With a 0.05 s frame the fade may first show between 1.25 and 1.40 s after the game is
        // ready.
        Assert.InRange(firstFade.Time, 1.25f, 1.25f + (3 * Frame));
        // The fade lasts half a second. If it first shows at 1.30 s, the hotel must become active
        // between 1.75 and 1.90 s.
        Assert.InRange(inHotel.Time, firstFade.Time + 0.5f - Frame, firstFade.Time + 0.5f + (2 * Frame));
        Assert.All(frames.FindAll(frame => frame.Time < inHotel.Time), frame => Assert.Equal(GameScenes.Startup, frame.Scene));
        // The last frame before the switch must be fully opaque, or the player would see the
        // scenes change.
        Assert.Equal(1f, frames.Find(frame => frame.Time == inHotel.Time - Frame)!.Alpha, 3);
        Assert.True(closing.Time >= inHotel.Time + (2 * Frame), "the cover closed before the hotel's start-up had ended");
        Assert.Null(SceneRegistry.FindFirst<PreloadWindow>());
        Assert.True(cover.Window.IsDestroyed);
        // The game info has to survive the scene change, because the hotel goes on using it.
        Assert.False(scene.GameInfo.IsDestroyed);
    }

    [Fact]
    public void A_fade_that_is_killed_before_it_ends_keeps_the_hotel_out()
    {
        using var scene = new StartupScene(withSaveFlow: false);
        scene.GameInfo.Init(StartingSavedData.GetData());
        var cover = BuildCover();
        scene.Host.RunUntil(() => cover.Background.Color.A > 0f, maxSeconds: 3, Frame);

        // Killing the tween stops the fade part way. The hotel load depends on the fade
        // completing, so the window closes and the startup scene stays active.
        Tween.Kill(cover.Background);
        scene.Host.RunFor(3, Frame);

        Assert.Equal(GameScenes.Startup, SceneRegistry.ActiveScene.BuildIndex);
        Assert.Equal(StateWindow.Close, cover.Window.State);
    }

    private static Cover BuildCover()
    {
        // A minimal hotel: just the bridge to the game info and an initializer, enough for the
        // cover to have a start-up to wait for.
        SceneRegistry.Register(GameScenes.Hotel, "Hotel", () =>
        {
            var root = new SceneObject("Hotel");
            var bridge = root.AddComponent<GameInfoInitializer>();
            bridge._initializer = root.AddComponent<Initializer>();
        });
        // Assigned inside the startup scene's build function, which runs during the Load below, so
        // it must not be read before that call.
        PreloadWindow window = null!;
        SceneRegistry.Register(GameScenes.Startup, "Startup", () =>
        {
            window = PreloadCoverBuilder.Build(StartupTimings.Default);
            PreloadCoverBuilder.BuildPreloader(window);
        });
        SceneRegistry.Load(GameScenes.Startup);
        return new Cover(window, window._background);
    }

    private static List<FrameNote> Record(StartupScene scene, Cover cover, float seconds)
    {
        var frames = new List<FrameNote>();
        var time = 0f;
        for (var frame = 0; frame < seconds / Frame; frame++)
        {
            scene.Host.Step(Frame);
            // Sums of 0.05 drift in floating point; rounding to hundredths keeps the times
            // comparable when a frame is looked up by its time.
            time += Frame;
            frames.Add(new FrameNote(MathF.Round(time, 2), cover.Background.Color.A, SceneRegistry.ActiveScene.BuildIndex, cover.Window.State));
        }

        return frames;
    }

    private sealed record Cover(PreloadWindow Window, Image Background);

    private sealed record FrameNote(float Time, float Alpha, int Scene, StateWindow State);
}
