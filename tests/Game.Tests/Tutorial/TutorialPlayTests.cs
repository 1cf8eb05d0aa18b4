using System.Diagnostics;
using Engine.Interface;
using Game.Core.World;
using Game.Scenes;
using Game.Tests.Fixtures;
using Game.Tutorial;
using Game.Tutorial.Dialog;
using Game.UI;
using Hotel.TestScenes;

namespace Game.Tests.Tutorial;

/// <summary>A new game's tutorial played on the real scenes by tapping where the hand points, or the dialog while nothing is pointed at.</summary>
public sealed class TutorialPlayTests : IDisposable
{
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-tutorial-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [Fact]
    public void A_new_game_is_led_through_its_first_room_bed_and_missions_and_never_again()
    {
        using (var game = Started())
        {
            var world = game.GameInfo.World;
            Assert.Null(PointedAt());
            PlayUntil(game, () => !IsRunning());

            Assert.True(game.GameInfo.TutorialInfo.IsTutorialCompleted);
            Assert.True(Room(world).IsOpen);
            Assert.True(Room(world).Content.GetItem(TutorialBuilder.FirstItem)!.IsOpen);
            Assert.Empty(HotelPlayer.All<TutorialHole>());
            game.Host.Quit();
        }

        using (var game = Started())
        {
            game.Play(1);
            Assert.False(IsRunning());
            Assert.Null(PointedAt());
            Assert.False(HotelPlayer.All<BigDialog>().Count > 0);
        }
    }

    [Fact]
    public void A_restart_after_the_room_is_open_leads_straight_to_its_bed()
    {
        using (var game = Started())
        {
            PlayUntil(game, () => Room(game.GameInfo.World).IsOpen);
            game.Host.Quit();
        }

        using (var game = Started())
        {
            var world = game.GameInfo.World;
            var opened = new List<string>();
            PlayUntil(game, () => HotelWindows.RoomWindow.State == Vesk.UI.Windows.StateWindow.Open, opened);
            Assert.DoesNotContain(opened, name => name.Contains("Opening", StringComparison.Ordinal));
            Assert.False(Room(world).Content.GetItem(TutorialBuilder.FirstItem)!.IsOpen);
            PlayUntil(game, () => !IsRunning());
            Assert.True(Room(world).Content.GetItem(TutorialBuilder.FirstItem)!.IsOpen);
        }
    }

    private RealGame Started()
    {
        var game = new RealGame(_folder, tutorial: true);
        game.RunUntilPlaying();
        return game;
    }

    private static Game.Core.World.Rooms.RoomState Room(WorldState world) => world.Hotel.Rooms.GetItem(TutorialBuilder.FirstRoom)!;

    private static bool IsRunning() => HotelPlayer.All<TutorialBeginner>().Count > 0;

    /// <summary>Taps the fingertip of the hand that is shown, or the dialog while no hand is; names the windows that were open meanwhile.</summary>
    private static void PlayUntil(RealGame game, Func<bool> done, List<string>? openWindows = null)
    {
        var clock = Stopwatch.StartNew();
        while (!done() && clock.Elapsed < RealTimeLimit)
        {
            var point = PointedAt() ?? DialogPanel();
            if (point is { } at)
            {
                game.Host.Input.Tap(at.X, at.Y);
                game.Host.Steps(2, RealGame.Frame);
            }

            game.Play(0.3);
            if (openWindows != null)
            {
                foreach (var window in HotelPlayer.All<Vesk.UI.Windows.Window>())
                {
                    if (window.State == Vesk.UI.Windows.StateWindow.Open)
                        openWindows.Add(window.SceneObject.Name);
                }
            }
        }

        Assert.True(done(), "the tutorial did not get there by tapping where it pointed");
    }

    private static System.Numerics.Vector2? PointedAt()
    {
        foreach (var image in HotelPlayer.All<Image>())
        {
            if (image.Icon == GameIcons.Hand && image.SceneObject.ActiveInHierarchy)
                return image.Transform.Parent!.SceneObject.GetComponent<InterfaceRect>()!.ScreenRect.Center;
        }

        return null;
    }

    private static System.Numerics.Vector2? DialogPanel()
    {
        foreach (var animation in HotelPlayer.All<BigDialogAnimation>())
        {
            // Tapped where it rests, not on its way in from below the screen.
            if (animation.SceneObject.ActiveInHierarchy && animation.GetComponent<AlphaGroup>()!.Alpha >= 1f)
                return animation.GetComponent<InterfaceRect>()!.ScreenRect.Center;
        }

        return null;
    }
}
