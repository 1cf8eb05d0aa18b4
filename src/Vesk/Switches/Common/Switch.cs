namespace Vesk.Switches.Common;

/// <summary>A state that code or a click sets.</summary>
public class Switch : State, ISwitch
{
    public virtual void SetState(bool isOn) => IsOn = isOn;
}
