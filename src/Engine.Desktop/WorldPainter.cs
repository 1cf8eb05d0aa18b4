using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// Draws lit primitives through the camera's view and projection. Lighting is worked out on the CPU,
/// one directional light and an ambient share per face or vertex, and every quad of a frame goes into
/// Raylib's one vertex batch: no shader to compile, so it runs the same on software GL.
/// </summary>
internal sealed class WorldPainter
{
    private Vector3[] _shaded = new Vector3[64];
    private RayColor[] _colours = new RayColor[64];
    private RayColor[] _shades = new RayColor[64];
    private const int SectorSegments = 48;

    // Vertices sent between two room checks: well inside Raylib's batch (8,192 quads), so one run always fits once flushed.
    private const int RunVertices = 4096;

    private Vector3 _towardLight = Vector3.UnitY;
    private Vector3 _lightColour = Vector3.One;
    private Vector3 _ambient = new(0.45f);
    private bool _viewFlipsWinding;
    private bool _isDrawing;

    /// <summary>Starts the world part of a frame; matrices map row vectors (world → view → clip).</summary>
    public unsafe void Begin(Matrix4x4 view, Matrix4x4 projection, in Lighting lighting)
    {
        _towardLight = lighting.Direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(-lighting.Direction);
        _lightColour = new Vector3(lighting.Color.R, lighting.Color.G, lighting.Color.B) * MathF.Max(0f, lighting.Intensity);
        _ambient = new Vector3(lighting.Ambient.R, lighting.Ambient.G, lighting.Ambient.B);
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
        Rlgl.Begin(DrawMode.Quads);
        _isDrawing = true;
    }

