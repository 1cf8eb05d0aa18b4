/*
 * Supplies float arithmetic to value tweens; Lerp does not clamp, so 0 to 10 at t = 1.1 gives 11.
 */
namespace Engine.Tweens;

internal readonly struct FloatMath : ITweenMath<float>
{
    public static float Lerp(float start, float end, float t) => start + (end - start) * t;

    public static float Change(float start, float end) => end - start;

    public static float Offset(float value, float change, int times) => value + change * times;
}
