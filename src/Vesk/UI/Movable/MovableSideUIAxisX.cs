using System.Numerics;
using Engine.Tweens;

namespace Vesk.UI.Movable;

/// <summary>A panel that slides in from the side its move type names and back out the same way.</summary>
public sealed class MovableSideUIAxisX : MovableSideUI
{
    internal MoveType _moveType;
    internal bool _isAlwaysActive = true;

    private readonly Func<float> _getX;
    private readonly Action<float> _setX;
    private readonly Action _showEnded;
    private readonly Action _hideEnded;
    private Tween _slide;
    private Action? _callback;

    public MovableSideUIAxisX()
    {
        _getX = GetX;
        _setX = SetX;
        _showEnded = RunCallback;
        _hideEnded = HideOnEnded;
    }

    public enum MoveType
    {
        Left = 0,
        Right = 1,
    }

    private float ShownX => _positionMoving.X;

    private float HiddenX => _positionMoving.Y;

    /// <summary>Slides the panel in, taking the place of a slide under way, whose callback then never runs.</summary>
    public override void Show(Action? callback)
    {
        _sideUI.SceneObject.SetActive(true);
        Slide(ShownX, callback, _showEnded);
    }

    /// <summary>
    /// Slides the panel out. A hide or show asked while another is under way takes its place: the slide
    /// starts again from where the panel is, and only the last callback given runs.
    /// </summary>
    public override void Hide(Action? callback) => Slide(HiddenX, callback, _hideEnded);

    /// <summary>Puts the panel in or out at once; a panel that is not always active goes inactive either way.</summary>
    public void SetActive(bool isActive)
    {
        SetX(isActive ? ShownX : HiddenX);
        SceneObject.SetActive(isActive && _isAlwaysActive);
    }

    protected override void OnCreated()
    {
        var width = _sideUI.Width;
        _positionMoving = new Vector2(0f, _moveType == MoveType.Left ? width : -width);
    }

    private void Slide(float x, Action? callback, Action ended)
    {
        _slide.Kill();
        _callback = callback;
        _slide = Tween.To(_getX, _setX, x, _moveTime, _sideUI).OnComplete(ended);
    }

    private void HideOnEnded()
    {
        if (!_isAlwaysActive)
            _sideUI.SceneObject.SetActive(false);
        RunCallback();
    }

    private void RunCallback()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
    }

    private float GetX() => _sideUI.AnchoredPosition.X;

    private void SetX(float x) => _sideUI.SetAnchoredX(x);
}
