/*
 * Tests how a saved record becomes a running game and is written back, through the GameInfo
 * component: Init builds the model, Loaded or LoadFailed reports the outcome, and GetStateData
 * produces the next save. OfflineEarnings and TutorialInfo are tested alone, without a scene. The
 * scene tests use a fixture that can advance time and keeps a log to assert on. InitializerProbe
 * wires a small start-up chain to GameInfo so that a test can count how often a waiting component
 * is started.
 */
using Engine;
using Engine.Diagnostics;
using Game.Core;
using Game.Core.Data;
using Game.Core.Saving;
using Game.Tests.Fixtures;
using Vesk.Settings;

namespace Game.Tests.Core;

public sealed class GameInfoTests
{
    [Fact]
    public void The_model_is_built_once_and_components_created_before_or_after_the_load_both_start()
    {
        using var scene = new StartupScene(withSaveFlow: false);
        var loads = 0;
        scene.GameInfo.Loaded += () => loads++;
        var early = new InitializerProbe();
        // Attached before Init, while the second probe is attached after it, to cover both waiting
        // for the load and finding it already done.
        early.Attach();

        scene.GameInfo.Init(StartingSavedData.GetData());
        var world = scene.GameInfo.World;
        // This record differs in money, so a rebuilt world would show 9 instead of the 250
        // asserted below.
        scene.GameInfo.Init(SaveFiles.Played("another", 900, 5, money: 9));
        var late = new InitializerProbe();
        late.Attach();
        // Advances the scene before the counts are read, so that the start-up components have had
        // their turn.
        scene.Host.Steps(3);

        Assert.Equal(1, loads);
        Assert.Same(world, scene.GameInfo.World);
        Assert.Equal(250, scene.GameInfo.World.Currency.Money.Value);
        Assert.Equal((1, 1), (early.Initialized, late.Initialized));
    }

    [Fact]
    public void Two_saves_keep_the_identity_and_the_loaded_date_and_stamp_their_own_date_and_play_time()
    {
        using var scene = new StartupScene(withSaveFlow: false);
        // Dated yesterday so that the loaded date cannot be mistaken for one stamped by a save
        // during the test.
        var loaded = SaveFiles.Played("3f2a", 100, DateTime.Now.AddDays(-1).ToFileTime());
        loaded.SystemInfo.FPS = 45;
        scene.GameInfo.Init(loaded);

        scene.Host.RunFor(2.7, 0.05f);
        var first = scene.GameInfo.GetStateData();
        scene.Host.RunFor(2.7, 0.05f);
        var second = scene.GameInfo.GetStateData();

        Assert.Equal(("3f2a", 45, "3f2a", 45), (first.SystemInfo.Guid, first.SystemInfo.FPS, second.SystemInfo.Guid, second.SystemInfo.FPS));
        // Whole seconds are written but the fraction is carried on: 100 + 2.7 gives 102, and 100 +
        // 5.4 gives 105. Had the first save dropped the fraction, the second would read 104.
        Assert.Equal((102L, 105L), (first.SystemInfo.TotalPlayTime, second.SystemInfo.TotalPlayTime));
        Assert.True(second.SystemInfo.DateSaved > first.SystemInfo.DateSaved);
        // Saving stamps the copy it returns; the date held by the game stays the loaded one.
        Assert.Equal(loaded.SystemInfo.DateSaved, scene.GameInfo.SystemInfo.DateSaved);
        Assert.False(first.IsNew || first.SystemInfo.IsNew);
        Assert.Equal(1, first.SystemInfo.BundleVersionCode);
    }

    [Fact]
    public void A_record_without_identity_is_saved_without_one()
    {
        using var scene = new StartupScene(withSaveFlow: false);
        var record = SaveFiles.Played(null!, 100, 5);

        scene.GameInfo.Init(record);

        Assert.Null(scene.GameInfo.GetStateData().SystemInfo.Guid);
    }

