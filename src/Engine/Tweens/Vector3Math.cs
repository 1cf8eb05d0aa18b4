/*
 * Gives ValueTween its Vector3 arithmetic; t is not clamped, so a value above 1 carries past the
 * end.
 */
using System.Numerics;

namespace Engine.Tweens;

internal readonly struct Vector3Math : ITweenMath<Vector3>
{
    public static Vector3 Lerp(Vector3 start, Vector3 end, float t) => start + (end - start) * t;

    public static Vector3 Change(Vector3 start, Vector3 end) => end - start;

    public static Vector3 Offset(Vector3 value, Vector3 change, int times) => value + change * times;
}
