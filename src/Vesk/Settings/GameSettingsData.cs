namespace Vesk.Settings;

/// <summary>The player's settings as the save file holds them; a record never written reads as all zero.</summary>
public struct GameSettingsData
{
    public bool IsInitialized;
    public int FPS;
    public bool IsMusicOn;
    public bool IsSoundOn;
    public bool IsAutoLanguage;
    public int Langauge;
}
