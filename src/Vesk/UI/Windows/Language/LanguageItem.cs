using Engine;
using Engine.Platform;
using Vesk.Common;
using Vesk.Switches;

namespace Vesk.UI.Windows.Language;

/// <summary>An entry of the language window for one offered language; its switch is on while that language is chosen.</summary>
public sealed class LanguageItem : Component
{
    internal SystemLanguage _language;
    internal ButtonSwitch _selectButton = null!;

    public event Action<SystemLanguage>? Selected;

    public void Select() => Selected?.Invoke(_language);

    public void SetSelected(SystemLanguage language, bool isAutoLanguage) =>
        _selectButton?.SetState(!isAutoLanguage && language == _language);

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _selectButton?.Button, "button to pick the language with"))
            _selectButton.Button.Clicked += Select;
    }
}
