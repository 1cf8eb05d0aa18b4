/*
 * Follows one visitor along ways made of WayPoint components and on to whatever the next way
 * component names. Each case builds way P, way E or a spawn spot in front of a shared way Q,
 * starts the visitor there, and leaves the walking and the comparison of arrivals to WayFixture.
 */
using System.Numerics;
using Engine;
using Game.Ways;
using Game.Ways.Common;

namespace Game.Tests.Ways;

public sealed class PointWayTests
{
    /// <summary>
    /// Each row gives the case, the points arrived at, the ways that raised VisitorFreed and
    /// whether a null point warning is expected. A way that hands its visitor on is absent from the
    /// third column: P0, P1, Q1, Q2 is freed by Q alone.
    /// </summary>
    public static TheoryData<string, string[], string[], bool> Chains => new()
    {
        { "on to the next way at its point", ["P0", "P1", "Q1", "Q2"], ["Q"], false },
        { "from a given point, nowhere further", ["P1"], ["P"], false },
        { "from a point of another way", ["P0", "P1", "Q1", "Q2"], ["Q"], true },
        { "from a spawn spot", ["Q1", "Q2"], ["Q"], false },
        { "through a way without points", ["Q1", "Q2"], ["Q"], false },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void A_visitor_walks_the_way_points_and_goes_on_where_the_next_way_says(string walk, string[] arrivals, string[] freedBy, bool isWarned)
    {
        using var ways = new WayFixture();
        var q = Way(ways, "Q", null, ways.Points("Q", new(6, 0, 2), new(6, 0, 4), new(6, 0, 6)));
        // Entry is at Q's second point, which is why Q0 appears in none of the arrivals.
        var onToQ = new SceneObject("On to Q").AddComponent<SingleNextWay>(n => n._nextWayData = new NextWayData(q, q._points[1]));
        // Left without any ways to choose from, so P has nowhere to send the visitor and frees him
        // itself.
        var nowhere = new SceneObject("Nowhere").AddComponent<MultipleNextWay>();
        var pPoints = ways.Points("P", new(2, 0, 0), new(4, 0, 0));
        var visitor = ways.Spawn(Vector3.Zero);

        switch (walk)
        {
            case "on to the next way at its point":
                Way(ways, "P", onToQ, pPoints).AddVisitor(visitor, null);
                break;
            case "from a given point, nowhere further":
                var p = Way(ways, "P", nowhere, pPoints);
                p.AddVisitor(visitor, p._points[1]);
                break;
            case "from a point of another way":
                // The point belongs to Q, not P. P logs the warning and starts from its own first
                // point.
                Way(ways, "P", onToQ, pPoints).AddVisitor(visitor, q._points[2]);
                break;
            case "from a spawn spot":
                var spot = new SceneObject("Spawn").AddComponent<SingleWayPoint>(s =>
                {
                    s._nextWay = q;
                    s._nextWayPoint = q._points[1];
                });
                spot.Transform.Position = new Vector3(3, 0, 3);
                // Loading moves the visitor to the spot immediately, so the spot itself is not
                // among the arrivals.
                spot.LoadVisitor(visitor);
                Assert.Equal(spot.Transform.Position, visitor.Transform.Position);
                break;
            case "through a way without points":
                // With no points to walk, E logs a warning with its name and passes the visitor
                // straight on to Q.
                Way(ways, "E", onToQ, []).AddVisitor(visitor, null);
                Assert.True(ways.IsWarned("\"E\""));
                break;
        }

        ways.AssertWalked(visitor, arrivals, freedBy);
        Assert.Equal(isWarned, ways.IsWarned("Point can not be null"));
    }

    private static SingleWay Way(WayFixture ways, string name, NextWay? next, Transform[] points)
    {
        var wayPoints = new WayPoint[points.Length];
        for (var index = 0; index < points.Length; index++)
        {
            // A for loop shares one variable across its iterations, so the copy gives each
            // callback its own index.
            var id = index;
            wayPoints[index] = points[index].SceneObject.AddComponent<WayPoint>(p => p._id = id);
        }

        var way = new SceneObject(name).AddComponent<SingleWay>(w =>
        {
            w._points = wayPoints;
            w._nextWay = next;
        });
        way.VisitorFreed += _ => ways.FreedBy.Add(name);
        return way;
    }
}
