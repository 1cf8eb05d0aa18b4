/*
 * Copies each side that VeskToggle hands to Change into the Interactable flag of an assigned
 * button; with none, it warns at creation and changes nothing.
 */
using Engine.Interface;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Lets its button be pressed only when on.</summary>
public sealed class ButtonActivityToggle : VeskToggle
{
    internal Button? _button;

    protected override void OnCreated()
    {
        if (_button == null)
            ReportMissingPart("button");
    }

    protected override void Change(bool isOn)
    {
        if (_button != null)
            _button.Interactable = isOn;
    }
}
