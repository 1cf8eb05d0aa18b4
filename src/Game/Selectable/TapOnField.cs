using System.Numerics;
using Engine;
using Engine.Clocks;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Vesk.Common;
using Vesk.Common.Selectable;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>
/// Tells a tap from a drag: a finger that comes up near where it went down, soon after, selects the
/// nearest thing under it that can be selected. Anything longer or further is the camera's pan.
/// While a window is open the field takes no taps: the side panels leave the field in view, and a
/// tap there on the staff room or a car park would open a second window over the first and take
/// the camera's remembered view away from the player.
/// </summary>
public sealed class TapOnField : Component
{
    private const float MaxTapDistance = 30f;
    private const double MaxTapMilliseconds = 300;

    internal TapOnFieldAction? _tapOnFieldAction;
    internal Camera? _camera;

    private readonly Action<Vector2> _tapOnFieldOnBegan;
    private readonly Action<Vector2> _tapOnFieldOnEnded;
    private readonly List<RayHit> _hits = new();
    private TapOnFieldAction? _listened;
    private DateTime _timeDown;
    private Vector3 _startTouchPosition;

    public TapOnField()
    {
        _tapOnFieldOnBegan = TapOnFieldOnBegan;
        _tapOnFieldOnEnded = TapOnFieldOnEnded;
    }

    protected override void OnEnabled()
    {
        if (!ScenePart.IsSet(this, _tapOnFieldAction, "touch source", "a tap selects nothing"))
            return;
        _listened = _tapOnFieldAction;
        _listened.Began += _tapOnFieldOnBegan;
        _listened.Ended += _tapOnFieldOnEnded;
    }

    protected override void OnDisabled()
    {
        if (_listened == null)
            return;
        _listened.Began -= _tapOnFieldOnBegan;
        _listened.Ended -= _tapOnFieldOnEnded;
        _listened = null;
    }

    private void TapOnFieldOnBegan(Vector2 position)
    {
        _timeDown = WallClock.Now;
        _startTouchPosition = new Vector3(position.X, position.Y, 0f);
    }

    // Measured on the wall clock: a slow frame must not turn a press into a tap or a tap into a press.
    private void TapOnFieldOnEnded(Vector2 position)
    {
        if (Vector3.Distance(_startTouchPosition, new Vector3(position.X, position.Y, 0f)) > MaxTapDistance)
            return;
        if ((WallClock.Now - _timeDown).TotalMilliseconds > MaxTapMilliseconds)
            return;
        if (WindowActivity.Instance is { HasOpenWindow: true })
            return;
        if (!ScenePart.IsSet(this, _camera, "camera", "a tap selects nothing"))
            return;

        Physics.RayCastAll(_camera.ScreenPointToRay(Input.PointerPosition), _hits);
        for (var index = 0; index < _hits.Count; index++)
        {
            var selectable = _hits[index].Collider.SceneObject.GetComponent<ISelectable>();
            if (selectable == null)
                continue;
            selectable.Select();
            break;
        }

        _hits.Clear();
    }
}
