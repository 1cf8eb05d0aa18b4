/*
 * Changes one component of a position or colour and keeps the others, and draws random numbers
 * from ranges held in vectors. Each setter reads the current value, alters a copy and assigns it
 * back.
 */
using System.Numerics;
using Engine;
using Engine.Clocks;
using Engine.Interface;
using Engine.Rendering;

namespace Vesk.Common.Extensions;

/// <summary>Moves along one axis, alpha setters and random draws over ranges set by the scene.</summary>
public static class Extension
{
    public static void SetX(this Transform transform, float x)
    {
        // Vector3 is a struct, so this is a copy; without the assignment below the transform would
        // not move.
        var position = transform.Position;
        position.X = x;
        transform.Position = position;
    }

    /// <summary>
    /// The inner SetY is the Vector3 overload, which returns a new vector and leaves its input
    /// alone.
    /// </summary>
    public static void SetY(this Transform transform, float y) => transform.Position = transform.Position.SetY(y);

    public static void SetZ(this Transform transform, float z)
    {
        var position = transform.Position;
        position.Z = z;
        transform.Position = position;
    }

    public static void SetLocalX(this Transform transform, float x)
    {
        var position = transform.LocalPosition;
        position.X = x;
        transform.LocalPosition = position;
    }

    public static void SetLocalY(this Transform transform, float y) =>
        transform.LocalPosition = transform.LocalPosition.SetY(y);

    public static void SetLocalZ(this Transform transform, float z)
    {
        var position = transform.LocalPosition;
        position.Z = z;
        transform.LocalPosition = position;
    }

    /// <summary>
    /// For example, (1, 2, 3) with y 5 gives (1, 5, 3).
    /// </summary>
    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    /// <summary>
    /// Replaces the whole colour, whereas the renderer overload has an alpha property to set
    /// directly.
    /// </summary>
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static void SetAlpha(this PrimitiveRenderer renderer, float alpha) => renderer.Alpha = alpha;

    /// <summary>A number from X to Y, both included.</summary>
    public static float GetRandom(this Vector2 range) => RandomSource.Range(range.X, range.Y);

    /// <summary>A whole number from X to Y, both included.</summary>
    public static int GetRandom(this Vector2Int range) => RandomSource.Range(range.X, range.Y + 1);
}
