using System.Numerics;
using Engine.Rendering;

namespace Engine.Tweens;

/// <summary>Tweens of a camera, aimed at the camera, so killing the camera's tweens stops a zoom and a move alike.</summary>
public static class CameraTweens
{
    public static Tween OrthographicSizeTo(this Camera camera, float size, float duration) =>
        Tween.To<float, FloatMath>(camera, static state => ((Camera)state).OrthographicSize,
            static (state, value) => ((Camera)state).OrthographicSize = value, size, duration);

    /// <summary>The camera's world position, through its transform.</summary>
    public static Tween MoveTo(this Camera camera, Vector3 position, float duration) =>
        Tween.To<Vector3, Vector3Math>(camera, static state => ((Camera)state).Transform.Position,
            static (state, value) => ((Camera)state).Transform.Position = value, position, duration);
}
