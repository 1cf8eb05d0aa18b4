using Engine;
using Engine.Diagnostics;

namespace Vesk.Switches.Common;

/// <summary>
/// Restyles its own object for the on and off sides of the state it watches, the state read reversed
/// when asked. It follows the state only while enabled and catches up when enabled again.
/// </summary>
public abstract class VeskToggle : Component
{
    internal State? _state;
    internal bool _isReverse;

    private readonly Action<bool> _stateOnChanged;
    private bool _isOn;
    private bool _isMissingStateReported;

    protected VeskToggle()
    {
        _stateOnChanged = StateOnChanged;
    }

    /// <summary>The side last applied.</summary>
    protected bool IsOn => _isOn;

    /// <summary>Applies the shown side once more before the first frame, whatever was applied before.</summary>
    protected virtual void OnStart()
    {
        if (_state != null)
            Change(_state.IsOn != _isReverse);
    }

    protected abstract void Change(bool isOn);

    protected override void OnEnabled()
    {
        if (_state == null)
        {
            ReportMissingState();
            return;
        }

        _state.Changed += _stateOnChanged;
        Show(_state.IsOn);
    }

    /// <summary>Called when the part it restyles is missing; the toggle then leaves its object as it is.</summary>
    protected void ReportMissingPart(string part) =>
        Log.Warning($"The toggle {GetType().Name} on \"{Transform.Path}\" has no {part} to restyle.");

    protected sealed override void OnStarted() => OnStart();

    protected override void OnDisabled()
    {
        if (_state != null)
            _state.Changed -= _stateOnChanged;
    }

    private void StateOnChanged(bool isOn) => Show(isOn);

    private void Show(bool stateIsOn)
    {
        var side = stateIsOn != _isReverse;
        if (side == _isOn)
            return;
        _isOn = side;
        Change(side);
    }

    private void ReportMissingState()
    {
        if (_isMissingStateReported)
            return;
        _isMissingStateReported = true;
        Log.Warning($"The toggle {GetType().Name} on \"{Transform.Path}\" has no state to watch; it keeps its look.");
    }
}
