/*
 * Mirrors an openable into the inherited flag, from a first reading at creation until destruction.
 */
using Engine.Diagnostics;
using Vesk.Common;
using Vesk.Switches.Common;

namespace Vesk.Switches.States;

/// <summary>On while the openable on its own object is open.</summary>
public sealed class OpennessState : State
{
    private IOpenable? _openable;

    protected override void OnCreated()
    {
        _openable = GetComponent<IOpenable>();
        if (_openable == null)
        {
            Log.Warning($"The openness state on \"{Transform.Path}\" finds nothing openable on its object.");
            return;
        }

        _openable.OpenChanged += OpenableOnOpenChanged;
        // OpenChanged reports only later changes, so the present side is read here. With the flag
        // at its default of true, a closed openable makes this write raise Changed with false.
        IsOn = _openable.IsOpen;
    }

    protected override void OnDestroyed()
    {
        if (_openable != null)
            _openable.OpenChanged -= OpenableOnOpenChanged;
    }

    private void OpenableOnOpenChanged(bool isOpen) => IsOn = isOpen;
}
