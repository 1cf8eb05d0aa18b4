/*
 * Copies a built scene into Raylib meshes once, in the constructor, then redraws those copies on
 * each DrawFrame. Static renderers pass through MergeScenery and Upload into one list of meshes;
 * each child of a mover becomes a Part that names its mover by index, so the paths must keep the
 * scene's order. Moving parts and particles take their places from one clock, which DrawFrame
 * advances before drawing. The meshes need Raylib's graphics context, so the window must be open
 * before construction and still open at Dispose.
 */
using System.Numerics;
using Engine.Desktop;
using Engine.Rendering;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Hotel.Bench;

/// <summary>
/// The bench hotel drawn the best plain Raylib way, as the yardstick for ours: the static scenery merged
/// once into uploaded meshes (the same baked vertices ours draws), one mesh draw per moving part with its
/// matrix and colour, the particles as quads in Raylib's batch, and the top bar as rectangles and text.
/// </summary>
internal sealed unsafe class BareHotel : IDisposable
{
    /// <summary>
    /// Matches the scene's emitters: 40 particles a second living 0.8 s leave about 32 alive in
    /// each burst.
    /// </summary>
    private const int ParticlesPerBurst = 32;

    private readonly List<Mesh> _scenery = new();
    /// <summary>
    /// Filled for each shape at each level of detail, so the lookup in DrawParts finds any level
    /// below ShapeMesh.DetailLevels.
    /// </summary>
    private readonly Dictionary<(PrimitiveShape Shape, int Detail), Mesh> _shapes = new();
    private readonly List<Part> _opaque = new();
    /// <summary>
    /// Holds parts with alpha below 1, such as the shadows at 0.3; they blend over what is already
    /// drawn, so they follow the opaque list.
    /// </summary>
    private readonly List<Part> _seeThrough = new();
    private readonly List<MoverPath> _paths = new();
    private readonly List<Vector3> _bursts;
    private readonly Camera3D _camera;
    /// <summary>
    /// Shared by the scenery and the parts, so each draw sets the albedo colour first or it would
    /// inherit the last one.
    /// </summary>
    private Material _material;
    private float _time;

    public BareHotel(HotelBenchScene scene, RenderWorld world)
    {
        _material = Raylib.LoadMaterialDefault();
        _bursts = scene.BurstPositions;
        var camera = scene.Camera;
        // Raylib takes the full visible height for an orthographic view, so an orthographic size
        // of 34 becomes 68. The target is the origin because the scene's camera looks there too.
        _camera = new Camera3D(camera.Transform.Position, Vector3.Zero, Vector3.UnitY, 2f * camera.OrthographicSize, CameraProjection.Orthographic);
        // The same levels of detail as ours picks for this zoom, chosen once: the camera does not move.
        var detail = DetailScale.Of(camera, Raylib.GetScreenHeight());
        MergeScenery(world, detail);
        foreach (var shape in Enum.GetValues<PrimitiveShape>())
        {
            for (var level = 0; level < ShapeMesh.DetailLevels; level++)
                _shapes.Add((shape, level), UploadShape(ShapeMesh.Of(shape, level)));
        }

        for (var mover = 0; mover < scene.Movers.Count; mover++)
        {
            var (root, path) = scene.Movers[mover];
            _paths.Add(path);
            foreach (var child in root.Transform.Children)
            {
                var renderer = child.SceneObject.GetComponent<PrimitiveRenderer>()!;
                // Scale comes before translation so the offset stays unscaled: a body 1.3 m high
                // and 0.65 m up keeps 0.65, where the other order would give 0.845.
                var local = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateTranslation(child.LocalPosition);
                // The level is picked from where the part stands now and kept, however far its
                // mover travels.
                var level = DetailScale.DetailFor(renderer.Shape, child.LocalToWorld, detail.PixelsPerMetreAt(child.Position));
                var part = new Part(mover, renderer.Shape, level, local, ToRay(renderer.Color));
                (renderer.Color.A < 1f ? _seeThrough : _opaque).Add(part);
            }
        }
    }

