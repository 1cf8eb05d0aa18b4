using System.Numerics;
using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// Looks along its object's local -Z with local +Y up (the right-handed System.Numerics way), so a
/// camera without rotation looks down -Z with +X to the right. Screen points are pixels with the
/// origin at the top left and y down; the aspect follows the screen.
/// </summary>
public sealed class Camera : Component
{
    private const float DegreesToRadians = MathF.PI / 180f;
    private const float MinimumNear = 0.001f;
    private const float MinimumDepth = 0.001f;
    private const float MinimumSize = 0.001f;
    private const float MinimumFieldOfView = 1f;
    private const float MaximumFieldOfView = 179f;

    private bool _reportedBadSettings;

    /// <summary>The first enabled camera on an active object flagged main, or else the first such camera.</summary>
    public static Camera? Main => EngineContext.Current.RenderWorld.MainCamera;

    public bool IsMain { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view in world units, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The vertical angle of view in degrees, when perspective.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000f;

    public Color BackgroundColor { get; set; } = new(0.55f, 0.7f, 0.82f);

    public float Aspect
    {
        get
        {
            var screen = SceneObject.Loop.Context.Screen;
            return (float)screen.Width / screen.Height;
        }
    }

    public Vector3 Position => Transform.Position;

    public Vector3 Forward => Vector3.Transform(-Vector3.UnitZ, Transform.Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Transform.Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Transform.Rotation);

    public Matrix4x4 ViewMatrix
    {
        get
        {
            var position = Position;
            return Matrix4x4.CreateLookAt(position, position + Forward, Up);
        }
    }

    /// <summary>The projection as System.Numerics builds it: clip depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var near = Math.Max(Near, MinimumNear);
            var far = Math.Max(Far, near + MinimumDepth);
            var size = Math.Max(OrthographicSize, MinimumSize);
            var fieldOfView = Math.Clamp(FieldOfView, MinimumFieldOfView, MaximumFieldOfView);
            if (!_reportedBadSettings && (near != Near || far != Far || (Orthographic ? size != OrthographicSize : fieldOfView != FieldOfView)))
            {
                _reportedBadSettings = true;
                Log.Warning($"The camera on \"{Transform.Path}\" has a view that cannot be drawn; it is drawn with the nearest one that can.");
            }

            if (Orthographic)
                return Matrix4x4.CreateOrthographic(2f * size * Aspect, 2f * size, near, far);
            return Matrix4x4.CreatePerspectiveFieldOfView(fieldOfView * DegreesToRadians, Aspect, near, far);
        }
    }

    /// <summary>Turns the camera to look at a world point, keeping the world's up as its up where it can.</summary>
    public void LookAt(Vector3 target)
    {
        var forward = target - Position;
        if (forward.LengthSquared() == 0f)
            return;
        forward = Vector3.Normalize(forward);
        var worldUp = MathF.Abs(Vector3.Dot(forward, Vector3.UnitY)) > 0.9999f ? -Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(forward, worldUp));
        var up = Vector3.Cross(right, forward);
        var axes = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            up.X, up.Y, up.Z, 0f,
            -forward.X, -forward.Y, -forward.Z, 0f,
            0f, 0f, 0f, 1f);
        Transform.Rotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The ray from the near plane through a screen pixel into the world.</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var (x, y) = ToViewExtents(pixel);
        var forward = Forward;
        var offset = (Right * x) + (Up * y);
        if (Orthographic)
            return new Ray(Position + offset + (forward * Near), forward);

        var direction = forward + offset;
        return new Ray(Position + (direction * Near), direction);
    }

    /// <summary>
    /// The pixel a world point shows at, with z its distance in front of the camera along the view
    /// (zero or below: beside or behind the camera, where the pixel means nothing).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var offset = worldPoint - Position;
        var depth = Vector3.Dot(offset, Forward);
        var (width, height) = HalfExtents(depth);
        var normalizedX = Vector3.Dot(offset, Right) / width;
        var normalizedY = Vector3.Dot(offset, Up) / height;
        var screen = SceneObject.Loop.Context.Screen;
        return new Vector3((normalizedX + 1f) * 0.5f * screen.Width, (1f - normalizedY) * 0.5f * screen.Height, depth);
    }

    /// <summary>The world point at a pixel, at the distance along the view given as z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPoint)
    {
        var (x, y) = ToViewExtents(new Vector2(screenPoint.X, screenPoint.Y));
        var offset = (Right * x) + (Up * y);
        if (!Orthographic)
            offset *= screenPoint.Z;
        return Position + offset + (Forward * screenPoint.Z);
    }

    protected override void OnEnabled() => SceneObject.Loop.Context.RenderWorld.Add(this);

    protected override void OnDisabled() => SceneObject.Loop.Context.RenderWorld.Remove(this);

    // Perspective offsets are per unit of depth, orthographic ones are world units.
    private (float X, float Y) ToViewExtents(Vector2 pixel)
    {
        var screen = SceneObject.Loop.Context.Screen;
        var normalizedX = (2f * pixel.X / screen.Width) - 1f;
        var normalizedY = 1f - (2f * pixel.Y / screen.Height);
        var (width, height) = HalfExtents(1f);
        return (normalizedX * width, normalizedY * height);
    }

    private (float Width, float Height) HalfExtents(float depth)
    {
        var height = Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * DegreesToRadians * 0.5f) * depth;
        return (height * Aspect, height);
    }
}
