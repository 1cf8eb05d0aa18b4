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
using Vesk.Settings;
using Vesk.Time.Timer;
using Vesk.UI.Windows;
using LocalizationService = Vesk.Localization.Localization;

namespace Game.Scenes;

/// <summary>
/// The game-information object, kept through the switch to the hotel: the model and the services
/// it holds on to, in the order they need one another when they are created.
/// </summary>
internal static class GameServicesBuilder
{
    private const float MusicVolume = 0.45f;
    private const SoundType ClickSound = (SoundType)1;
    private const SoundType CoinsSound = (SoundType)2;

    public static GameInfo Build(StartupTimings timings)
    {
        var root = new SceneObject("GameInfo");
        var music = new SceneObject("Music", root.Transform).AddComponent<MusicSource>(source =>
        {
            source.Clip = ClipSynthesizer.CreateTune();
            source.Volume = MusicVolume;
        });
        var sounds = new SceneObject("Sounds", root.Transform).AddComponent<SoundPlayer>();

        root.AddComponent<DontDestroyOnLoad>();
        root.AddComponent<TimerTicker>();
        root.AddComponent<PauseGame>();
        root.AddComponent<GameSettings>();
        var determinant = root.AddComponent<MobileLanguageDeterminant>();
        root.AddComponent<LocalizationService>(localization => localization._languageDeterminant = determinant);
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
        root.AddComponent<WindowActivity>();
        var services = root.AddComponent<GooglePlayServices>();
        var gameInfo = root.AddComponent<GameInfo>();
        root.AddComponent<RewardAccrual>(rewards => rewards._gameInfo = gameInfo);
        var saveLoad = root.AddComponent<SaveLoad>(save =>
        {
            save._gameInfo = gameInfo;
            save._googlePlayServices = services;
            save._servicesWaits = timings.ServicesWaits;
            save._servicesWaitSeconds = timings.ServicesWaitSeconds;
        });
        root.AddComponent<SavingGame>(saver =>
        {
            saver._gameInfo = gameInfo;
            saver._saveLoad = saveLoad;
        });
        return gameInfo;
    }
}
