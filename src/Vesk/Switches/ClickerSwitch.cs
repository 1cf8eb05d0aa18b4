/*
 * Follows its button from creation to destruction. Each click goes through the virtual SetState,
 * so an override sees clicks as well as calls from code, and State then announces the new flag.
 * Without a button, SetState still works.
 */
using Engine.Diagnostics;
using Engine.Interface;
using Vesk.Switches.Common;

namespace Vesk.Switches;

/// <summary>A switch that each click of its button flips.</summary>
public class ClickerSwitch : Switch
{
    internal Button? _button;

    protected override void OnCreated()
    {
        if (_button == null)
        {
            Log.Warning($"The clicker switch on \"{Transform.Path}\" has no button to listen to.");
            return;
        }

        _button.Clicked += ButtonOnClicked;
    }

    protected override void OnDestroyed()
    {
        if (_button != null)
            _button.Clicked -= ButtonOnClicked;
    }

    private void ButtonOnClicked() => SetState(!IsOn);
}
