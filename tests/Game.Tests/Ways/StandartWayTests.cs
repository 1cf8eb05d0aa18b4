/*
 * Follows visitors along ways whose points are plain transforms, from a single way to a whole
 * street side. The chain cases start one visitor and let WayFixture compare the points he reached
 * and the ways that freed him. The other tests run the world themselves, to check that two
 * visitors do not disturb each other and that a WayGroup brings visitors in and takes them out. A
 * way with a next way hands its visitor over, and the last one raises VisitorFreed.
 */
using System.Numerics;
using Engine;
using Game.Visitors.Common;
using Game.Ways;
using Game.Ways.Standart;

namespace Game.Tests.Ways;

public sealed class StandartWayTests
{
    /// <summary>
    /// Each row gives the case, the points arrived at in order and the ways that freed the visitor.
    /// When A leads on to B, only B appears in the last column.
    /// </summary>
    public static TheoryData<string, string[], string[]> Chains => new()
    {
        { "from its first point", ["A0", "A1", "A2"], ["A"] },
        { "from a given point", ["A1", "A2"], ["A"] },
        { "from a point of another way", ["A0", "A1", "A2"], ["A"] },
        { "a way of one point", ["O0"], ["O"] },
        { "on to the next way at its point", ["A0", "A1", "A2", "B1", "B2"], ["B"] },
        { "on to the next way from its start", ["A0", "A1", "A2", "B0", "B1", "B2"], ["B"] },
        { "from a spawn spot", ["A1", "A2"], ["A"] },
        { "through a way without points", ["B0", "B1", "B2"], ["B"] },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void A_visitor_walks_the_chain_point_by_point_and_is_let_go_at_its_end(string walk, string[] arrivals, string[] freedBy)
    {
        using var ways = new WayFixture();
        var a = Way<AdvancedStandartWay>(ways, "A", ways.Points("A", new(2, 0, 0), new(4, 0, 0), new(6, 0, 0)));
        var b = Way<StandartWay>(ways, "B", ways.Points("B", new(6, 0, 2), new(6, 0, 4), new(6, 0, 6)));
        var one = Way<StandartWay>(ways, "O", ways.Points("O", new Vector3(0, 0, 3)));
        var visitor = ways.Spawn(Vector3.Zero);

        switch (walk)
        {
            case "from its first point": a.AddVisitor(visitor); break;
            case "from a given point": a.AddVisitor(visitor, a._points[1]); break;
            // B's point is unknown to A, so the walk falls back to A's first point and gives the
            // same arrivals as a start without a point.
            case "from a point of another way": a.AddVisitor(visitor, b._points[2]); break;
            case "a way of one point": one.AddVisitor(visitor); break;
            case "on to the next way at its point":
                // Names B's second point as the entry, so B0 is skipped. With null instead of a
                // point, as in the next case, the visitor starts at B0.
                a._nextWayData = new NextWayData(b, b._points[1]);
                a.AddVisitor(visitor);
                break;
            case "on to the next way from its start":
                a._nextWayData = new NextWayData(b, null);
                a.AddVisitor(visitor);
                break;
            case "from a spawn spot":
                // The spot places the visitor on itself and sends him to A1, so A0 is never
                // visited.
                var spot = new SceneObject("Spawn").AddComponent<SinglePointWay>(s => s._nextWayData = new NextWayData(a, a._points[1]));
                spot.Transform.Position = new Vector3(3, 0, 3);
                spot.LoadVisitor(visitor);
                Assert.Equal(spot.Transform.Position, visitor.Transform.Position);
                break;
            case "through a way without points":
                // E has nothing to walk, so it warns with its name and hands the visitor to B's
                // start at once.
                var empty = Way<AdvancedStandartWay>(ways, "E", []);
                empty._nextWayData = new NextWayData(b, null);
                empty.AddVisitor(visitor);
                Assert.True(ways.IsWarned("\"E\""));
                break;
        }

        ways.AssertWalked(visitor, arrivals, freedBy);
    }

    [Fact]
    public void Two_visitors_on_one_way_walk_it_each_on_his_own()
    {
        using var ways = new WayFixture();
        var a = Way<StandartWay>(ways, "A", ways.Points("A", new(2, 0, 0), new(4, 0, 0), new(6, 0, 0)));
        var freed = new List<Visitor>();
        a.VisitorFreed += freed.Add;
        var near = ways.Spawn(new Vector3(1, 0, 0));
        var far = ways.Spawn(new Vector3(-3, 0, 0));

        // The visitor further away is added first on purpose. Near has 5 m to walk and far 9 m, so
        // at equal speed near is freed first, which shows that the order follows arrival and not
        // joining.
        a.AddVisitor(far);
        a.AddVisitor(near);

        Assert.True(ways.World.RunUntil(() => freed.Count == 2));
        Assert.Equal([near, far], freed);
        Assert.Equal(["A0", "A1", "A2"], ways.Arrivals[near]);
        Assert.Equal(["A0", "A1", "A2"], ways.Arrivals[far]);
    }

    [Fact]
    public void A_street_side_brings_passers_by_to_the_door_and_removes_those_leaving_at_its_edge()
    {
        using var ways = new WayFixture();
        var input = Way<AdvancedStandartWay>(ways, "In", ways.Points("In", new(0, 0, 4), new(0, 0, 6)));
        var spawn = Way<AdvancedStandartWay>(ways, "Spawn", ways.Points("Spawn", new(-8, 0, 0), new(-4, 0, 0)));
        // Links the way in: Spawn0, Spawn1, In0, In1. The input way has no next way, so the
        // visitor's walk ends at In1, the door.
        spawn._nextWayData = new NextWayData(input, null);
        var end = Way<AdvancedStandartWay>(ways, "End", ways.Points("End", new(8, 0, 6), new(8, 0, 0)));
        var output = Way<AdvancedStandartWay>(ways, "Out", ways.Points("Out", new Vector3(4, 0, 6)));
        // Links the way out: Out0, End0, End1. The visitor is destroyed at the end of this chain,
        // not merely freed.
        output._nextWayData = new NextWayData(end, null);
        var group = new SceneObject("Street").AddComponent<WayGroup>(g =>
        {
            g._spawnWays = [spawn];
            g._inputWays = [input];
            g._outputWays = [output];
            g._endWays = [end];
        });
        var atDoor = new List<Visitor>();
        group.VisitorFreed += atDoor.Add;
        var visitor = ways.Spawn(new Vector3(20, 0, 20));

        group.AddVisitor(visitor);
        // The visitor was created at (20, 0, 20), far from the street, so standing on Spawn0
        // without any time passing shows that the group placed him there.
        Assert.Equal("Spawn0", ways.PointAt(visitor.Transform.Position));
        Assert.True(ways.World.RunUntil(() => atDoor.Count > 0));
        // Another second without orders proves that he waits at the door, neither removed nor
        // walking on, until AddOutVisitor is called.
        ways.World.RunFor(1);
        Assert.False(visitor.IsDestroyed);
        Assert.Equal("In1", ways.PointAt(visitor.Transform.Position));

        group.AddOutVisitor(visitor);
        Assert.True(ways.World.RunUntil(() => visitor.IsDestroyed));

        Assert.Equal(["Spawn0", "Spawn1", "In0", "In1", "Out0", "End0", "End1"], ways.Arrivals[visitor]);
        // Still a single entry after he has left: the group reports the arrival at the door but
        // not the departure.
        Assert.Equal([visitor], atDoor);
    }

    /// <summary>
    /// Sets only the points, so a way ends its chain unless the test assigns _nextWayData before
    /// adding a visitor. The type parameter lets tests ask for AdvancedStandartWay where they need
    /// that field.
    /// </summary>
    private static T Way<T>(WayFixture ways, string name, Transform[] points) where T : StandartWay, new()
    {
        var way = new SceneObject(name).AddComponent<T>(w => w._points = points);
        way.VisitorFreed += _ => ways.FreedBy.Add(name);
        return way;
    }
}
