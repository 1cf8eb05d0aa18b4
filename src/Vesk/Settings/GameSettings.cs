using Engine.Platform;
using Vesk.Common;

namespace Vesk.Settings;

/// <summary>
/// The player's live settings for the whole run: music, sound, language and frame rate. Filled once
/// from the save (or with defaults), announced through <see cref="Loaded"/>, written back at every save.
/// </summary>
public sealed class GameSettings : SingletonBehaviour<GameSettings>
{
    private const int DefaultFps = 60;

    /// <summary>Raised by every <see cref="Init"/>; listeners that may come later test <see cref="IsLoaded"/> first.</summary>
    public static event Action<GameSettings>? Loaded;

    public static bool IsLoaded { get; private set; }

    public int FPS;
    public bool IsMusicOn;
    public bool IsSoundOn;
    public bool IsAutoLanguage;
    public SystemLanguage Language;

    public void Init(GameSettingsData data)
    {
        if (data.IsInitialized)
            SetData(data);
        else
            SetDefaults();

        MarkLoaded();
        Loaded?.Invoke(this);
    }

    public void SetData(GameSettingsData data)
    {
        FPS = data.FPS;
        IsMusicOn = data.IsMusicOn;
        IsSoundOn = data.IsSoundOn;
        IsAutoLanguage = data.IsAutoLanguage;
        Language = (SystemLanguage)data.Langauge;
    }

    public GameSettingsData GetData() => new()
    {
        IsInitialized = true,
        FPS = FPS,
        IsMusicOn = IsMusicOn,
        IsSoundOn = IsSoundOn,
        IsAutoLanguage = IsAutoLanguage,
        Langauge = (int)Language,
    };

    private void SetDefaults()
    {
        IsMusicOn = true;
        IsSoundOn = true;
        FPS = DefaultFps;
        IsAutoLanguage = true;
        Language = Application.SystemLanguage;
    }

    private static void MarkLoaded()
    {
        if (IsLoaded)
            return;
        IsLoaded = true;
        SingletonRegistry.Track(Forget);
    }

    private static void Forget() => IsLoaded = false;
}
