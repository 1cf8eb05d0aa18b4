/*
 * Checks how the settings component takes a saved record, falls back to defaults, announces itself
 * and hands its record back. Init applies a record and raises Loaded, while SetData only copies
 * values. Loaded and IsLoaded belong to the type, not to one component, so each test has to start
 * and end with the singletons forgotten and its listener detached. The headless host reports
 * German as the device language, which is why the default record carries it.
 */
using Engine;
using Engine.Headless;
using Engine.Platform;
using Engine.Serialization;
using Vesk.Common;
using Vesk.Settings;

namespace Vesk.Tests.Settings;

public sealed class GameSettingsTests : IDisposable
{
    private const SystemLanguage DeviceLanguage = SystemLanguage.German;

    private static readonly GameSettingsData Defaults = Record(true, 60, true, true, true, (int)DeviceLanguage);

    private readonly HeadlessHost _host;
    /// <summary>
    /// Settings in the order Loaded announced them, one entry per call, so repeated announcements
    /// show up.
    /// </summary>
    private readonly List<GameSettings> _heard = new();

    public GameSettingsTests()
    {
        // Runs before the host is built, so no singleton of an earlier test is carried over. The
        // listener is attached before any settings exist and so hears the very first Init.
        SingletonRegistry.ForgetAll();
        _host = new HeadlessHost(new HeadlessOptions { SystemLanguage = DeviceLanguage });
        GameSettings.Loaded += SettingsOnLoaded;
    }

    public void Dispose()
    {
        // A static event holds on to its listeners: without this, the finished test would stay in
        // memory and hear the settings of later ones.
        GameSettings.Loaded -= SettingsOnLoaded;
        _host.Dispose();
        SingletonRegistry.ForgetAll();
    }

    public static TheoryData<GameSettingsData, GameSettingsData> InitCases => new()
    {
        // A record never written: the player's defaults, with the device's language.
        { default, Defaults },
        { Record(true, 30, false, true, false, 30), Record(true, 30, false, true, false, 30) },
        // Values without the initialised flag are leftovers, not settings.
        { Record(false, 30, false, false, false, 30), Defaults },
        // A language the game has no texts for is kept as the player chose it.
        { Record(true, 0, true, false, true, 99), Record(true, 0, true, false, true, 99) },
    };

    [Theory]
    [MemberData(nameof(InitCases))]
    public void Init_applies_the_saved_record_or_the_defaults(GameSettingsData saved, GameSettingsData expected)
    {
        var settings = BuildSettings();

        settings.Init(saved);

        Assert.Equal(
            (expected.FPS, expected.IsMusicOn, expected.IsSoundOn, expected.IsAutoLanguage, (SystemLanguage)expected.Langauge),
            (settings.FPS, settings.IsMusicOn, settings.IsSoundOn, settings.IsAutoLanguage, settings.Language));
        // The returned record has the initialised flag set even where the saved one lacked it, so
        // a later Init takes its values instead of the defaults.
        Assert.Equal(expected, settings.GetData());
    }

    [Fact]
    public void Every_init_announces_the_settings_and_a_late_listener_hears_nothing()
    {
        var settings = BuildSettings();
        Assert.False(GameSettings.IsLoaded);

        settings.Init(default);
        settings.Init(Record(true, 30, false, false, false, 30));

        Assert.True(GameSettings.IsLoaded);
        // The same component twice: a second Init announces again rather than being swallowed.
        Assert.Equal(new[] { settings, settings }, _heard);

        var lateHeard = 0;
        void LateOnLoaded(GameSettings _) => lateHeard++;
        GameSettings.Loaded += LateOnLoaded;
        // Lets frames pass, so that an announcement replayed or delayed for the late listener
        // would have time to arrive.
        _host.Steps(3);
        GameSettings.Loaded -= LateOnLoaded;
        Assert.Equal(0, lateHeard);
    }

    [Fact]
    public void SetData_copies_the_values_even_without_the_flag_and_announces_nothing()
    {
        var settings = BuildSettings();

        settings.SetData(Record(false, 45, false, true, true, 30));

        // The flag went in as false and comes out as true, and the 45 is kept, where Init would
        // have replaced the whole record with the defaults.
        Assert.Equal(Record(true, 45, false, true, true, 30), settings.GetData());
        Assert.False(GameSettings.IsLoaded);
        Assert.Empty(_heard);
    }

    [Fact]
    public void Default_settings_component_gives_the_defaults_when_it_is_created()
    {
        GameSettings? settings = null;
        // Nothing here calls Init, so the one announcement heard below comes from
        // DefaultGameSettings handing its defaults to the settings component in the same scene.
        _host.BuildScene(() =>
        {
            settings = new SceneObject("Settings").AddComponent<GameSettings>();
            new SceneObject("Defaults").AddComponent<DefaultGameSettings>();
        });

        Assert.Equal(Defaults, settings!.GetData());
        Assert.True(GameSettings.IsLoaded);
        Assert.Single(_heard);
    }

    [Fact]
    public void Saved_record_keeps_its_keys_in_order()
    {
        // Compared as exact text, so renaming or moving a field of the record, Langauge included,
        // fails here.
        Assert.Equal(
            """{"IsInitialized":true,"FPS":30,"IsMusicOn":false,"IsSoundOn":true,"IsAutoLanguage":false,"Langauge":30}""",
            RecordJson.Serialize(Record(true, 30, false, true, false, 30)));
    }

    private static GameSettingsData Record(bool isInitialized, int fps, bool isMusicOn, bool isSoundOn, bool isAutoLanguage, int language) => new()
    {
        IsInitialized = isInitialized,
        FPS = fps,
        IsMusicOn = isMusicOn,
        IsSoundOn = isSoundOn,
        IsAutoLanguage = isAutoLanguage,
        Langauge = language,
    };

    private GameSettings BuildSettings()
    {
        GameSettings? settings = null;
        // Relies on BuildScene running the callback before it returns; otherwise the settings
        // would still be null on the next line.
        _host.BuildScene(() => settings = new SceneObject("Settings").AddComponent<GameSettings>());
        return settings!;
    }

    private void SettingsOnLoaded(GameSettings settings) => _heard.Add(settings);
}
