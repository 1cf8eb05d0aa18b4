/*
 * Keeps one dictionary of texts and reloads it whole on a language change. SetLanguage and
 * SetDefaultLanguage lead to LoadLanguage, which empties the table, reads and parses the
 * language's resource, fills the table and raises LanguageChanged, so listeners can read the new
 * texts from within the event. OnAwake either picks the default language at once or waits for the
 * settings' Loaded event to do so.
 */
using System.Text.Json;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Platform;
using Engine.Serialization;
using Vesk.Common;
using Vesk.Settings;

namespace Vesk.Localization;

/// <summary>
/// The table of every text the player reads, for one language at a time. It starts in the language
/// the settings ask for (English until they are loaded) and announces every new table.
/// </summary>
public sealed class Localization : SingletonBehaviour<Localization>, ILocalization
{
    private const string FolderPath = "Localization/";

    internal LanguageDeterminant? _languageDeterminant;

    /// <summary>
    /// Keys are held in lower case and compared ordinally, so GetValue must be given the lower-case
    /// form: an entry "Menu.Play" is found as "menu.play".
    /// </summary>
    private readonly Dictionary<string, string?> _localizationValues = new(StringComparer.Ordinal);
    private bool _isLanguageChosen;

    public event Action<ILocalization>? LanguageChanged;

    /// <summary>The language whose table is loaded.</summary>
    public SystemLanguage Language { get; private set; }

    public string? GetValue(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        if (_localizationValues.TryGetValue(key, out var text))
            return text;

        Log.Warning($"[Localization] Key Not Found: [{key}]");
        return key;
    }

    public void SetLanguage(SystemLanguage language)
    {
        // The starting number is also a language's, so the first choice loads whatever it is.
        if (_isLanguageChosen && language == Language)
            return;

        _isLanguageChosen = true;
        Language = language;
        // The settings keep the language asked for; if its texts are missing, ReadEntries turns
        // only Language to English, so asking for the same one again loads again.
        var settings = GameSettings.Instance;
        if (settings != null)
            settings.Language = language;
        LoadLanguage(language);
    }

    public void SetDefaultLanguage()
    {
        if (_languageDeterminant == null)
        {
            Log.Warning("[Localization] No language determinant is set; English is used.");
            SetLanguage(SystemLanguage.English);
            return;
        }

        SetLanguage(_languageDeterminant.GetDefaultLanguage());
    }

    protected override void OnAwake()
    {
        if (GameSettings.IsLoaded)
        {
            SetDefaultLanguage();
            return;
        }

        // Bypasses SetLanguage, so the settings are not written and the language does not yet
        // count as chosen.
        LoadLanguage(SystemLanguage.English);
        GameSettings.Loaded += SettingsOnLoaded;
    }

    /// <summary>
    /// The event is static and would keep a destroyed instance reachable; removing a handler that
    /// is already gone does nothing.
    /// </summary>
    protected override void OnDestroyed() => GameSettings.Loaded -= SettingsOnLoaded;

    private void SettingsOnLoaded(GameSettings settings)
    {
        GameSettings.Loaded -= SettingsOnLoaded;
        SetDefaultLanguage();
    }

    private void LoadLanguage(SystemLanguage language)
    {
        // Cleared before reading, so a failed load leaves an empty table and GetValue returns the
        // keys; the event is raised all the same.
        _localizationValues.Clear();
        var entries = ReadEntries(language);
        if (entries != null)
            Fill(entries, language);
        LanguageChanged?.Invoke(this);
    }

    private List<NodeLocalization>? ReadEntries(SystemLanguage language)
    {
        // Only names of the platform's list become resource paths.
        var text = Enum.IsDefined(language) ? Resources.LoadText(FolderPath + language) : null;
        // A missing language falls back once, and Language becomes English too, so that it names
        // the table being loaded. Missing English ends in null.
        if (text == null && language != SystemLanguage.English)
        {
            Log.Info($"[Localization] No texts for language {language}; English is used.");
            Language = SystemLanguage.English;
            language = SystemLanguage.English;
            text = Resources.LoadText(FolderPath + language);
        }

        if (text == null)
        {
            Log.Error($"[Localization] The English texts \"{FolderPath}{language}\" are missing; keys are shown instead.");
            return null;
        }

        return Parse(text, language);
    }

    private static List<NodeLocalization>? Parse(string text, SystemLanguage language)
    {
        try
        {
            // A null result or a null list returns null just as malformed JSON does, and
            // LoadLanguage then skips the filling.
            var holder = EngineJson.FromJson<ListHolder<NodeLocalization>>(text);
            if (holder?.Values == null)
                Log.Error($"[Localization] \"{FolderPath}{language}\" holds no \"Values\" list; keys are shown instead.");
            return holder?.Values;
        }
        catch (JsonException exception)
        {
            Log.Error($"[Localization] \"{FolderPath}{language}\" does not parse ({exception.Message}); keys are shown instead.");
            return null;
        }
    }

    private void Fill(List<NodeLocalization> entries, SystemLanguage language)
    {
        foreach (var entry in entries)
        {
            if (string.IsNullOrEmpty(entry?.Key))
            {
                Log.Warning($"[Localization] \"{FolderPath}{language}\" has an entry without a key; skipped.");
                continue;
            }

            // Lower-casing can make two keys one: "Play" and "play" collide, and the first text
            // stays.
            var key = entry.Key.ToLowerInvariant();
            if (!_localizationValues.TryAdd(key, entry.Value))
                Log.Warning($"[Localization] \"{FolderPath}{language}\" repeats the key [{key}]; the first entry is kept.");
        }
    }
}
