namespace Vesk.Switches.Common;

/// <summary>A state that code may set.</summary>
public interface ISwitch
{
    void SetState(bool isOn);
}
