using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// Bakes static renderers into world-space meshes: every vertex placed by its renderer's matrix and
/// coloured with the light that falls on it, split into pieces of at most 65,536 vertices.
/// </summary>
internal sealed class SceneryMerger
{
    private readonly List<SceneryVertex> _vertices = new();
    private readonly List<(float Depth, PrimitiveRenderer Renderer)> _order = new();
    private readonly Comparison<(float Depth, PrimitiveRenderer Renderer)> _nearestFirst = (a, b) => a.Depth.CompareTo(b.Depth);
    private readonly List<ushort> _indices = new();
    private readonly WorldShaders _shaders;

    public SceneryMerger(WorldShaders shaders)
    {
        _shaders = shaders;
    }

    /// <summary>Replaces the pieces with the renderers merged; the bounds hold every vertex (empty when there are none).</summary>
    public void Merge(
        List<SceneryMember> members, in LightTerms light, in SceneryView view, List<GpuMesh> pieces, out Vector3 minimum, out Vector3 maximum)
    {
        for (var index = 0; index < pieces.Count; index++)
            pieces[index].Dispose();
        pieces.Clear();
        _vertices.Clear();
        _indices.Clear();
        minimum = new Vector3(float.MaxValue);
        maximum = new Vector3(float.MinValue);
        // Nearest the camera first, so the driver's depth test turns away what lies behind before it is coloured.
        _order.Clear();
        for (var index = 0; index < members.Count; index++)
        {
            var renderer = members[index].Renderer;
            _order.Add((Vector3.Dot(renderer.Transform.LocalToWorld.Translation, view.Direction), renderer));
        }

        _order.Sort(_nearestFirst);
        for (var index = 0; index < _order.Count; index++)
        {
            var renderer = _order[index].Renderer;
            var world = renderer.Transform.LocalToWorld;
            var mesh = ShapeMesh.Of(renderer.Shape, DetailScale.DetailFor(renderer.Shape, world, view.PixelsPerMetre));
            if (_vertices.Count + mesh.Positions.Length > GpuMesh.MaximumVertices)
                Upload(pieces);
            Bake(renderer, mesh, light, view.Direction, _vertices, _indices, ref minimum, ref maximum);
        }

        Upload(pieces);
    }

    /// <summary>
    /// Adds one renderer's faces, placed in the world and lit, to the vertices and triangles given. With a
    /// view direction (an orthographic camera's, which only panning and zooming leave alone) the faces
    /// turned away from it are left out, and the vertices only they use: from that direction no position
    /// of the camera shows them. A zero direction keeps every face.
    /// </summary>
    public static void Bake(
        PrimitiveRenderer renderer, ShapeMesh mesh, in LightTerms light, Vector3 viewDirection,
        List<SceneryVertex> vertices, List<ushort> indices, ref Vector3 minimum, ref Vector3 maximum)
    {
        var world = renderer.Transform.LocalToWorld;
        var colour = renderer.Color;
        var baseColour = new Vector3(colour.R, colour.G, colour.B);
        var alpha = ToByte(colour.A);
        var normals = NormalTransform.Of(world);
        Span<Vector3> placed = stackalloc Vector3[mesh.Positions.Length];
        Span<int> slots = stackalloc int[mesh.Positions.Length];
        slots.Fill(-1);
        for (var index = 0; index < placed.Length; index++)
            placed[index] = Vector3.Transform(mesh.Positions[index], world);

        // A mirrored object turns its faces inside out; handing its triangles over the other way round undoes it.
        var mirrored = normals.IsMirror;
        var triangles = mesh.Triangles;
        var culls = viewDirection != Vector3.Zero;
        for (var index = 0; index < triangles.Length; index += 3)
        {
            var (a, b, c) = (triangles[index], triangles[mirrored ? index + 2 : index + 1], triangles[mirrored ? index + 1 : index + 2]);
            if (culls && Vector3.Dot(Vector3.Cross(placed[b] - placed[a], placed[c] - placed[a]), viewDirection) >= 0f)
                continue;
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = corner == 0 ? a : corner == 1 ? b : c;
                if (slots[vertex] < 0)
                {
                    var position = placed[vertex];
                    minimum = Vector3.Min(minimum, position);
                    maximum = Vector3.Max(maximum, position);
                    slots[vertex] = vertices.Count;
                    vertices.Add(new SceneryVertex(position, Pack(baseColour * light.On(normals.Apply(mesh.NormalAt(vertex))), alpha)));
                }

                indices.Add((ushort)slots[vertex]);
            }
        }
    }

    private void Upload(List<GpuMesh> pieces)
    {
        if (_indices.Count == 0)
            return;
        pieces.Add(GpuMesh.Upload(CollectionsMarshal.AsSpan(_vertices), CollectionsMarshal.AsSpan(_indices), _shaders));
        _vertices.Clear();
        _indices.Clear();
    }

    private static uint Pack(Vector3 rgb, byte alpha) =>
        ToByte(rgb.X) | ((uint)ToByte(rgb.Y) << 8) | ((uint)ToByte(rgb.Z) << 16) | ((uint)alpha << 24);

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);
}
