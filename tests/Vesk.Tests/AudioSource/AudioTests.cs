/*
 * Runs the audio service in a small headless scene and checks what reaches the output device. The
 * constructor empties the singleton registry, starts a host and gives it a recording device; Build
 * then assembles settings, sources, switches and a music launcher. Tests act through the service,
 * the settings or the switches, and read the result from the device's counters, the settings or
 * the host's log. Build has to run before a test touches the fields it fills.
 */
using Engine;
using Engine.Audio;
using Engine.Diagnostics;
using Engine.Headless;
using Vesk.AudioSource;
using Vesk.Common;
using Vesk.Settings;
using Vesk.Switches;

namespace Vesk.Tests.AudioSource;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// The clips are created once and shared, so Assert.Same can tell by reference which of them
    /// was played.
    /// </summary>
    private static readonly AudioClip Tune = ClipSynthesizer.CreateTune();
    private static readonly AudioClip Click = ClipSynthesizer.CreateClick();
    private static readonly AudioClip Coins = ClipSynthesizer.CreateCoins();

    private readonly HeadlessHost _host;
    private readonly RecordingAudioDevice _device = new();
    private GameSettings _settings = null!;
    private Audio _audio = null!;
    private ClickerSwitch _musicSwitch = null!;
    private ClickerSwitch _soundSwitch = null!;

    public AudioTests()
    {
        // The registry is static and outlives a test, so it is emptied before the host starts and
        // again after it is disposed; otherwise a service from one test could still be registered
        // in the next.
        SingletonRegistry.ForgetAll();
        _host = new HeadlessHost();
        // The device is swapped in before Build creates the scene, so the stream started by the
        // scene's own launcher is counted too.
        _host.Context.AudioSystem.UseDevice(_device);
    }

    public void Dispose()
    {
        _host.Dispose();
        SingletonRegistry.ForgetAll();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_music_follows_the_saved_setting_and_the_panels_switch(bool isMusicOn)
    {
        Build(Saved(isMusicOn, isSoundOn: true));
        Assert.Equal(isMusicOn, _audio.IsPlayingMusic);
        Assert.Equal(isMusicOn, _musicSwitch.IsOn);

        _musicSwitch.SetState(!isMusicOn);
        Assert.Equal(!isMusicOn, _audio.IsPlayingMusic);
        Assert.Equal(!isMusicOn, _settings.IsMusicOn);

        _musicSwitch.SetState(isMusicOn);
        Assert.Equal(isMusicOn, _audio.IsPlayingMusic);
        // The data returned for saving is checked here, besides the live property checked after
        // the first switch.
        Assert.Equal(isMusicOn, _settings.GetData().IsMusicOn);
    }

    [Fact]
    public void Music_that_already_plays_is_never_restarted()
    {
        Build(Saved(isMusicOn: true, isSoundOn: true));

        // The launcher in the scene has already started the one expected stream. The three
        // requests that follow, one through a second launcher, must leave the count at 1.
        _audio.SetActiveMusic(true);
        _audio.PlayMusic();
        new SceneObject("second launcher").AddComponent<MusicLauncher>();

        Assert.Equal(1, _device.StreamsStarted);
    }

    [Fact]
    public void One_shots_play_the_clip_of_their_type_while_sound_is_on()
    {
        Build(Saved(isMusicOn: false, isSoundOn: true));

        _audio.PlaySound((SoundType)1);
        Assert.Same(Coins, _device.Silent.LastOneShot);
        _audio.PlaySound((SoundType)0);
        Assert.Same(Click, _device.Silent.LastOneShot);

        _soundSwitch.SetState(false);
        _audio.PlaySound((SoundType)1);
        _audio.PlaySound(Coins);

        // The count of 2 comes from the calls before the switch went off. The later two, one by
        // type and one by clip, add nothing.
        Assert.Equal(2, _device.Silent.OneShotCount);
        Assert.False(_settings.IsSoundOn);
    }

    [Fact]
    public void A_sound_without_a_clip_is_silent_and_said_once_per_type_or_once_for_a_bare_call()
    {
        Build(Saved(isMusicOn: false, isSoundOn: true));

        _audio.PlaySound((SoundType)7);
        _audio.PlaySound((SoundType)7);
        _audio.PlaySound((SoundType)8);
        _audio.PlaySound((AudioClip?)null);
        _audio.PlaySound((AudioClip?)null);

        Assert.Equal(0, _device.Silent.OneShotCount);
        // Five silent calls give three kinds of warning: bare call, type 7 and type 8.
        // Assert.Single fails on none as well as on two, so it covers both the warning and its
        // suppression when repeated.
        Assert.Single(_host.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("without a clip", StringComparison.Ordinal));
        Assert.Single(_host.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("type 7", StringComparison.Ordinal));
        Assert.Single(_host.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("type 8", StringComparison.Ordinal));
    }

    [Fact]
    public void Settings_loaded_after_the_service_woke_still_reach_it()
    {
        // With null, Build skips Init, so the service starts without loaded settings and reports
        // sound as off. The Init below must then turn it on without a rebuild.
        Build(settings: null);
        Assert.False(_audio.IsPlaySound);

        _settings.Init(Saved(isMusicOn: false, isSoundOn: true));

        Assert.True(_audio.IsPlaySound);
        Assert.False(_audio.IsPlayMusic);
    }

    private static GameSettingsData Saved(bool isMusicOn, bool isSoundOn) =>
        new() { IsInitialized = true, FPS = 60, IsMusicOn = isMusicOn, IsSoundOn = isSoundOn };

    private void Build(GameSettingsData? settings)
    {
        _host.BuildScene(() =>
        {
            var info = new SceneObject("GameInfo");
            _settings = info.AddComponent<GameSettings>();
            if (settings is { } data)
                _settings.Init(data);
            var music = info.AddComponent<MusicSource>(source => source.Clip = Tune);
            var sound = info.AddComponent<SoundPlayer>();
            _audio = info.AddComponent<Audio>(audio =>
            {
                audio._audioSourceMusic = music;
                audio._audioSourceSound = sound;
                // Types 0 and 1 have an entry here; 7 and 8 do not, which is what the missing clip
                // test relies on.
                audio._listDataAudioClipTypeSounds =
                [
                    new() { Type = 0, AudioClip = Click },
                    new() { Type = (SoundType)1, AudioClip = Coins },
                ];
            });

            var panel = new SceneObject("SettingsPanel");
            _musicSwitch = panel.AddComponent<ClickerSwitch>();
            _soundSwitch = panel.AddComponent<ClickerSwitch>();
            // Both switches have the same type and sit on the same object, so they are assigned
            // explicitly to keep music and sound apart.
            panel.AddComponent<AudioSettingsDisplay>(display => (display._musicSwitch, display._soundSwitch) = (_musicSwitch, _soundSwitch));
            new SceneObject("Hotel").AddComponent<MusicLauncher>();
        });
    }
}
