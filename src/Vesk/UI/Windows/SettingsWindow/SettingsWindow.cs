/*
 * Adds one connection to the common window: a click on the language button calls the language
 * window's Open and leaves this window's own state alone.
 */
using Engine.Interface;
using Vesk.Common;
using Vesk.UI.Windows.Language;

namespace Vesk.UI.Windows.SettingsWindow;

/// <summary>The player's settings; its language button opens the language window.</summary>
public sealed class SettingsWindow : Window
{
    internal LanguageWindow _languageWindow = null!;
    internal Button _selectLanguageButton = null!;

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _languageWindow, "language window", "its language button does nothing")
            && ScenePart.IsSet(this, _selectLanguageButton, "language button", "the language window cannot be opened from it"))
            _selectLanguageButton.Clicked += _languageWindow.Open;
        // Runs whether or not the parts above are set, so the close buttons work either way.
        base.OnCreated();
    }
}
