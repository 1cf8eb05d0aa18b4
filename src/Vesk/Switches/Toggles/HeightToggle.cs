using Engine.Interface;
using Vesk.Switches.Common;

namespace Vesk.Switches.Toggles;

/// <summary>Gives its own rectangle one height when on and another when off.</summary>
public sealed class HeightToggle : VeskToggle
{
    internal float _onHeight;
    internal float _offHeight;

    private InterfaceRect? _target;

    protected override void OnCreated()
    {
        _target = GetComponent<InterfaceRect>();
        if (_target == null)
            ReportMissingPart("rectangle");
    }

    protected override void Change(bool isOn) => _target?.SetHeight(isOn ? _onHeight : _offHeight);
}
