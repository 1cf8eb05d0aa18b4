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
    private readonly List<ushort> _indices = new();
    private readonly WorldShaders _shaders;

    public SceneryMerger(WorldShaders shaders)
    {
        _shaders = shaders;
    }

    /// <summary>Replaces the pieces with the renderers merged; the bounds hold every vertex (empty when there are none).</summary>
    public void Merge(List<SceneryMember> members, in LightTerms light, List<GpuMesh> pieces, out Vector3 minimum, out Vector3 maximum)
    {
        for (var index = 0; index < pieces.Count; index++)
            pieces[index].Dispose();
        pieces.Clear();
        _vertices.Clear();
        _indices.Clear();
        minimum = new Vector3(float.MaxValue);
        maximum = new Vector3(float.MinValue);
        for (var index = 0; index < members.Count; index++)
        {
            var renderer = members[index].Renderer;
            var mesh = ShapeMesh.Of(renderer.Shape);
            if (_vertices.Count + mesh.Positions.Length > GpuMesh.MaximumVertices)
                Upload(pieces);
            Bake(mesh, renderer.Transform.LocalToWorld, renderer.Color, light, ref minimum, ref maximum);
        }

        Upload(pieces);
    }

    private void Bake(ShapeMesh mesh, in Matrix4x4 world, Color colour, in LightTerms light, ref Vector3 minimum, ref Vector3 maximum)
    {
        var first = _vertices.Count;
        var baseColour = new Vector3(colour.R, colour.G, colour.B);
        var alpha = ToByte(colour.A);
        var normals = NormalTransform.Of(world);
        for (var index = 0; index < mesh.Positions.Length; index++)
        {
            var position = Vector3.Transform(mesh.Positions[index], world);
            minimum = Vector3.Min(minimum, position);
            maximum = Vector3.Max(maximum, position);
            var normal = normals.Apply(mesh.NormalAt(index));
            _vertices.Add(new SceneryVertex(position, Pack(baseColour * light.On(normal), alpha)));
        }

        // A mirrored object turns its faces inside out; handing its triangles over the other way round undoes it.
        var mirrored = normals.IsMirror;
        var triangles = mesh.Triangles;
        for (var index = 0; index < triangles.Length; index += 3)
        {
            _indices.Add((ushort)(first + triangles[index]));
            _indices.Add((ushort)(first + triangles[mirrored ? index + 2 : index + 1]));
            _indices.Add((ushort)(first + triangles[mirrored ? index + 1 : index + 2]));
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
