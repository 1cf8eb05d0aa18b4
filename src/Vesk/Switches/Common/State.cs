using Engine;

namespace Vesk.Switches.Common;

/// <summary>A scene component holding one boolean, on unless the scene says otherwise.</summary>
public class State : Component, IState
{
    internal bool _isOn = true;

    public event Action<bool>? Changed;

    /// <summary>Writing it announces the new flag only when the flag really changes.</summary>
    public virtual bool IsOn
    {
        get => _isOn;
        protected set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            Changed?.Invoke(value);
        }
    }
}
