using System.Numerics;
using Engine;
using Engine.Tweens;

namespace Vesk.Animations;

/// <summary>Bobs its object a unit down from where it was placed and back, for as long as it is enabled.</summary>
public sealed class SoarAnimation : Component
{
    private const float _depth = 1f;

    internal float _movementTime = 1f;

    /// <summary>X: the world height it rests at; Y: the height it sinks to.</summary>
    private Vector2 _offsetPosition;

    protected override void OnCreated()
    {
        var rest = Transform.Position.Y;
        _offsetPosition = new Vector2(rest, rest - _depth);
    }

    protected override void OnEnabled()
    {
        Tween.Sequence()
            .Append(Transform.MoveYTo(_offsetPosition.Y, _movementTime).SetEase(Ease.InOutQuad))
            .Append(Transform.MoveYTo(_offsetPosition.X, _movementTime).SetEase(Ease.InOutQuad))
            .SetLoops(-1)
            .SetTarget(this);
    }

    protected override void OnDisabled()
    {
        Tween.Kill(this);
        Transform.Position = Transform.Position with { Y = _offsetPosition.X };
    }
}
