using Engine.Platform;

namespace Vesk.AudioSource;

/// <summary>Music and sound on or off in the key-value preferences; a flag never set is written as on.</summary>
public static class AudioActivitySettings
{
    public const string MusicKey = "Music";
    public const string SoundKey = "Sound";

    public static bool IsPlayMusic
    {
        get => Read(MusicKey);
        set => Preferences.SetInt(MusicKey, value ? 1 : 0);
    }

    public static bool IsPlaySound
    {
        get => Read(SoundKey);
        set => Preferences.SetInt(SoundKey, value ? 1 : 0);
    }

    private static bool Read(string key)
    {
        if (!Preferences.HasKey(key))
            Preferences.SetInt(key, 1);
        return Preferences.GetInt(key, 1) == 1;
    }
}
