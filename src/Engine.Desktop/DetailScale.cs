using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>How many pixels a metre of the world covers where it stands, for choosing a shape's level of detail.</summary>
internal readonly struct DetailScale
{
    private const float NearestDepth = 0.01f;

    private readonly bool _isOrthographic;
    private readonly float _pixels;
    private readonly Vector3 _position;
    private readonly Vector3 _forward;

    private DetailScale(bool isOrthographic, float pixels, Vector3 position, Vector3 forward)
    {
        _isOrthographic = isOrthographic;
        _pixels = pixels;
        _position = position;
        _forward = forward;
    }

    public static DetailScale Of(Camera camera, int screenHeight)
    {
        var height = MathF.Max(1f, screenHeight);
        if (camera.Orthographic)
            return new DetailScale(true, height / (2f * MathF.Max(camera.OrthographicSize, 0.001f)), camera.Position, camera.Forward);
        var halfAngle = Math.Clamp(camera.FieldOfView, 1f, 179f) * MathF.PI / 360f;
        return new DetailScale(false, height / (2f * MathF.Tan(halfAngle)), camera.Position, camera.Forward);
    }

    /// <summary>The view scenery at the point is merged for: only an orthographic camera's direction holds wherever it pans.</summary>
    public SceneryView ViewAt(Vector3 point) => new(PixelsPerMetreAt(point), _isOrthographic ? _forward : Vector3.Zero);

    public float PixelsPerMetreAt(Vector3 point) =>
        _isOrthographic ? _pixels : _pixels / MathF.Max(NearestDepth, Vector3.Dot(point - _position, _forward));

    /// <summary>The level of detail for a shape drawn with the matrix, seen with the given pixels a metre.</summary>
    public static int DetailFor(PrimitiveShape shape, in Matrix4x4 world, float pixelsPerMetre)
    {
        if (shape is not (PrimitiveShape.Sphere or PrimitiveShape.Capsule or PrimitiveShape.Cylinder))
            return 0;
        // Cylinders and capsules are round about their Y; a sphere all round.
        var across = MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared());
        if (shape == PrimitiveShape.Sphere)
            across = MathF.Max(across, new Vector3(world.M21, world.M22, world.M23).LengthSquared());
        return ShapeMesh.DetailFor(0.5f * MathF.Sqrt(across) * pixelsPerMetre);
    }
}