    public void DrawFrame()
    {
        _time += Raylib.GetFrameTime();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RayColor(140, 178, 209, 255));
        Raylib.BeginMode3D(_camera);
        for (var index = 0; index < _scenery.Count; index++)
        {
            // Light and colour are baked into the scenery's vertices; white multiplies them by one
            // and leaves them as they are.
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = RayColor.White;
            Raylib.DrawMesh(_scenery[index], _material, Matrix4x4.Identity);
        }

        DrawParts(_opaque);
        DrawParts(_seeThrough);
        // The quads wait in Raylib's batch until EndMode3D flushes it, so they land over the
        // meshes, and the bar after that is in screen pixels.
        DrawParticles();
        Raylib.EndMode3D();
        DrawTopBar();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// UnloadMesh frees the graphics buffers and also the arrays taken with MemAlloc, so those need
    /// no freeing of their own.
    /// </summary>
    public void Dispose()
    {
        foreach (var mesh in _scenery)
            Raylib.UnloadMesh(mesh);
        foreach (var mesh in _shapes.Values)
            Raylib.UnloadMesh(mesh);
    }

    private void DrawParts(List<Part> parts)
    {
        for (var index = 0; index < parts.Count; index++)
        {
            var part = parts[index];
            var path = _paths[part.Mover];
            // The local offset is applied first, then the facing, then the position, so a part
            // swings round its mover's root instead of turning on the spot.
            var world = part.Local * Matrix4x4.CreateFromQuaternion(path.FacingAt(_time)) * Matrix4x4.CreateTranslation(path.PositionAt(_time));
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = part.Colour;
            // Raylib's matrices are the transpose of System.Numerics' ones.
            Raylib.DrawMesh(_shapes[(part.Shape, part.Detail)], _material, Matrix4x4.Transpose(world));
        }
    }

    private void DrawParticles()
    {
        // Right and up as seen from a camera on the (1, 1, 1) diagonal, cut to half of a 0.16 m
        // quad. They hold only for that view; another camera angle would need new vectors.
        var right = new Vector3(0.7071f, 0f, -0.7071f) * 0.08f;
        var up = new Vector3(-0.4082f, 0.8165f, -0.4082f) * 0.08f;
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 200, 80, 200);
        for (var burst = 0; burst < _bursts.Count; burst++)
        {
            for (var particle = 0; particle < ParticlesPerBurst; particle++)
            {
                var angle = (particle * 0.7f) + _time;
                // Each particle circles at 0.5 m and climbs 2 m a second, wrapping at 1.6 m. At
                // time 0 particle 20 has 20 % 16 = 4, a height of 0.4 m, the same as particle 4.
                var centre = _bursts[burst] + new Vector3(MathF.Cos(angle) * 0.5f, ((particle + (_time * 20f)) % 16f) * 0.1f, MathF.Sin(angle) * 0.5f);
                // The corners run anticlockwise as the camera sees them; the reverse order would
                // be culled as a back face.
                Corner(centre - right - up);
                Corner(centre + right - up);
                Corner(centre + right + up);
                Corner(centre - right + up);
            }
        }

