/*
 * Picks the starting language for the localisation service from the player's settings. With no
 * settings or an automatic choice the device's language is returned unmapped, and the service
 * falls back to English when it has no texts for it.
 */
using Engine.Platform;
using Vesk.Settings;

namespace Vesk.Localization;

/// <summary>The device's language when the player leaves it automatic, else the chosen one among those with texts.</summary>
public sealed class MobileLanguageDeterminant : LanguageDeterminant
{
    public override SystemLanguage GetDefaultLanguage()
    {
        var settings = GameSettings.Instance;
        if (settings == null || settings.IsAutoLanguage)
            return Application.SystemLanguage;
        return ToOffered(settings.Language);
    }

    /// <summary>
    /// A stored language outside this list becomes English; Belarusian shares the Russian texts.
    /// </summary>
    private static SystemLanguage ToOffered(SystemLanguage stored) => stored switch
    {
        SystemLanguage.Belarusian => SystemLanguage.Russian,
        SystemLanguage.German => SystemLanguage.German,
        SystemLanguage.Indonesian => SystemLanguage.Indonesian,
        SystemLanguage.Portuguese => SystemLanguage.Portuguese,
        SystemLanguage.Russian => SystemLanguage.Russian,
        SystemLanguage.Spanish => SystemLanguage.Spanish,
        _ => SystemLanguage.English,
    };
}
