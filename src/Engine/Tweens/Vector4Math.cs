/*
 * Does the Vector4 arithmetic for ValueTween, which captures Change once at the start and passes
 * Offset the loop index.
 */
using System.Numerics;

namespace Engine.Tweens;

internal readonly struct Vector4Math : ITweenMath<Vector4>
{
    public static Vector4 Lerp(Vector4 start, Vector4 end, float t) => start + (end - start) * t;

    public static Vector4 Change(Vector4 start, Vector4 end) => end - start;

    public static Vector4 Offset(Vector4 value, Vector4 change, int times) => value + change * times;
}