        Rlgl.End();
    }

    private static void Corner(Vector3 point) => Rlgl.Vertex3f(point.X, point.Y, point.Z);

    private static void DrawTopBar()
    {
        var width = Raylib.GetScreenWidth();
        // Sizes are written for a screen 1080 high, so the 96 high bar becomes 64 at 720.
        var scale = Raylib.GetScreenHeight() / 1080f;
        Raylib.DrawRectangle(0, 0, width, (int)(96 * scale), new RayColor(41, 51, 71, 235));
        string[] values = ["250", "12", "3 / 40"];
        for (var index = 0; index < values.Length; index++)
        {
            var chip = new Rectangle((40 + (index * 320)) * scale, 16 * scale, 280 * scale, 64 * scale);
            Raylib.DrawRectangleRounded(chip, 0.6f, 8, new RayColor(242, 230, 199, 255));
            Raylib.DrawText(values[index], (int)(chip.X + (chip.Width / 2) - 20), (int)(chip.Y + 8), (int)(40 * scale), new RayColor(38, 38, 51, 255));
        }
    }

    private void MergeScenery(RenderWorld world, in DetailScale detail)
    {
        var vertices = new List<SceneryVertex>();
        var indices = new List<ushort>();
        var (minimum, maximum) = (Vector3.Zero, Vector3.Zero);
        var light = LightTerms.Of(world.Lighting);
        foreach (var renderer in world.Renderers)
        {
            // Moving renderers are drawn as parts; baking them here would leave a frozen copy in
            // the scenery.
            if (!renderer.IsStatic)
                continue;
            var matrix = renderer.Transform.LocalToWorld;
            var mesh = ShapeMesh.Of(renderer.Shape, DetailScale.DetailFor(renderer.Shape, matrix, detail.PixelsPerMetreAt(matrix.Translation)));
            // Indices are 16-bit, so a batch that the next mesh would push past the limit is
            // uploaded first. Upload empties both lists, and the next mesh starts again at vertex
            // 0.
            if (vertices.Count + mesh.Positions.Length > GpuMesh.MaximumVertices)
                Upload(vertices, indices);
            SceneryMerger.Bake(renderer, mesh, light, detail.ViewAt(matrix.Translation).Direction, vertices, indices, ref minimum, ref maximum);
        }

        // Sends the last, partly filled batch; with nothing gathered Upload returns at once.
        Upload(vertices, indices);
    }

    private void Upload(List<SceneryVertex> vertices, List<ushort> indices)
    {
        if (indices.Count == 0)
            return;
        var mesh = new Mesh(vertices.Count, indices.Count / 3)
        {
            Vertices = (float*)Raylib.MemAlloc((uint)(vertices.Count * 3 * sizeof(float))),
            Colors = (byte*)Raylib.MemAlloc((uint)(vertices.Count * 4)),
            Indices = (ushort*)Raylib.MemAlloc((uint)(indices.Count * sizeof(ushort))),
        };
        // Vertex 2 fills floats 6 to 8 and colour bytes 8 to 11; its colour is copied as one
        // 32-bit value.
        for (var index = 0; index < vertices.Count; index++)
        {
            var vertex = vertices[index];
            mesh.Vertices[index * 3] = vertex.Position.X;
            mesh.Vertices[(index * 3) + 1] = vertex.Position.Y;
            mesh.Vertices[(index * 3) + 2] = vertex.Position.Z;
            *(uint*)(mesh.Colors + (index * 4)) = vertex.Rgba;
        }

        for (var index = 0; index < indices.Count; index++)
            mesh.Indices[index] = indices[index];
        Raylib.UploadMesh(ref mesh, false);
        // The mesh is a struct and UploadMesh writes the buffer ids into it, so the copy is stored
        // only after the upload.
        _scenery.Add(mesh);
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>
    /// Carries normals but no colours: one mesh serves parts of many colours, each tinted through
    /// the material.
    /// </summary>
    private static Mesh UploadShape(ShapeMesh shape)
    {
        var vertexCount = shape.Positions.Length;
        var mesh = new Mesh(vertexCount, shape.Triangles.Length / 3)
        {
            Vertices = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(shape.Triangles.Length * sizeof(ushort))),
        };
        for (var index = 0; index < vertexCount; index++)
        {
            var (position, normal) = (shape.Positions[index], shape.NormalAt(index));
            mesh.Vertices[index * 3] = position.X;
            mesh.Vertices[(index * 3) + 1] = position.Y;
            mesh.Vertices[(index * 3) + 2] = position.Z;
            mesh.Normals[index * 3] = normal.X;
            mesh.Normals[(index * 3) + 1] = normal.Y;
            mesh.Normals[(index * 3) + 2] = normal.Z;
        }

        for (var index = 0; index < shape.Triangles.Length; index++)
            mesh.Indices[index] = shape.Triangles[index];
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    /// <summary>
    /// Channels must lie in 0 to 1. The cast drops the fraction, so an alpha of 0.3 gives 76.5 and
    /// then 76.
    /// </summary>
    private static RayColor ToRay(Engine.Color colour) =>
        new((byte)(colour.R * 255f), (byte)(colour.G * 255f), (byte)(colour.B * 255f), (byte)(colour.A * 255f));

    /// <summary>
    /// Mover is an index into the paths, and Local places the part relative to that mover's root.
    /// </summary>
    private readonly record struct Part(int Mover, PrimitiveShape Shape, int Detail, Matrix4x4 Local, RayColor Colour);
}
