using System.Numerics;

namespace Engine.Tweens;

/// <summary>Tweens of a transform, aimed at it: killing the transform's tweens stops them, destroying its object ends them.</summary>
public static class TransformTweens
{
    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>All three axes of the local scale to the same value.</summary>
    public static Tween ScaleTo(this Transform transform, float scale, float duration) =>
        transform.ScaleTo(new Vector3(scale), duration);

    public static Tween ScaleTo(this Transform transform, Vector3 scale, float duration) =>
        Tween.To<Vector3, Vector3Math>(transform, static state => ((Transform)state).LocalScale,
            static (state, value) => ((Transform)state).LocalScale = value, scale, duration);

    public static Tween MoveTo(this Transform transform, Vector3 position, float duration) =>
        Tween.To<Vector3, Vector3Math>(transform, static state => ((Transform)state).Position,
            static (state, value) => ((Transform)state).Position = value, position, duration);

    public static Tween LocalMoveTo(this Transform transform, Vector3 localPosition, float duration) =>
        Tween.To<Vector3, Vector3Math>(transform, static state => ((Transform)state).LocalPosition,
            static (state, value) => ((Transform)state).LocalPosition = value, localPosition, duration);

    public static Tween LocalMoveXTo(this Transform transform, float x, float duration) =>
        Tween.To<float, FloatMath>(transform, static state => ((Transform)state).LocalPosition.X, SetLocalX, x, duration);

    /// <summary>The world height only; the other two world axes stay where they are at each step.</summary>
    public static Tween MoveYTo(this Transform transform, float y, float duration) =>
        Tween.To<float, FloatMath>(transform, static state => ((Transform)state).Position.Y, SetWorldY, y, duration);

    public static Tween RotateTo(this Transform transform, Quaternion rotation, float duration) =>
        Tween.To<Quaternion, QuaternionMath>(transform, static state => ((Transform)state).Rotation,
            static (state, value) => ((Transform)state).Rotation = value, rotation, duration);

    /// <summary>To the rotation of these angles in degrees (about y, then x, then z), the shortest way.</summary>
    public static Tween RotateTo(this Transform transform, Vector3 eulerDegrees, float duration) =>
        transform.RotateTo(FromEuler(eulerDegrees), duration);

    public static Tween LocalRotateTo(this Transform transform, Quaternion localRotation, float duration) =>
        Tween.To<Quaternion, QuaternionMath>(transform, static state => ((Transform)state).LocalRotation,
            static (state, value) => ((Transform)state).LocalRotation = value, localRotation, duration);

    private static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * DegreesToRadians, degrees.X * DegreesToRadians, degrees.Z * DegreesToRadians);

    private static void SetLocalX(object state, float x)
    {
        var transform = (Transform)state;
        transform.LocalPosition = transform.LocalPosition with { X = x };
    }

    private static void SetWorldY(object state, float y)
    {
        var transform = (Transform)state;
        transform.Position = transform.Position with { Y = y };
    }
}
