/*
 * Turns its switch on when clicked and then raises Selected, which the language window answers by
 * setting the switch again from the settings.
 */
using Engine;
using Vesk.Common;
using Vesk.Switches;

namespace Vesk.UI.Windows.Language;

/// <summary>The entry of the language window that follows the device's language.</summary>
public sealed class SystemLanguageItem : Component
{
    internal ButtonSwitch _selectButton = null!;

    public event Action? Selected;

    public void Select()
    {
        _selectButton?.SetState(true);
        Selected?.Invoke();
    }

    public void SetSelection(bool isOn) => _selectButton?.SetState(isOn);

    protected override void OnCreated()
    {
        // A missing switch reaches the check as null instead of throwing, and the subscription
        // runs only if the check passes.
        if (ScenePart.IsSet(this, _selectButton?.Button, "button to follow the device's language with"))
            _selectButton.Button.Clicked += Select;
    }
}
