using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// The renderers that are not merged scenery (figures, cars, highlights), gathered each frame by shape and
/// by whether they are see-through, leaving out those the camera cannot see; radial fills are kept aside
/// for the painter, which draws their partial discs.
/// </summary>
internal sealed class MovingShapes : IDisposable
{
    // Half the diagonal of the unit cube every shape fits in.
    private const float UnitRadius = 0.8660254f;
    private const int ShapeCount = 5;
    private const int ListCount = ShapeCount * ShapeMesh.DetailLevels;

    // One list for each shape at each level of detail.
    private readonly ShapeInstances[] _opaque = new ShapeInstances[ListCount];
    private readonly ShapeInstances[] _seeThrough = new ShapeInstances[ListCount];

    public MovingShapes(WorldShaders shaders)
    {
        for (var list = 0; list < ListCount; list++)
        {
            var mesh = ShapeMesh.Of((PrimitiveShape)(list / ShapeMesh.DetailLevels), list % ShapeMesh.DetailLevels);
            _opaque[list] = new ShapeInstances(mesh, shaders);
            _seeThrough[list] = new ShapeInstances(mesh, shaders);
        }
    }

    public List<PrimitiveRenderer> OpaqueSectors { get; } = new();

    public List<PrimitiveRenderer> SeeThroughSectors { get; } = new();

    public void Gather(RenderWorld world, ViewFrustum frustum, in DetailScale detail)
    {
        for (var list = 0; list < ListCount; list++)
        {
            _opaque[list].Clear();
            _seeThrough[list].Clear();
        }

        OpaqueSectors.Clear();
        SeeThroughSectors.Clear();
        var renderers = world.Renderers;
        for (var index = 0; index < renderers.Count; index++)
        {
            var renderer = renderers[index];
            var colour = renderer.Color;
            if (!renderer.IsActiveAndEnabled || colour.A <= 0f || StaticScenery.IsMerged(renderer))
                continue;
            var seeThrough = colour.A < 1f;
            if (renderer.Shape == PrimitiveShape.Plane && renderer.TryGetFloat(WorldLayer.ArcProperty, out _))
            {
                (seeThrough ? SeeThroughSectors : OpaqueSectors).Add(renderer);
                continue;
            }

            var matrix = renderer.Transform.LocalToWorld;
            if (!frustum.Touches(matrix.Translation, UnitRadius * LongestAxis(matrix)))
                continue;
            var shape = (uint)renderer.Shape < ShapeCount ? renderer.Shape : PrimitiveShape.Box;
            var level = DetailScale.DetailFor(shape, matrix, detail.PixelsPerMetreAt(matrix.Translation));
            (seeThrough ? _seeThrough : _opaque)[((int)shape * ShapeMesh.DetailLevels) + level].Add(matrix, colour);
        }
    }

    /// <summary>Whether this frame's objects are the ones last drawn; radial fills are taken to change every frame.</summary>
    public bool IsAsDrawn
    {
        get
        {
            if (OpaqueSectors.Count > 0 || SeeThroughSectors.Count > 0)
                return false;
            for (var list = 0; list < ListCount; list++)
            {
                if (!_opaque[list].IsAsDrawn || !_seeThrough[list].IsAsDrawn)
                    return false;
            }

            return true;
        }
    }

    public void MarkDrawn()
    {
        for (var list = 0; list < ListCount; list++)
        {
            _opaque[list].MarkDrawn();
            _seeThrough[list].MarkDrawn();
        }
    }

    public void Draw(bool seeThrough)
    {
        var lists = seeThrough ? _seeThrough : _opaque;
        for (var list = 0; list < ListCount; list++)
            lists[list].Draw();
    }

    public void Dispose()
    {
        for (var list = 0; list < ListCount; list++)
        {
            _opaque[list].Dispose();
            _seeThrough[list].Dispose();
        }
    }

    private static float LongestAxis(in Matrix4x4 matrix)
    {
        var x = new Vector3(matrix.M11, matrix.M12, matrix.M13).LengthSquared();
        var y = new Vector3(matrix.M21, matrix.M22, matrix.M23).LengthSquared();
        var z = new Vector3(matrix.M31, matrix.M32, matrix.M33).LengthSquared();
        return MathF.Sqrt(MathF.Max(x, MathF.Max(y, z)));
    }
}
