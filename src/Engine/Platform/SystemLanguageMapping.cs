/*
 * Turns a CultureInfo into one SystemLanguage value by its language code, ignoring the region
 * except for Chinese. FromCulture settles the invariant culture first, hands Chinese to
 * ChineseScript and looks everything else up in a fixed table. That table is filled once and only
 * read afterwards, so the result depends on the culture passed in alone.
 */
using System.Globalization;

namespace Engine.Platform;

/// <summary>Maps an operating-system culture onto the platform's language list.</summary>
public static class SystemLanguageMapping
{
    /// <summary>
    /// Several codes may share a language, as no, nb and nn do. A code listed twice would not
    /// throw: the later entry would silently replace the earlier one.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> ByIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans, ["ar"] = SystemLanguage.Arabic, ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian, ["bg"] = SystemLanguage.Bulgarian, ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech, ["da"] = SystemLanguage.Danish, ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English, ["et"] = SystemLanguage.Estonian, ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish, ["fr"] = SystemLanguage.French, ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek, ["he"] = SystemLanguage.Hebrew, ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic, ["id"] = SystemLanguage.Indonesian, ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese, ["ko"] = SystemLanguage.Korean, ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian, ["no"] = SystemLanguage.Norwegian, ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian, ["pl"] = SystemLanguage.Polish, ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian, ["ru"] = SystemLanguage.Russian, ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian, ["bs"] = SystemLanguage.SerboCroatian, ["sh"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak, ["sl"] = SystemLanguage.Slovenian, ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish, ["th"] = SystemLanguage.Thai, ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian, ["vi"] = SystemLanguage.Vietnamese, ["hi"] = SystemLanguage.Hindi,
    };

    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        // The C and POSIX locales come through as the invariant culture: a machine that names no language reads English.
        if (culture.Name.Length == 0)
            return SystemLanguage.English;
        // Region and script drop out here, so pt-BR and pt-PT both look up "pt". A language
        // without a two-letter code yields three letters, which match no key and end as Unknown.
        var code = culture.TwoLetterISOLanguageName;
        // Chinese has no table entry, since "zh" alone cannot tell the two scripts apart; without
        // this branch it would come out as Unknown.
        if (code.Equals("zh", StringComparison.OrdinalIgnoreCase))
            return ChineseScript(culture);
        return ByIsoCode.TryGetValue(code, out var language) ? language : SystemLanguage.Unknown;
    }

    private static SystemLanguage ChineseScript(CultureInfo culture)
    {
        var name = culture.Name;
        // An explicit script tag such as zh-Hant matches anywhere in the name, while a region
        // counts only as the last part, as in zh-TW.
        if (name.Contains("Hant", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("-TW", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("-HK", StringComparison.OrdinalIgnoreCase)
            || name.EndsWith("-MO", StringComparison.OrdinalIgnoreCase))
            return SystemLanguage.ChineseTraditional;
        // Everything else lands here, including plain zh, zh-CN and zh-SG.
        return SystemLanguage.ChineseSimplified;
    }
}
