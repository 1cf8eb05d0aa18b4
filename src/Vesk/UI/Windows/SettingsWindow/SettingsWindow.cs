using Engine.Interface;
using Vesk.UI.Windows.Language;

namespace Vesk.UI.Windows.SettingsWindow;

/// <summary>The player's settings; its language button opens the language window.</summary>
public sealed class SettingsWindow : Window
{
    internal LanguageWindow _languageWindow = null!;
    internal Button _selectLanguageButton = null!;

    protected override void OnCreated()
    {
        _selectLanguageButton.Clicked += _languageWindow.Open;
        base.OnCreated();
    }
}
