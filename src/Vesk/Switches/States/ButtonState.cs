using Engine.Interface;
using Vesk.Switches.Common;

namespace Vesk.Switches.States;

/// <summary>A state with a button whose clicks the window handles; the kinds set the flag themselves.</summary>
public class ButtonState : State
{
    internal Button? _button;

    public Button Button => _button!;
}
