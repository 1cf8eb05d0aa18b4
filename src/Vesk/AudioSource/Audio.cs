/*
 * Gates music and sounds by two flags copied from GameSettings. OnAwake takes them at once if the
 * settings are loaded, or else waits for the Loaded event; until then both are false and nothing
 * plays. The SetActive methods change a flag and write it back, and the play methods only read the
 * flags.
 */
using Engine.Audio;
using Engine.Diagnostics;
using Vesk.Common;
using Vesk.Settings;

namespace Vesk.AudioSource;

/// <summary>
/// Plays the music loop and the one-shot sounds, each only while the player's settings allow it, and
/// writes the player's choice back to the settings.
/// </summary>
public sealed class Audio : SingletonBehaviour<Audio>
{
    internal SoundPlayer? _audioSourceSound;
    internal MusicSource? _audioSourceMusic;
    internal List<DataAudioClipTypeSound> _listDataAudioClipTypeSounds = new();

    private readonly HashSet<SoundType> _reportedMissingClips = new();
    private GameSettings? _gameSettings;
    private bool _isWaitingForSettings;
    private bool _isNullClipReported;

    public bool IsPlayMusic { get; private set; }

    public bool IsPlaySound { get; private set; }

    public bool IsPlayingMusic => _audioSourceMusic is { IsDestroyed: false, IsPlaying: true };

    public void PlayMusic()
    {
        if (_audioSourceMusic == null)
            return;

        // Calling this with music off stops the loop, so SetActiveMusic uses the same method for
        // both directions.
        if (!IsPlayMusic)
        {
            _audioSourceMusic.Stop();
            return;
        }

        if (!_audioSourceMusic.IsPlaying)
            _audioSourceMusic.Play();
    }

    /// <summary>A missing clip plays silent, reported once however often it is asked for.</summary>
    public void PlaySound(AudioClip? clip)
    {
        // The null check precedes the sound flag, so a missing clip is reported even while sound
        // is off. The overload by type checks the flag first and reports nothing then.
        if (clip == null)
        {
            ReportNullClip();
            return;
        }

        if (IsPlaySound)
            _audioSourceSound?.PlayOneShot(clip);
    }

    public void PlaySound(SoundType type)
    {
        if (!IsPlaySound)
            return;

        var clip = FindClip(type);
        if (clip == null)
        {
            ReportMissingClip(type);
            return;
        }

        _audioSourceSound?.PlayOneShot(clip);
    }

    public void SetActiveMusic(bool isOn)
    {
        if (IsPlayMusic == isOn)
            return;
        IsPlayMusic = isOn;
        // Without a settings instance the choice still holds for this object but is not written
        // back.
        if (Settings is { } settings)
            settings.IsMusicOn = isOn;
        PlayMusic();
    }

    /// <summary>
    /// Turning sound off only blocks new sounds; one already playing is not stopped here.
    /// </summary>
    public void SetActiveSound(bool isOn)
    {
        if (IsPlaySound == isOn)
            return;
        IsPlaySound = isOn;
        if (Settings is { } settings)
            settings.IsSoundOn = isOn;
    }

    protected override void OnAwake()
    {
        if (GameSettings.IsLoaded && GameSettings.Instance is { } settings)
        {
            TakeFlags(settings);
            return;
        }

        _isWaitingForSettings = true;
        GameSettings.Loaded += GameSettingsOnLoaded;
    }

    protected override void OnDestroyed() => StopWaitingForSettings();

    private GameSettings? Settings
    {
        get
        {
            // The cached settings are looked up again once destroyed, so a replacement instance is
            // picked up.
            if (_gameSettings == null || _gameSettings.IsDestroyed)
                _gameSettings = GameSettings.Instance;
            return _gameSettings;
        }
    }

    private void GameSettingsOnLoaded(GameSettings settings)
    {
        // Unsubscribing first makes this a one-time answer; a later Loaded event does not
        // overwrite the flags.
        StopWaitingForSettings();
        TakeFlags(settings);
    }

    private void StopWaitingForSettings()
    {
        if (!_isWaitingForSettings)
            return;
        _isWaitingForSettings = false;
        GameSettings.Loaded -= GameSettingsOnLoaded;
    }

    /// <summary>
    /// Only the flags are copied; music does not start until PlayMusic is called.
    /// </summary>
    private void TakeFlags(GameSettings settings)
    {
        _gameSettings = settings;
        IsPlayMusic = settings.IsMusicOn;
        IsPlaySound = settings.IsSoundOn;
    }

    private AudioClip? FindClip(SoundType type)
    {
        for (var index = 0; index < _listDataAudioClipTypeSounds.Count; index++)
        {
            var entry = _listDataAudioClipTypeSounds[index];
            // The first entry of a type wins, even if its clip is null, which the caller then
            // reports as missing.
            if (entry.Type == type)
                return entry.AudioClip;
        }

        return null;
    }

    private void ReportNullClip()
    {
        if (_isNullClipReported)
            return;
        _isNullClipReported = true;
        Log.Warning("[Audio] A sound was asked for without a clip; it plays silent.");
    }

    // A button pressed again and again would otherwise repeat the same line on every press.
    private void ReportMissingClip(SoundType type)
    {
        // Add returns true only the first time a type is seen, so each type is logged once.
        if (_reportedMissingClips.Add(type))
            Log.Warning($"[Audio] No clip is set for sound type {(int)type}; it plays silent.");
    }
}
