using System.Numerics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Draws lit primitives through the camera's view and projection. Lighting is worked out on the CPU,
/// one directional light and an ambient share per vertex, and every triangle of a frame goes into
/// Raylib's one vertex batch: no shader to compile, so it runs the same on software GL.
/// </summary>
internal sealed class WorldPainter
{
    private Vector3[] _shaded = new Vector3[64];
    private Color[] _colours = new Color[64];
    private Vector3 _towardLight = Vector3.UnitY;
    private Vector3 _lightColour = Vector3.One;
    private float _ambient = 0.45f;
    private bool _viewFlipsWinding;
    private bool _isDrawing;

    /// <summary>Starts the world part of a frame; matrices map row vectors (world → view → clip).</summary>
    /// <param name="lightDirection">The way the light travels, in world space.</param>
    public unsafe void Begin(Matrix4x4 view, Matrix4x4 projection, Vector3 lightDirection, Vector3 lightColour, float ambient)
    {
        _towardLight = lightDirection == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(-lightDirection);
        _lightColour = lightColour;
        _ambient = Math.Clamp(ambient, 0f, 1f);
        // Our meshes face outward counter-clockwise in a right-handed world; a camera of the other hand mirrors them.
        _viewFlipsWinding = (view * projection).GetDeterminant() > 0f;

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        // A row-vector matrix laid out in memory is the column-major form rlgl reads.
        Rlgl.MultMatrixf((float*)&projection);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.MultMatrixf((float*)&view);
        Rlgl.EnableDepthTest();
        Rlgl.Begin(DrawMode.Triangles);
        _isDrawing = true;
    }

    public void Draw(ShapeMesh mesh, in Matrix4x4 world, Vector4 colour)
    {
        if (!_isDrawing || colour.W <= 0f)
            return;
        if (!Matrix4x4.Invert(world, out var inverse))
            return;

        var count = mesh.Positions.Length;
        EnsureScratch(count);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var alpha = (byte)(Math.Clamp(colour.W, 0f, 1f) * 255f + 0.5f);
        var baseColour = new Vector3(colour.X, colour.Y, colour.Z) * _lightColour;
        for (var index = 0; index < count; index++)
        {
            _shaded[index] = Vector3.Transform(mesh.Positions[index], world);
            var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[index], normalMatrix));
            var light = _ambient + ((1f - _ambient) * MathF.Max(0f, Vector3.Dot(normal, _towardLight)));
            _colours[index] = ToColour(baseColour * light, alpha);
        }

        var flip = _viewFlipsWinding != (world.GetDeterminant() < 0f);
        Emit(mesh.Indices, flip);
    }

    public void End()
    {
        if (!_isDrawing)
            return;
        _isDrawing = false;
        Rlgl.End();
        Raylib.EndMode3D();
    }

    private void Emit(ushort[] indices, bool flip)
    {
        var last = default(Color);
        var hasColour = false;
        for (var index = 0; index < indices.Length; index += 3)
        {
            var second = flip ? indices[index + 2] : indices[index + 1];
            var third = flip ? indices[index + 1] : indices[index + 2];
            Vertex(indices[index], ref last, ref hasColour);
            Vertex(second, ref last, ref hasColour);
            Vertex(third, ref last, ref hasColour);
        }
    }

    private void Vertex(int index, ref Color last, ref bool hasColour)
    {
        var colour = _colours[index];
        if (!hasColour || colour.R != last.R || colour.G != last.G || colour.B != last.B || colour.A != last.A)
        {
            Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
            last = colour;
            hasColour = true;
        }

        var position = _shaded[index];
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    private void EnsureScratch(int count)
    {
        if (_shaded.Length >= count)
            return;
        _shaded = new Vector3[count];
        _colours = new Color[count];
    }

    private static Color ToColour(Vector3 rgb, byte alpha) => new(
        (byte)(Math.Clamp(rgb.X, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(rgb.Y, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(rgb.Z, 0f, 1f) * 255f + 0.5f),
        alpha);
}
