using System.Numerics;
using Engine.Tweens;

namespace Vesk.UI.Movable;

/// <summary>A panel that slides up or down from where it rests by its height or a set offset; it stays active.</summary>
public sealed class MovableSideUIAxisY : MovableSideUI
{
    private const float Delay = 0.05f;

    internal MoveType _moveType;

    private readonly Func<float> _getY;
    private readonly Action<float> _setY;

    public MovableSideUIAxisY()
    {
        _getY = GetY;
        _setY = SetY;
    }

    /// <summary>Only <see cref="Up"/> slides upwards; every other kind slides down.</summary>
    public enum MoveType
    {
        Up = 0,
        Down = 1,
        Left = 2,
        Right = 3,
    }

    private float RestY => _positionMoving.X;

    private float ShownY => _positionMoving.Y;

    public override void Show(Action? callback) => Slide(ShownY, callback);

    public override void Hide(Action? callback) => Slide(RestY, callback);

    protected override void OnCreated()
    {
        var offset = _offset == 0 ? (int)_sideUI.Height : _offset;
        if (_moveType != MoveType.Up)
            offset = -offset;
        _offset = offset;
        var rest = _sideUI.AnchoredPosition.Y;
        _positionMoving = new Vector2(rest, rest + offset);
    }

    private void Slide(float y, Action? callback)
    {
        Tween.Kill(_sideUI);
        var tween = Tween.To(_getY, _setY, y, _moveTime, _sideUI).SetDelay(Delay);
        if (callback != null)
            tween.OnComplete(callback);
    }

    private float GetY() => _sideUI.AnchoredPosition.Y;

    private void SetY(float y) => _sideUI.SetAnchoredY(y);
}