    public void Draw(ShapeMesh mesh, in Matrix4x4 world, Engine.Color colour)
    {
        if (!_isDrawing || colour.A <= 0f)
            return;
        if (!Matrix4x4.Invert(world, out var inverse))
            return;

        EnsureScratch(mesh.Positions.Length, mesh.Normals.Length);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var alpha = ToByte(colour.A);
        var baseColour = new Vector3(colour.R, colour.G, colour.B);
        for (var index = 0; index < mesh.Normals.Length; index++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[index], normalMatrix));
            _shades[index] = ToColour(baseColour * Light(normal), alpha);
        }

        for (var index = 0; index < mesh.Positions.Length; index++)
        {
            _shaded[index] = Vector3.Transform(mesh.Positions[index], world);
            _colours[index] = _shades[mesh.NormalOfVertex[index]];
        }

        var flip = _viewFlipsWinding != (world.GetDeterminant() < 0f);
        Emit(mesh.Indices, flip);
    }

    /// <summary>
    /// The part of a unit disc lying in the plane's XZ square, swept clockwise seen from above from its
    /// far edge (-Z) through the given degrees: a radial fill on the ground.
    /// </summary>
    public void DrawSector(in Matrix4x4 world, float degrees, Engine.Color colour)
    {
        if (!_isDrawing || colour.A <= 0f)
            return;
        var sweep = Math.Clamp(degrees, 0f, 360f);
        var steps = (int)MathF.Ceiling(SectorSegments * sweep / 360f);
        if (steps == 0)
            return;

        var normal = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, world));
        var shade = ToColour(new Vector3(colour.R, colour.G, colour.B) * Light(normal), ToByte(colour.A));
        MakeRoom(4 * steps);
        RlglVertices.Color4ub(shade.R, shade.G, shade.B, shade.A);
        var flip = _viewFlipsWinding != (world.GetDeterminant() < 0f);
        var centre = Vector3.Transform(Vector3.Zero, world);
        var previous = Vector3.Transform(SectorPoint(0f), world);
        for (var step = 1; step <= steps; step++)
        {
            var next = Vector3.Transform(SectorPoint(sweep * step / steps), world);
            // The sweep runs clockwise seen from above, so each triangle is handed over the other way round to face up.
            if (flip)
                Quad(centre, previous, next, next);
            else
                Quad(centre, next, previous, previous);
            previous = next;
        }
    }

    /// <summary>A flat square of the given size turned to face the camera, unlit.</summary>
    public void DrawBillboard(Vector3 centre, float size, Vector3 cameraRight, Vector3 cameraUp, Engine.Color colour)
    {
        if (!_isDrawing || colour.A <= 0f || size <= 0f)
            return;
        var right = cameraRight * (size * 0.5f);
        var up = cameraUp * (size * 0.5f);
        var shade = ToColour(new Vector3(colour.R, colour.G, colour.B), ToByte(colour.A));
        MakeRoom(4);
        RlglVertices.Color4ub(shade.R, shade.G, shade.B, shade.A);
        var (a, b, c, d) = (centre - right - up, centre + right - up, centre + right + up, centre - right + up);
        if (_viewFlipsWinding)
            Quad(a, d, c, b);
        else
            Quad(a, b, c, d);
    }

    /// <summary>Ends the opaque part: what follows blends over it without hiding what lies behind.</summary>
    public void BeginSeeThrough()
    {
        if (!_isDrawing)
            return;
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.Begin(DrawMode.Quads);
    }

    public void End()
    {
        if (!_isDrawing)
            return;
        _isDrawing = false;
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Raylib.EndMode3D();
    }

    private void Emit(ushort[] indices, bool flip)
    {
        var last = default(RayColor);
        var hasColour = false;
        for (var index = 0; index < indices.Length; index += 4)
        {
            if (index % RunVertices == 0)
                MakeRoom(Math.Min(RunVertices, indices.Length - index));
            var second = flip ? indices[index + 3] : indices[index + 1];
            var fourth = flip ? indices[index + 1] : indices[index + 3];
            Vertex(indices[index], ref last, ref hasColour);
            Vertex(second, ref last, ref hasColour);
            Vertex(indices[index + 2], ref last, ref hasColour);
            Vertex(fourth, ref last, ref hasColour);
        }
    }

    private void Vertex(int index, ref RayColor last, ref bool hasColour)
    {
        var colour = _colours[index];
        if (!hasColour || colour.R != last.R || colour.G != last.G || colour.B != last.B || colour.A != last.A)
        {
            RlglVertices.Color4ub(colour.R, colour.G, colour.B, colour.A);
            last = colour;
            hasColour = true;
        }

        var position = _shaded[index];
        RlglVertices.Vertex3f(position.X, position.Y, position.Z);
    }

    /// <summary>
    /// Flushes the batch now, through an ordinary call, if the next vertices would not fit: the vertex calls
    /// skip the GC transition, so they must never be the ones that hand a full batch to the GL driver. Raylib's
    /// vertex call flushes once the batch is within four vertices of full, hence the four spare.
    /// </summary>
    private static void MakeRoom(int vertices) => Rlgl.CheckRenderBatchLimit(vertices + 4);

    private Vector3 Light(Vector3 normal) => _ambient + (_lightColour * MathF.Max(0f, Vector3.Dot(normal, _towardLight)));

    private static Vector3 SectorPoint(float degrees)
    {
        var radians = degrees * MathF.PI / 180f;
        return new Vector3(0.5f * MathF.Sin(radians), 0f, -0.5f * MathF.Cos(radians));
    }

    private static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        RlglVertices.Vertex3f(a.X, a.Y, a.Z);
        RlglVertices.Vertex3f(b.X, b.Y, b.Z);
        RlglVertices.Vertex3f(c.X, c.Y, c.Z);
        RlglVertices.Vertex3f(d.X, d.Y, d.Z);
    }

    private void EnsureScratch(int vertices, int normals)
    {
        if (_shaded.Length < vertices)
        {
            _shaded = new Vector3[vertices];
            _colours = new RayColor[vertices];
        }

        if (_shades.Length < normals)
            _shades = new RayColor[normals];
    }

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);

    private static RayColor ToColour(Vector3 rgb, byte alpha) => new(ToByte(rgb.X), ToByte(rgb.Y), ToByte(rgb.Z), alpha);
}
