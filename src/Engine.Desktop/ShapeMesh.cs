using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// A unit primitive as quads (a triangle is a quad with its last corner doubled): positions with
/// their normals, and four indices a face, wound counter-clockwise seen from outside. Each fills the cube from -0.5 to 0.5 as the world's shapes do: cylinders and
/// capsules stand along Y (a capsule's round ends a quarter of its height each), the plane lies flat
/// facing up. Round shapes are kept coarse (a figure of capsule and head is under 200 vertices): the
/// software driver's vertex stage is what a crowd costs.
/// </summary>
internal sealed class ShapeMesh
{
    private const int Segments = 12;
    private const int Rings = 6;

    private ShapeMesh(Vector3[] positions, Vector3[] normals, ushort[] normalOfVertex, ushort[] indices)
    {
        Positions = positions;
        Normals = normals;
        NormalOfVertex = normalOfVertex;
        Indices = indices;
        Triangles = ToTriangles(indices);
    }

    public Vector3[] Positions { get; }

    /// <summary>Each distinct normal once, so a flat face is lit once rather than at every corner.</summary>
    public Vector3[] Normals { get; }

    /// <summary>For each position, the index of its normal in <see cref="Normals"/>.</summary>
    public ushort[] NormalOfVertex { get; }

    public ushort[] Indices { get; }

    /// <summary>The same faces as triangles, three indices each, for uploaded meshes.</summary>
    public ushort[] Triangles { get; }

    public Vector3 NormalAt(int vertex) => Normals[NormalOfVertex[vertex]];

    public static ShapeMesh Box { get; } = BuildBox();

    public static ShapeMesh Plane { get; } = BuildPlane();

    public static ShapeMesh Sphere { get; } = BuildRound(0.5f, 0f);

    public static ShapeMesh Capsule { get; } = BuildRound(0.5f, 0.25f);

    public static ShapeMesh Cylinder { get; } = BuildCylinder();

    public static ShapeMesh Of(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Cylinder => Cylinder,
        PrimitiveShape.Sphere => Sphere,
        PrimitiveShape.Capsule => Capsule,
        PrimitiveShape.Plane => Plane,
        _ => Box,
    };

    private static ushort[] ToTriangles(ushort[] quads)
    {
        var triangles = new List<ushort>(quads.Length * 3 / 2);
        for (var index = 0; index < quads.Length; index += 4)
        {
            triangles.Add(quads[index]);
            triangles.Add(quads[index + 1]);
            triangles.Add(quads[index + 2]);
            if (quads[index + 3] == quads[index + 2])
                continue;
            triangles.Add(quads[index]);
            triangles.Add(quads[index + 2]);
            triangles.Add(quads[index + 3]);
        }

        return triangles.ToArray();
    }

    private static ShapeMesh BuildBox()
    {
        var builder = new Builder();
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in axes)
        {
            var side = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var across = Vector3.Cross(normal, side);
            builder.Quad(
                builder.Add((normal - side - across) * 0.5f, normal),
                builder.Add((normal + side - across) * 0.5f, normal),
                builder.Add((normal + side + across) * 0.5f, normal),
                builder.Add((normal - side + across) * 0.5f, normal));
        }

