/*
 * Turns a pick in the language list into two writes, the automatic flag in the settings and the
 * language in the localization service, then sets the switches from what those two report. Entries
 * raise Selected, a handler writes, and Refresh pushes the result back to the entries. OnEnabled
 * relies on the services and the device entry that OnCreated looked up. The subscriptions last
 * only while the window is enabled.
 */
using Engine.Diagnostics;
using Engine.Platform;
using Vesk.Common;
using Vesk.Settings;

namespace Vesk.UI.Windows.Language;

/// <summary>
/// Lets the player follow the device's language or pick one; the entries' switches show the choice in
/// force, read back from the settings and the language service after every pick.
/// </summary>
public sealed class LanguageWindow : Window
{
    internal SystemLanguageItem _systemLanguageItem = null!;
    internal LanguageItem[] _languageItems = [];

    private readonly Action _systemLanguageItemOnSelected;
    private readonly Action<SystemLanguage> _languageItemOnSelected;
    private GameSettings? _settings;
    private Localization.Localization? _localization;
    private bool _hasSystemLanguageItem;

    public LanguageWindow()
    {
        _systemLanguageItemOnSelected = SystemLanguageItemOnSelected;
        _languageItemOnSelected = LanguageItemOnSelected;
    }

    protected override void OnCreated()
    {
        // The base method connects the close buttons; without this call they would do nothing.
        base.OnCreated();
        _settings = GameSettings.Instance;
        _localization = Localization.Localization.Instance;
        if (_settings == null || _localization == null)
            Log.Error($"The language window \"{SceneObject}\" finds no settings or no language service; choosing a language does nothing.");
        _hasSystemLanguageItem = ScenePart.IsSet(this, _systemLanguageItem, "entry for the device's language", "the window lists the languages alone");
    }

    protected override void OnEnabled()
    {
        // Refreshing on each enabling picks up a language changed while the window was hidden.
        Refresh();
        if (_hasSystemLanguageItem)
            _systemLanguageItem.Selected += _systemLanguageItemOnSelected;
        foreach (var item in _languageItems)
            item.Selected += _languageItemOnSelected;
    }

    protected override void OnDisabled()
    {
        // Mirrors OnEnabled. If a handler stayed subscribed, the next opening would add it again
        // and one pick would be handled twice.
        if (_hasSystemLanguageItem)
            _systemLanguageItem.Selected -= _systemLanguageItemOnSelected;
        foreach (var item in _languageItems)
            item.Selected -= _languageItemOnSelected;
    }

    private void SystemLanguageItemOnSelected()
    {
        if (_settings == null || _localization == null)
            return;
        _settings.IsAutoLanguage = true;
        _localization.SetDefaultLanguage();
        Refresh();
    }

    private void LanguageItemOnSelected(SystemLanguage language)
    {
        if (_settings == null || _localization == null)
            return;
        // Both writes come before Refresh, which reads them back instead of taking the picked
        // language as given.
        _settings.IsAutoLanguage = false;
        _localization.SetLanguage(language);
        Refresh();
    }

    private void Refresh()
    {
        if (_settings == null || _localization == null)
            return;
        var language = _localization.Language;
        // Automatic mode outranks a matching language: if the device's language is English, the
        // device entry is on and the English entry stays off, though English is in force.
        var isAutoLanguage = _settings.IsAutoLanguage;
        if (_hasSystemLanguageItem)
            _systemLanguageItem.SetSelection(isAutoLanguage);
        foreach (var item in _languageItems)
            item.SetSelected(language, isAutoLanguage);
    }
}
