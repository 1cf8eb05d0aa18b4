/*
 * Blends rotations and repeats a rotation step for incremental loops; Change and Offset both keep
 * the step on the left, so one step turns start into end.
 */
using System.Numerics;

namespace Engine.Tweens;

/// <summary>Rotations turn the shortest way between start and end.</summary>
internal readonly struct QuaternionMath : ITweenMath<Quaternion>
{
    public static Quaternion Lerp(Quaternion start, Quaternion end, float t) => Quaternion.Slerp(start, end, t);

    public static Quaternion Change(Quaternion start, Quaternion end) => Quaternion.Normalize(end * Quaternion.Inverse(start));

    public static Quaternion Offset(Quaternion value, Quaternion change, int times)
    {
        var halfSine = new Vector3(change.X, change.Y, change.Z).Length();
        // A turn this small has no dependable axis to divide out.
        if (halfSine < 1e-6f)
            return value;
        var axis = new Vector3(change.X, change.Y, change.Z) / halfSine;
        // Multiplying the angle keeps whole turns countable: 90 degrees taken 3 times is 270.
        var angle = 2f * MathF.Atan2(halfSine, change.W);
        return Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, angle * times) * value);
    }
}
