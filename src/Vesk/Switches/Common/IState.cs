namespace Vesk.Switches.Common;

/// <summary>A boolean that announces its changes; the toggles restyle themselves from it.</summary>
public interface IState
{
    event Action<bool> Changed;

    bool IsOn { get; }
}
