using System.Numerics;
using Engine;
using Engine.Clocks;

namespace Vesk.Tools.Extensions;

/// <summary>Turns every child to a random angle about the vertical axis, so rows of decor do not repeat.</summary>
public sealed class RandomRotation : Component
{
    private const float _fullTurn = 360f;

    internal int _step = 1;

    public void Initialize()
    {
        // A scene that left the step at zero or below would divide the turn by nothing.
        var step = Math.Max(1, _step);
        foreach (var child in Transform.Children)
        {
            var angle = RandomSource.Range(0f, _fullTurn / step) * step;
            child.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle * MathF.PI / 180f);
        }
    }
}
