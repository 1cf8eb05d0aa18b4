using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// Draws what the uploaded meshes cannot: radial fills (a partial disc swept to an angle) and particle
/// billboards, lit on the CPU and sent through Raylib's one vertex batch as quads.
/// </summary>
internal sealed class WorldPainter
{
    private const int SectorSegments = 48;

    private LightTerms _light = LightTerms.Of(Lighting.Default);
    private bool _viewFlipsWinding;
    private bool _isDrawing;

    /// <summary>Starts a run of quads; matrices map row vectors (world → view → clip).</summary>
    public unsafe void Begin(Matrix4x4 view, Matrix4x4 projection, in LightTerms light)
    {
        _light = light;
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
        var shade = ToColour(new Vector3(colour.R, colour.G, colour.B) * _light.On(normal), ToByte(colour.A));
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

    public void End()
    {
        if (!_isDrawing)
            return;
        _isDrawing = false;
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndMode3D();
    }

    /// <summary>
    /// Flushes the batch now, through an ordinary call, if the next vertices would not fit: the vertex calls
    /// skip the GC transition, so they must never be the ones that hand a full batch to the GL driver. Raylib's
    /// vertex call flushes once the batch is within four vertices of full, hence the four spare.
    /// </summary>
    private static void MakeRoom(int vertices) => Rlgl.CheckRenderBatchLimit(vertices + 4);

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

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);

    private static RayColor ToColour(Vector3 rgb, byte alpha) => new(ToByte(rgb.X), ToByte(rgb.Y), ToByte(rgb.Z), alpha);
}
