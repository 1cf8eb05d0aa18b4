using Engine.Interface;
using Engine.Tweens;
using Vesk.Switches.Common;

namespace Vesk.Switches.Animations;

/// <summary>Slides a rectangle along x between its on and off places, such as the knob of a switch.</summary>
public sealed class RectPosXMoveToggle : AnimationToggle
{
    internal InterfaceRect? _target;
    internal float _inPosition;
    internal float _offPosition;
    internal float _timeAction = 0.1f;

    /// <summary>Puts the target at the place of that side at once, ending any slide under way.</summary>
    public void Set(bool isOn)
    {
        if (_target == null)
            return;
        Tween.Kill(_target);
        _target.SetAnchoredX(PositionOf(isOn));
    }

    protected override void OnCreated()
    {
        if (_target == null)
            ReportMissingPart("rectangle");
    }

    protected override void OnStart() => Set(IsOn);

    protected override void Change(bool isOn)
    {
        if (_target == null)
            return;
        Tween.Kill(_target);
        _target.AnchoredXTo(PositionOf(isOn), _timeAction);
    }

    private float PositionOf(bool isOn) => isOn ? _inPosition : _offPosition;
}
