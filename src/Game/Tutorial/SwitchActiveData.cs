using Vesk.Switches.Common;

namespace Game.Tutorial;

/// <summary>An interface switch the tutorial holds at <see cref="IsOn"/> while it runs and inverts when it ends.</summary>
public struct SwitchActiveData
{
    public Switch? Switch;
    public bool IsOn;
}