    [Fact]
    public void Offline_earnings_add_a_saved_and_a_temporary_bonus_and_only_the_saved_one_is_written()
    {
        var earnings = new OfflineEarnings(new OfflineEarningsStateData { Multiplier = 0.25f, TimeHours = 1 });
        // The saved amounts come on top of a base of 0.5 and one hour: 0.5 + 0.25 = 0.75 and 1 + 1
        // = 2.
        Assert.Equal((0.75f, 2f), (earnings.Multiplier, earnings.TimeHours));

        earnings.AddTempTimeHours(2);
        earnings.AddTempMultiplier(1);
        earnings.AddTimeHourse(3);

        // Now 0.5 + 0.25 + 1 = 1.75, and 1 + 1 + 3 + 2 = 7 hours. The save keeps 0.25 and 1 + 3 =
        // 4, leaving out the base and the temporary parts. These fractions are exact in binary, so
        // plain equality holds.
        Assert.Equal((1.75f, 7f), (earnings.Multiplier, earnings.TimeHours));
        Assert.Equal(new OfflineEarningsStateData { Multiplier = 0.25f, TimeHours = 4 }, earnings.GetStateData());
        Assert.Equal((0.5f, 1f), (new OfflineEarnings(default).Multiplier, new OfflineEarnings(default).TimeHours));
    }

    [Fact]
    public void The_tutorial_announces_its_completion_once()
    {
        var tutorial = new TutorialInfo(false);
        var completions = 0;
        tutorial.Completed += () => completions++;

        tutorial.SetComplete();
        tutorial.SetComplete();

        Assert.Equal(1, completions);
        Assert.True(tutorial.GetStateData().IsTutorialCompleted);
    }

    [Fact]
    public void Content_faults_are_logged_once_as_the_game_is_built_and_the_game_still_loads()
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 11);
        GameInfo gameInfo = null!;
        _ = new SceneObject("Game information").AddComponent<GameInfo>(info => gameInfo = info);

        gameInfo.Init(StartingSavedData.GetData());
        // The second call shows that the fault is not logged again.
        gameInfo.Init(StartingSavedData.GetData());

        Assert.True(gameInfo.IsLoaded);
        Assert.Single(game.Host.Log.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("guest room 11 lies in no cleaner's", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failure_while_building_is_logged_and_exposed_and_the_game_never_reports_itself_loaded()
    {
        using var scene = new StartupScene(withSaveFlow: false);
        string? failure = null;
        var loads = 0;
        scene.GameInfo.LoadFailed += text => failure = text;
        scene.GameInfo.Loaded += () => loads++;
        // The event is static and outlives this test, so the handler must come off in the finally
        // block, or later tests that load settings would fail too.
        GameSettings.Loaded += Throw;

        try
        {
            // Init must not let the exception out: the failure is read from the property, the
            // event and the log instead.
            scene.GameInfo.Init(StartingSavedData.GetData());
        }
        finally
        {
            GameSettings.Loaded -= Throw;
        }

        Assert.False(scene.GameInfo.IsLoaded);
        Assert.Equal(0, loads);
        // The text has to name both the stage that failed and the message of the exception behind
        // it.
        Assert.Contains("settings", scene.GameInfo.LoadFailure, StringComparison.Ordinal);
        Assert.Contains("a broken language file", scene.GameInfo.LoadFailure, StringComparison.Ordinal);
        Assert.Equal(scene.GameInfo.LoadFailure, failure);
        Assert.True(scene.Host.Log.Contains(LogLevel.Error, "The game cannot start"));

        static void Throw(GameSettings settings) => throw new InvalidDataException("a broken language file");
    }

    /// <summary>A start-up sequencer in the game scene with one entry that counts its start.</summary>
    private sealed class InitializerProbe
    {
        public int Initialized { get; private set; }

        public void Attach()
        {
            // The lambda raises the probe's own counter, not the field of the same name on
            // ProbeEntry. The chain is built from the inside out: the entry, the sequencer that
            // lists it, then the bridge that holds the sequencer.
            var entry = new SceneObject("Probe").AddComponent<ProbeEntry>(probe => probe.Initialized = () => Initialized++);
            var initializer = new SceneObject("Initializer").AddComponent<Vesk.Initialization.Initializer>(
                sequencer => sequencer._initializationComponents = [entry]);
            _ = new SceneObject("Bridge").AddComponent<GameInfoInitializer>(bridge => bridge._initializer = initializer);
        }
    }

    private sealed class ProbeEntry : Component, Vesk.Initialization.IInitiation
    {
        /// <summary>
        /// The empty default lets Init run even when no action was assigned.
        /// </summary>
        public Action Initialized = () => { };

        public void Init() => Initialized();
    }
}
