/*
 * Supplies the component-wise arithmetic with which ValueTween blends Vector2 values and shifts
 * them by whole loops in incremental play.
 */
using System.Numerics;

namespace Engine.Tweens;

internal readonly struct Vector2Math : ITweenMath<Vector2>
{
    public static Vector2 Lerp(Vector2 start, Vector2 end, float t) => start + (end - start) * t;

    public static Vector2 Change(Vector2 start, Vector2 end) => end - start;

    public static Vector2 Offset(Vector2 value, Vector2 change, int times) => value + change * times;
}
