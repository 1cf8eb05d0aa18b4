/*
 * Checks how real games start, save and fail, each on its own temporary folder. The first test
 * runs two games in turn and compares what the first held at quit with what the second holds at
 * load, so the save file is the only link between them. The other tests make the build, a save or
 * a scene builder fail, then check what the player sees and what reaches the disk or the log.
 * Snapshot captures the model at load, and TopBarText reads what the running scene displays.
 */
using Engine.Interface;
using Engine.Scenes;
using Game.Core.Saving;
using Game.Scenes;
using Game.Tests.Fixtures;
using Game.UI.Display;
using Hotel.TestScenes;
using Preloading.UI;
using Vesk.ScientificNotation;
using Vesk.Settings;

namespace Game.Tests.Scenes;

public sealed class GameStartTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-start-").FullName;

    private string MainFile => Path.Combine(_folder, LocalSaveLoad.FileName);

    public void Dispose() => TestFolders.Delete(_folder);

    [Fact]
    public void A_first_start_makes_a_new_hotel_that_earns_by_the_quarter_and_saves_and_the_next_start_brings_it_back()
    {
        string guid;
        double quitMoney;
        DateTime quitClock;
        long savedPlayTime;
        using (var game = new RealGame(_folder))
        {
            var atLoad = Snapshot.WhenLoaded(game);
            game.RunUntilBuilt();

            Assert.Equal(250, atLoad.Money);
            Assert.Equal(0, atLoad.Gems);
            Assert.Equal(new DateTime(2000, 1, 1, 21, 15, 0), atLoad.Clock);
            Assert.True(Guid.TryParse(atLoad.Guid, out _), $"\"{atLoad.Guid}\" is no GUID");
            guid = atLoad.Guid!;

            // A guest room bought at once, so the quarters pay something.
            var world = game.GameInfo.World;
            world.Hotel.Rooms.GetItem(11)!.Improvement.Upgrade.Level.Upgrade(1);

            game.RunUntilPlaying();
            // Still 250, because raising the room's level directly on the model takes no money and
            // the clock has not yet reached a quarter.
            Assert.Equal("250", TopBarText("Money"));
            Assert.Equal("0", TopBarText("Gems"));
            // A few game minutes may pass before play begins, so only the tens digit is fixed:
            // 21:15 to 21:19 pass, 21:20 does not.
            Assert.StartsWith("21:1", TopBarText("Clock"), StringComparison.Ordinal);

            // Stopping in the last minute before the quarter puts the payment at 21:30 between the
            // two balance readings.
            game.RunUntil(() => world.WorldTime.Minute == 29);
            var beforeQuarter = world.Currency.Money.Value;
            Assert.Equal("21:29", TopBarText("Clock"));
            game.RunUntil(() => world.WorldTime.Minute == 30);
            Assert.True(world.Currency.Money.Value > beforeQuarter, "the quarter at 21:30 paid nothing");
            Assert.Equal(world.Currency.Money.Value.ToScnString(0), TopBarText("Money"));

            // Waits for a first save and then plays three more seconds, so the values compared
            // below are those at quit and not those of that first save.
            game.RunUntil(() => File.Exists(MainFile));
            game.Play(3);
            game.Host.Quit();
            quitMoney = world.Currency.Money.Value;
            quitClock = world.WorldTime.Value;
            var saved = SaveFiles.Read(MainFile);
            Assert.Equal(guid, saved.SystemInfo.Guid);
            Assert.Equal(quitMoney, saved.World.Currency.Money.ToDouble(), 6);
            Assert.Equal(quitClock.ToFileTime(), saved.World.WorldTime.Value);
            savedPlayTime = saved.SystemInfo.TotalPlayTime;
            // The play time depends on how many frames the waits above took, so only a range is
            // checked here. The second run then compares the exact value.
            Assert.InRange(savedPlayTime, 20, 60);
        }

        using (var game = new RealGame(_folder))
        {
            var atLoad = Snapshot.WhenLoaded(game);
            game.RunUntilBuilt();

            Assert.Equal(guid, atLoad.Guid);
            Assert.Equal(quitMoney, atLoad.Money, 6);
            Assert.Equal(quitClock, atLoad.Clock);
            Assert.Equal(savedPlayTime, atLoad.PlayTime);
            Assert.Equal(1, game.GameInfo.World.Hotel.Rooms.GetItem(11)!.Improvement.Upgrade.Level.Value);

            game.RunUntilPlaying();
            Assert.Equal(game.GameInfo.World.Currency.Money.Value.ToScnString(0), TopBarText("Money"));
        }
    }

    [Fact]
    public void A_game_that_cannot_be_built_says_why_on_the_cover_stays_there_and_saves_nothing()
    {
        using var game = new RealGame(_folder, StartupTimings.None, () => GameSettings.Loaded += Throw);
        try
        {
            game.RunUntilBuilt();
        }
        finally
        {
            // Loaded is a static event, so a handler left on it would make later games in the same
            // process fail too. The finally block removes it even when RunUntilBuilt throws.
            GameSettings.Loaded -= Throw;
        }

        // Five more seconds and a quit give the game every occasion to leave the cover or write a
        // save; the checks below demand that it did neither.
        game.Play(5);
        game.Host.Quit();

        Assert.False(RealGame.IsInHotel);
        var failure = SceneRegistry.FindFirst<PreloadFailureDisplay>()!.SceneObject.GetComponent<Label>()!;
        Assert.Equal(game.GameInfo.LoadFailure, failure.Text);
        Assert.Contains("a broken language file", failure.Text, StringComparison.Ordinal);
        Assert.False(File.Exists(MainFile));

        static void Throw(GameSettings settings) => throw new InvalidDataException("a broken language file");
    }

    [Fact]
    public void A_save_that_fails_in_play_shows_a_notice_over_the_field_until_a_save_succeeds_again()
    {
        using var game = new RealGame(_folder, StartupTimings.None);
        game.RunUntilPlaying();
        var display = SceneRegistry.FindFirst<SaveFailureDisplay>()!;
        Assert.False(display._notice.ActiveSelf);

        // A directory under the save file's name makes saving fail, since no file can be written
        // at a path where a directory stands.
        Directory.CreateDirectory(MainFile);
        game.Play(16);
        game.RunUntil(() => display._notice.ActiveSelf);
        Assert.StartsWith("Progress is not being saved: ", display._text.Text, StringComparison.Ordinal);
        Assert.True(game.Host.Log.Contains(Engine.Diagnostics.LogLevel.Warning, MainFile));

        Directory.Delete(MainFile);
        // Pause has to save at once: no frame is stepped between it and the checks, so the notice
        // must already be hidden and the file written.
        game.Host.Pause();
        Assert.False(display._notice.ActiveSelf);
        Assert.True(File.Exists(MainFile));
    }

    [Fact]
    public void A_hotel_builder_that_throws_is_named_on_the_cover_and_in_one_log_line()
    {
        using var game = new RealGame(_folder, StartupTimings.None);
        // Puts a throwing builder under the Hotel scene's key before the game is run. The name
        // passed to HotelScene.Run is the one that must turn up in the messages below.
        SceneRegistry.Register(GameScenes.Hotel, "Hotel", () => HotelScene.Run<int>(nameof(FieldBuilder), () => throw new InvalidDataException("the lawn has no size")));

        game.RunUntil(() => SceneRegistry.FindFirst<PreloadFailureDisplay>()!.SceneObject.GetComponent<Label>()!.Text.Length > 0);
        game.Play(2);

        var failure = SceneRegistry.FindFirst<PreloadFailureDisplay>()!.SceneObject.GetComponent<Label>()!.Text;
        Assert.Contains("FieldBuilder failed", failure, StringComparison.Ordinal);
        Assert.Contains("the lawn has no size", failure, StringComparison.Ordinal);
        // Single fails on no error as well as on two, so the failure must be logged exactly once,
        // and the check for line breaks keeps that entry to one line.
        var error = Assert.Single(game.Host.Log.Entries, entry => entry.Level == Engine.Diagnostics.LogLevel.Error);
        Assert.Contains("FieldBuilder failed", error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(Environment.NewLine, error.Message, StringComparison.Ordinal);
        Assert.False(RealGame.IsInHotel);
    }

    /// <summary>
    /// Looks for the chip among the bar's direct children, then for its child named "Value". It
    /// throws when either is missing, so a renamed object is reported as such and not as a wrong
    /// text.
    /// </summary>
    private static string TopBarText(string chip)
    {
        var bar = SceneRegistry.FindFirst<GameCurrencyDisplay>()!.Transform;
        foreach (var child in bar.Children)
        {
            if (child.SceneObject.Name != chip)
                continue;
            foreach (var part in child.Children)
            {
                if (part.SceneObject.Name == "Value")
                    return part.SceneObject.GetComponent<Label>()!.Text;
            }
        }

        throw new InvalidOperationException($"The top bar has no {chip} value.");
    }

    /// <summary>The model as it stands in the frame it is built, before any game time passes.</summary>
    private sealed class Snapshot
    {
        public double Money { get; private set; }

        public int Gems { get; private set; }

        public DateTime Clock { get; private set; }

        public string? Guid { get; private set; }

        public long PlayTime { get; private set; }

        /// <summary>
        /// Call this before RunUntilBuilt, or Loaded may already have been raised. The returned
        /// object holds default values until then; the handler copies plain values, so later play
        /// does not change them.
        /// </summary>
        public static Snapshot WhenLoaded(RealGame game)
        {
            var snapshot = new Snapshot();
            var gameInfo = game.GameInfo;
            gameInfo.Loaded += () =>
            {
                var world = gameInfo.World;
                snapshot.Money = world.Currency.Money.Value;
                snapshot.Gems = world.Currency.Gems.Value;
                snapshot.Clock = world.WorldTime.Value;
                snapshot.Guid = gameInfo.SystemInfo.Guid;
                snapshot.PlayTime = gameInfo.SystemInfo.TotalPlayTime;
            };
            return snapshot;
        }
    }
}
