using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Game.Tests.Fixtures;
using Game.Visitors.Common;

namespace Game.Tests.Ways;

/// <summary>Named way points in a walkable world, and the names of the points each visitor arrived at, in order.</summary>
public sealed class WayFixture : IDisposable
{
    private readonly List<Transform> _points = new();

    public VisitorFixture World { get; } = new();

    public Dictionary<Visitor, List<string>> Arrivals { get; } = new();

    /// <summary>The names of the ways that let a visitor go, in order; a test adds to it from each way's event.</summary>
    public List<string> FreedBy { get; } = new();

    /// <summary>Points named after the way with their index: "A0", "A1", ...</summary>
    public Transform[] Points(string way, params Vector3[] positions)
    {
        var root = new SceneObject(way + " points");
        var points = new Transform[positions.Length];
        for (var index = 0; index < positions.Length; index++)
        {
            points[index] = VisitorFixture.Point(way + index, positions[index], parent: root.Transform);
            _points.Add(points[index]);
        }

        return points;
    }

    public Visitor Spawn(Vector3 position)
    {
        var visitor = VisitorFixture.Spawn(position, exactSpeed: 5f);
        var arrivals = new List<string>();
        Arrivals[visitor] = arrivals;
        visitor.Movement.Stopped += () => arrivals.Add(PointAt(visitor.Transform.Position));
        return visitor;
    }

    /// <summary>Walks until some way lets the visitor go, a second longer, then checks where he went and who let him go.</summary>
    public void AssertWalked(Visitor visitor, string[] arrivals, string[] freedBy)
    {
        Assert.True(World.RunUntil(() => FreedBy.Count > 0));
        World.RunFor(1);

        Assert.Equal(arrivals, Arrivals[visitor]);
        Assert.Equal(freedBy, FreedBy);
    }

    public bool IsWarned(string fragment) => World.Host.Log.Contains(LogLevel.Warning, fragment);

    public string PointAt(Vector3 position)
    {
        foreach (var point in _points)
        {
            if (Vector3.Distance(point.Position, position) < 1e-3f)
                return point.SceneObject.Name;
        }

        return "elsewhere";
    }

    public void Dispose() => World.Dispose();
}