        return builder.Build();
    }

    private static ShapeMesh BuildPlane()
    {
        var builder = new Builder();
        builder.Quad(
            builder.Add(new Vector3(-0.5f, 0f, -0.5f), Vector3.UnitY),
            builder.Add(new Vector3(0.5f, 0f, -0.5f), Vector3.UnitY),
            builder.Add(new Vector3(0.5f, 0f, 0.5f), Vector3.UnitY),
            builder.Add(new Vector3(-0.5f, 0f, 0.5f), Vector3.UnitY));
        return builder.Build();
    }

    // A sphere, or a capsule when the ends are pulled apart by a straight middle; a capsule's ends are
    // squashed to half height, so their normals lean up twice as much as a sphere's would.
    private static ShapeMesh BuildRound(float radius, float halfMiddle)
    {
        var squash = halfMiddle > 0f ? 0.5f : 1f;
        var builder = new Builder();
        var rows = new List<int>();
        for (var ring = 0; ring <= Rings; ring++)
        {
            var polar = MathF.PI * ring / Rings;
            var lift = ring <= Rings / 2 ? halfMiddle : -halfMiddle;
            rows.Add(builder.Count);
            AddRing(builder, polar, radius, lift, squash);
            if (ring == Rings / 2 && halfMiddle > 0f)
            {
                rows.Add(builder.Count);
                AddRing(builder, polar, radius, -halfMiddle, squash);
            }
        }

        for (var row = 0; row + 1 < rows.Count; row++)
        {
            for (var segment = 0; segment < Segments; segment++)
            {
                builder.Quad(rows[row] + segment, rows[row] + segment + 1, rows[row + 1] + segment + 1, rows[row + 1] + segment);
            }
        }

        return builder.Build();
    }

    private static void AddRing(Builder builder, float polar, float radius, float lift, float squash)
    {
        for (var segment = 0; segment <= Segments; segment++)
        {
            var azimuth = 2f * MathF.PI * segment / Segments;
            var round = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));
            var position = new Vector3(round.X * radius, (round.Y * radius * squash) + lift, round.Z * radius);
            builder.Add(position, Vector3.Normalize(new Vector3(round.X, round.Y / squash, round.Z)));
        }
    }

    private static ShapeMesh BuildCylinder()
    {
        var builder = new Builder();
        for (var segment = 0; segment < Segments; segment++)
        {
            var (a, b) = (Around(segment), Around(segment + 1));
            builder.Quad(
                builder.Add((a + Vector3.UnitY) * 0.5f, a),
                builder.Add((b + Vector3.UnitY) * 0.5f, b),
                builder.Add((b - Vector3.UnitY) * 0.5f, b),
                builder.Add((a - Vector3.UnitY) * 0.5f, a));
        }

        foreach (var height in (ReadOnlySpan<float>)[1f, -1f])
        {
            var normal = new Vector3(0f, height, 0f);
            var centre = builder.Add(normal * 0.5f, normal);
            for (var segment = 0; segment < Segments; segment++)
            {
                builder.Triangle(centre, builder.Add((Around(segment) + normal) * 0.5f, normal), builder.Add((Around(segment + 1) + normal) * 0.5f, normal));
            }
        }

        return builder.Build();
    }

    private static Vector3 Around(int segment)
    {
        var angle = 2f * MathF.PI * segment / Segments;
        return new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
    }

    /// <summary>Collects vertices and triangles, turning any triangle that faces inward.</summary>
    private sealed class Builder
    {
        private readonly List<Vector3> _positions = new();
        private readonly List<Vector3> _normals = new();
        private readonly List<ushort> _indices = new();

        public int Count => _positions.Count;

        public int Add(Vector3 position, Vector3 normal)
        {
            _positions.Add(position);
            _normals.Add(normal);
            return _positions.Count - 1;
        }

        public void Triangle(int a, int b, int c) => Quad(a, b, c, c);

        // A quad at a pole has two corners in one point; its other half still says which way it faces.
        public void Quad(int a, int b, int c, int d)
        {
            var facing = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a])
                + Vector3.Cross(_positions[c] - _positions[a], _positions[d] - _positions[a]);
            if (facing.LengthSquared() < 1e-12f)
                return;
            var outward = _normals[a] + _normals[b] + _normals[c] + _normals[d];
            if (Vector3.Dot(facing, outward) < 0f)
                (b, d) = (d, b);
            _indices.Add((ushort)a);
            _indices.Add((ushort)b);
            _indices.Add((ushort)c);
            _indices.Add((ushort)d);
        }

        public ShapeMesh Build()
        {
            var distinct = new List<Vector3>();
            var slots = new Dictionary<Vector3, ushort>();
            var normalOfVertex = new ushort[_normals.Count];
            for (var index = 0; index < _normals.Count; index++)
            {
                if (!slots.TryGetValue(_normals[index], out var slot))
                {
                    slot = (ushort)distinct.Count;
                    slots.Add(_normals[index], slot);
                    distinct.Add(_normals[index]);
                }

                normalOfVertex[index] = slot;
            }

            return new ShapeMesh(_positions.ToArray(), distinct.ToArray(), normalOfVertex, _indices.ToArray());
        }
    }
}
