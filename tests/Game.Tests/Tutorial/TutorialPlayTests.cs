/*
 * Plays a new game's tutorial on a RealGame and checks the world, the windows and TutorialGuide
 * afterwards. Started builds a game on the test's folder and runs it until it is playing, then
 * PlayUntil alternates taps and short stretches of play until a condition holds. Both tests quit
 * and dispose a first game before they build a second one on the same folder, so the second shows
 * what the first left behind.
 */
using System.Diagnostics;
using Game.Core.World;
using Game.Scenes;
using Game.Tests.Fixtures;
using Game.Tutorial;
using Game.Tutorial.Dialog;
using Hotel.TestScenes;

namespace Game.Tests.Tutorial;

/// <summary>A new game's tutorial played on the real scenes by tapping where the hand points, or the dialog while nothing is pointed at.</summary>
public sealed class TutorialPlayTests : IDisposable
{
    /// <summary>
    /// Wall-clock time, not game time: it bounds the loop of PlayUntil, so a tutorial that gets
    /// stuck fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(60);

    /// <summary>
    /// xUnit makes a new instance of the class for a test, so the tests don't share a folder, while
    /// the two games inside one test do.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-tutorial-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [Fact]
    public void A_new_game_is_led_through_its_first_room_bed_and_missions_with_the_field_blocked_and_never_again()
    {
        using (var game = Started())
        {
            var world = game.GameInfo.World;
            Assert.Null(TutorialGuide.Fingertip());
            // No hand is shown yet, so this room tap must open nothing; the second of play gives a
            // window time to appear before its state is checked.
            new HotelPlayer(game).TapRoom(TutorialBuilder.FirstRoom);
            game.Play(1);
            Assert.Equal(Vesk.UI.Windows.StateWindow.Close, HotelWindows.Find<Game.UI.Windows.RoomOpeningWindow>().State);

            PlayUntil(game, () => !TutorialGuide.IsRunning);

            Assert.True(game.GameInfo.TutorialInfo.IsTutorialCompleted);
            Assert.True(Room(world).IsOpen);
            Assert.True(Room(world).Content.GetItem(TutorialBuilder.FirstItem)!.IsOpen);
            Assert.Empty(HotelPlayer.All<TutorialHole>());
            game.Host.Quit();
        }

        using (var game = Started())
        {
            game.Play(1);
            Assert.False(TutorialGuide.IsRunning);
            Assert.Null(TutorialGuide.Fingertip());
            Assert.Empty(HotelPlayer.All<BigDialog>());
        }
    }

    [Fact]
    public void A_restart_after_the_room_is_open_leads_straight_to_its_bed()
    {
        using (var game = Started())
        {
            // Stops as soon as the room is open, which leaves the bed unbought for the restart to
            // lead to.
            PlayUntil(game, () => Room(game.GameInfo.World).IsOpen);
            game.Host.Quit();
        }

        using (var game = Started())
        {
            var world = game.GameInfo.World;
            var opened = new List<string>();
            PlayUntil(game, () => HotelWindows.RoomWindow.State == Vesk.UI.Windows.StateWindow.Open, opened);
            // The list holds the windows found open after each round of PlayUntil, so a return of
            // the room opening window would show up here by name.
            Assert.DoesNotContain(opened, name => name.Contains("Opening", StringComparison.Ordinal));
            Assert.False(Room(world).Content.GetItem(TutorialBuilder.FirstItem)!.IsOpen);
            PlayUntil(game, () => !TutorialGuide.IsRunning);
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

    /// <summary>Taps the fingertip of the hand that is shown, or the dialog while no hand is; names the windows that were open meanwhile.</summary>
    private static void PlayUntil(RealGame game, Func<bool> done, List<string>? openWindows = null)
    {
        var clock = Stopwatch.StartNew();
        while (!done() && clock.Elapsed < RealTimeLimit)
        {
            var point = TutorialGuide.NextTap();
            if (point is { } at)
            {
                game.Host.Input.Tap(at.X, at.Y);
                game.Host.Steps(2, RealGame.Frame);
            }

            // Runs even when there was nothing to tap, because waits and animations need game time
            // to reach the next pointed step.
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

        // Asks the condition once more, so running out of time fails here and not in a later
        // assertion.
        Assert.True(done(), "the tutorial did not get there by tapping where it pointed");
    }
}
