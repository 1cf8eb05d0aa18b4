using Engine.Interface;
using Vesk.Switches.Common;

namespace Vesk.Switches;

/// <summary>A switch with a button whose clicks the window handles.</summary>
public class ButtonSwitch : Switch
{
    internal Button? _button;

    public Button Button => _button!;
}
