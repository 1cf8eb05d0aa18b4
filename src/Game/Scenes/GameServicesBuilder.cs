/*
 * Puts the game's kept services on a single "GameInfo" object and returns the ones other code
 * needs as a GameServices record. Build works from top to bottom: a service that another one
 * refers to is added first, held in a local and then assigned to the later one's field. BuildAudio
 * adds the sound part in the middle of that sequence. The options decide how far it goes:
 * WithAudio chooses between a full and a bare audio service, and WithSaveFlow decides whether the
 * last two services exist at all.
 */
using Engine;
using Engine.Audio;
using Game.Core;
using Game.Core.Saving;
using Game.Purchasing.Reward;
using Vesk;
using Vesk.AudioSource;
using Vesk.Common;
using Vesk.GooglePlay;
using Vesk.Localization;
using Vesk.Saving;
using Vesk.Settings;
using Vesk.Time.Timer;
using Vesk.UI.Windows;
using LocalizationService = Vesk.Localization.Localization;

namespace Game.Scenes;

/// <summary>
/// The one place the game's kept services are put together: the game-information object, kept
/// through the switch to the hotel, with the model and the services it holds on to, in the order they
/// need one another when they are created. Every reference between them is set here, so none of them
/// falls back on looking another up.
/// </summary>
public static class GameServicesBuilder
{
    private const float MusicVolume = 0.45f;
    /// <summary>
    /// BuildAudio files the click clip under this value and the coins clip under the next, so
    /// changing a number moves that clip to a different sound type.
    /// </summary>
    private const SoundType ClickSound = (SoundType)1;
    private const SoundType CoinsSound = (SoundType)2;

    public static GameServices Build(GameServicesOptions options)
    {
        // Checked before the root object is created, so a null argument leaves no half-built set
        // of services behind.
        ArgumentNullException.ThrowIfNull(options);
        var root = new SceneObject("GameInfo");
        root.AddComponent<DontDestroyOnLoad>();
        root.AddComponent<TimerTicker>();
        root.AddComponent<PauseGame>();
        root.AddComponent<GameSettings>();
        var determinant = root.AddComponent<MobileLanguageDeterminant>();
        root.AddComponent<LocalizationService>(localization => localization._languageDeterminant = determinant);
        // Audio is added in both cases; the flag only decides whether it gets sources and clips.
        BuildAudio(root, options.WithAudio);
        root.AddComponent<WindowActivity>();
        var playServices = root.AddComponent<GooglePlayServices>();
        var gameInfo = root.AddComponent<GameInfo>();
        var rewards = root.AddComponent<RewardAccrual>(accrual => accrual._gameInfo = gameInfo);
        // The last two members of the record are null on this path, so callers must check them
        // before use.
        if (!options.WithSaveFlow)
            return new GameServices(gameInfo, playServices, rewards, null, null);

        var saveLoad = root.AddComponent<SaveLoad>(save =>
        {
            save._gameInfo = gameInfo;
            save._googlePlayServices = playServices;
            save._servicesWaits = options.Timings.ServicesWaits;
            save._servicesWaitSeconds = options.Timings.ServicesWaitSeconds;
            // Only the store can be replaced: the cipher settings come from the same resource path
            // either way. With Files null the field is not touched here.
            if (options.Files != null)
                save._localSaveLoad = new LocalSaveLoad(SaveCipherSettings.FromResource(LocalSaveLoad.CipherSettingsPath), options.Files);
        });
        var saver = root.AddComponent<SavingGame>(saving =>
        {
            saving._gameInfo = gameInfo;
            saving._saveLoad = saveLoad;
        });
        return new GameServices(gameInfo, playServices, rewards, saveLoad, saver);
    }

    private static void BuildAudio(SceneObject root, bool withAudio)
    {
        if (!withAudio)
        {
            root.AddComponent<Audio>();
            return;
        }

        // The music and sound objects are children of the root, so they belong to the kept object
        // and not to the scene that is loaded at the time.
        var music = new SceneObject("Music", root.Transform).AddComponent<MusicSource>(source =>
        {
            source.Clip = ClipSynthesizer.CreateTune();
            source.Volume = MusicVolume;
        });
        var sounds = new SceneObject("Sounds", root.Transform).AddComponent<SoundPlayer>();
        root.AddComponent<Audio>(audio =>
        {
            audio._audioSourceMusic = music;
            audio._audioSourceSound = sounds;
            audio._listDataAudioClipTypeSounds =
            [
                new DataAudioClipTypeSound { AudioClip = ClipSynthesizer.CreateClick(), Type = ClickSound },
                new DataAudioClipTypeSound { AudioClip = ClipSynthesizer.CreateCoins(), Type = CoinsSound },
            ];
        });
    }
}
