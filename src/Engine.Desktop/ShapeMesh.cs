using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// A unit primitive as quads (a triangle is a quad with its last corner doubled): positions with
/// their normals, and four indices a face, wound counter-clockwise seen from outside. Each fills the cube from -0.5 to 0.5 as the world's shapes do: cylinders and
/// capsules stand along Y (a capsule's round ends a quarter of its height each), the plane lies flat
/// facing up. Round shapes come in levels of detail: the software driver's vertex stage is what a
/// crowd costs, so each round object is drawn with the fewest segments whose outline stays within half a
/// pixel of the true curve at the size it shows (a far figure of capsule and head is about 80 vertices).
/// </summary>
internal sealed class ShapeMesh
{
    public const int DetailLevels = 4;

    private const float MostOutlineError = 0.5f;

    // Finest first; the finest is what every round shape was drawn with before levels of detail.
    private static readonly int[] SegmentsAt = [16, 12, 8, 6];
    private static readonly int[] RingsAt = [8, 6, 4, 4];
    private static readonly float[] LargestRadiusAt = LargestRadii();
    private static readonly ShapeMesh[][] Levels = BuildLevels();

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

    /// <summary>The shape at a level of detail, 0 the finest; boxes and planes have one level.</summary>
    public static ShapeMesh Of(PrimitiveShape shape, int detail = 0)
    {
        var kind = (uint)shape < (uint)Levels.Length ? (int)shape : (int)PrimitiveShape.Box;
        return Levels[kind][Math.Clamp(detail, 0, DetailLevels - 1)];
    }

    /// <summary>The coarsest level whose outline stays within half a pixel of a round shape this many pixels in radius.</summary>
    public static int DetailFor(float radiusInPixels)
    {
        for (var level = DetailLevels - 1; level > 0; level--)
        {
            if (radiusInPixels <= LargestRadiusAt[level])
                return level;
        }

        return 0;
    }

    private static float[] LargestRadii()
    {
        // A chord of n segments strays r(1 - cos(pi / n)) from its circle.
        var radii = new float[DetailLevels];
        for (var level = 0; level < DetailLevels; level++)
            radii[level] = MostOutlineError / (1f - MathF.Cos(MathF.PI / SegmentsAt[level]));
        return radii;
    }

    private static ShapeMesh[][] BuildLevels()
    {
        var box = BuildBox();
        var plane = BuildPlane();
        var levels = new ShapeMesh[Enum.GetValues<PrimitiveShape>().Length][];
        for (var kind = 0; kind < levels.Length; kind++)
            levels[kind] = new ShapeMesh[DetailLevels];
        for (var level = 0; level < DetailLevels; level++)
        {
            var (segments, rings) = (SegmentsAt[level], RingsAt[level]);
            levels[(int)PrimitiveShape.Box][level] = box;
            levels[(int)PrimitiveShape.Plane][level] = plane;
            levels[(int)PrimitiveShape.Sphere][level] = BuildRound(0.5f, 0f, segments, rings);
            levels[(int)PrimitiveShape.Capsule][level] = BuildRound(0.5f, 0.25f, segments, rings);
            levels[(int)PrimitiveShape.Cylinder][level] = BuildCylinder(segments);
        }

        return levels;
    }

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
    private static ShapeMesh BuildRound(float radius, float halfMiddle, int segments, int rings)
    {
        var squash = halfMiddle > 0f ? 0.5f : 1f;
        var builder = new Builder();
        var rows = new List<int>();
        for (var ring = 0; ring <= rings; ring++)
        {
            var polar = MathF.PI * ring / rings;
            var lift = ring <= rings / 2 ? halfMiddle : -halfMiddle;
            rows.Add(builder.Count);
            AddRing(builder, polar, radius, lift, squash, segments);
            if (ring == rings / 2 && halfMiddle > 0f)
            {
                rows.Add(builder.Count);
                AddRing(builder, polar, radius, -halfMiddle, squash, segments);
            }
        }

        for (var row = 0; row + 1 < rows.Count; row++)
        {
            for (var segment = 0; segment < segments; segment++)
            {
                builder.Quad(rows[row] + segment, rows[row] + segment + 1, rows[row + 1] + segment + 1, rows[row + 1] + segment);
            }
        }

        return builder.Build();
    }

    private static void AddRing(Builder builder, float polar, float radius, float lift, float squash, int segments)
    {
        for (var segment = 0; segment <= segments; segment++)
        {
            var azimuth = 2f * MathF.PI * segment / segments;
            var round = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));
            var position = new Vector3(round.X * radius, (round.Y * radius * squash) + lift, round.Z * radius);
            builder.Add(position, Vector3.Normalize(new Vector3(round.X, round.Y / squash, round.Z)));
        }
    }

    // The side's corners are shared by neighbouring quads and each cap's rim by its triangles: a vertex
    // costs the software driver more than anything else about a shape.
    private static ShapeMesh BuildCylinder(int segments)
    {
        var builder = new Builder();
        var top = new int[segments + 1];
        var bottom = new int[segments + 1];
        for (var segment = 0; segment <= segments; segment++)
        {
            var around = Around(segment, segments);
            top[segment] = builder.Add((around + Vector3.UnitY) * 0.5f, around);
            bottom[segment] = builder.Add((around - Vector3.UnitY) * 0.5f, around);
        }

        for (var segment = 0; segment < segments; segment++)
            builder.Quad(top[segment], top[segment + 1], bottom[segment + 1], bottom[segment]);

        foreach (var height in (ReadOnlySpan<float>)[1f, -1f])
        {
            var normal = new Vector3(0f, height, 0f);
            var centre = builder.Add(normal * 0.5f, normal);
            var rim = builder.Count;
            for (var segment = 0; segment < segments; segment++)
                builder.Add((Around(segment, segments) + normal) * 0.5f, normal);
            for (var segment = 0; segment < segments; segment++)
                builder.Triangle(centre, rim + segment, rim + ((segment + 1) % segments));
        }

        return builder.Build();
    }

    private static Vector3 Around(int segment, int segments)
    {
        var angle = 2f * MathF.PI * segment / segments;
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
