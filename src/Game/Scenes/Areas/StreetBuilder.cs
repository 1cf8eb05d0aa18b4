using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Ways;
using Game.Ways.Standart;

namespace Game.Scenes.Areas;

/// <summary>
/// The street along the front: a road with its kerbs and centre line, pavements on both sides, a
/// crossing in front of the door and the apron up to the door mat; each side of the door has its
/// spawn, input, output and end ways, and a few spawn spots start the street populated.
/// </summary>
internal static class StreetBuilder
{
    public const float DoorX = -15f;
    public const float FrontWallZ = -20f;

    private const float WestEnd = -110f;
    private const float EastEnd = 90f;
    private const float CrossingHalfWidth = 2f;

    // Lanes on the pavements: arrivals walk the road side, leavers the inner side, so they pass each other.
    private const float NearArriving = -24.6f;
    private const float NearLeaving = -23.2f;
    private const float FarArriving = -36.8f;
    private const float FarLeaving = -35.2f;

    private static readonly Vector2 DoorSpot = new(DoorX, -21.2f);

    public static StreetParts Build(SceneKit kit)
    {
        var root = SceneKit.Group("Street");
        BuildGround(kit, root);
        var ways = SceneKit.Group("Ways", root);
        // The camera looks along +x+z, so the west side of the door is on the player's right.
        var right = Side(ways, "Right", -1f);
        var left = Side(ways, "Left", 1f);
        var singles = SinglePointWays(ways, right, left);
        var parent = SceneKit.Spot("Visitors", root, DoorX, NearArriving);
        return new StreetParts(left.Group, right.Group, singles, parent);
    }

    private static void BuildGround(SceneKit kit, Transform root)
    {
        SceneKit.Slab("Road", root, GroundRect.FromCorners(WestEnd - 30f, -34f, EastEnd + 30f, -26f), Palette.Road, SceneKit.StreetLevel);
        kit.Walkway("Far Pavement", root, GroundRect.FromCorners(WestEnd, -38f, EastEnd, -34f), Palette.Pavement, SceneKit.StreetLevel);
        kit.Walkway("Near Pavement", root, GroundRect.FromCorners(WestEnd, -26f, EastEnd, -22f), Palette.Pavement, SceneKit.StreetLevel);
        kit.Walkway("Apron", root, GroundRect.FromCorners(-60f, -22f, 60f, FrontWallZ), Palette.Apron, SceneKit.StreetLevel);
        // The crossing is walkable road: the road itself draws it, its stripes lie on top.
        kit.Surface.AddWalkable(GroundRect.FromCorners(DoorX - CrossingHalfWidth, -34f, DoorX + CrossingHalfWidth, -26f));
        SceneKit.Slab("Door Mat", root, GroundRect.FromCorners(DoorX - 1.5f, -21.6f, DoorX + 1.5f, -20.2f), Palette.DoorMat, SceneKit.PathLevel);

        var marks = SceneKit.Group("Road Marks", root);
        for (var stripe = 0; stripe < 6; stripe++)
        {
            var z = -33.3f + (stripe * 1.3f);
            SceneKit.Slab("Zebra " + stripe, marks, GroundRect.FromCorners(DoorX - CrossingHalfWidth, z, DoorX + CrossingHalfWidth, z + 0.65f), Palette.RoadLine, SceneKit.PathLevel);
        }

        for (var x = WestEnd - 26f; x < EastEnd + 26f; x += 6f)
        {
            if (MathF.Abs(x - DoorX) < CrossingHalfWidth + 3f)
                continue;
            SceneKit.Slab("Centre Line", marks, GroundRect.FromCorners(x, -30.1f, x + 3f, -29.9f), Palette.RoadLine, SceneKit.PathLevel);
        }

        // Kerbs stand on the road side of both pavements and stop at the crossing.
        var kerbs = SceneKit.Group("Kerbs", root);
        foreach (var z in new[] { -34.1f, -25.9f })
        {
            SceneKit.Box("Kerb West", kerbs, new Vector3((WestEnd - 30f + DoorX - CrossingHalfWidth) * 0.5f, 0.08f, z), new Vector3(DoorX - CrossingHalfWidth - WestEnd + 30f, 0.16f, 0.2f), Palette.Kerb);
            SceneKit.Box("Kerb East", kerbs, new Vector3((DoorX + CrossingHalfWidth + EastEnd + 30f) * 0.5f, 0.08f, z), new Vector3(EastEnd + 30f - DoorX - CrossingHalfWidth, 0.16f, 0.2f), Palette.Kerb);
        }
    }

    /// <summary>One side of the door; sign -1 is the west side, +1 the east side.</summary>
    private static SideWays Side(Transform parent, string name, float sign)
    {
        var side = SceneKit.Group(name, parent);
        var edge = sign < 0f ? WestEnd + 1f : EastEnd - 1f;
        var crossing = DoorX + (sign * (CrossingHalfWidth - 0.8f));
        var nearEnd = SceneKit.Way("Off Near", side, null, P(DoorX + (sign * 6f), NearLeaving), P(edge, NearLeaving));
        var farEnd = SceneKit.Way("Off Far", side, null, P(crossing, FarLeaving), P(edge, FarLeaving));
        var input = SceneKit.Way("To Door", side, null, P(DoorX + (sign * 1.2f), -22.6f), DoorSpot);
        var nearSpawn = SceneKit.Way("From Near", side, input, P(edge, NearArriving), P(DoorX + (sign * 3f), NearArriving));
        var farSpawn = SceneKit.Way("From Far", side, input, P(edge, FarArriving), P(crossing, FarArriving), P(crossing, NearArriving));
        var nearOut = SceneKit.Way("Out Near", side, nearEnd, DoorSpot, P(DoorX + (sign * 2.5f), NearLeaving));
        var farOut = SceneKit.Way("Out Far", side, farEnd, DoorSpot, P(crossing, -22.8f), P(crossing, -26.8f));
        var group = side.SceneObject.AddComponent<WayGroup>(g =>
        {
            g._spawnWays = [nearSpawn, farSpawn];
            g._inputWays = [input];
            g._outputWays = [nearOut, farOut];
            g._endWays = [nearEnd, farEnd];
        });
        return new SideWays(group, nearEnd, farEnd);
    }

    // The first walkers start halfway along the end ways and walk off the street.
    private static SinglePointWay[] SinglePointWays(Transform parent, SideWays west, SideWays east)
    {
        var spots = SceneKit.Group("Spawn Spots", parent);
        return
        [
            Single(spots, "West Near", west.NearEnd, -70f, NearLeaving),
            Single(spots, "West Far", west.FarEnd, -55f, FarLeaving),
            Single(spots, "East Near", east.NearEnd, 35f, NearLeaving),
            Single(spots, "East Far", east.FarEnd, 55f, FarLeaving),
        ];
    }

    private static SinglePointWay Single(Transform parent, string name, StandartWay next, float x, float z)
    {
        var spot = SceneKit.Spot(name, parent, x, z, Vector3.UnitX * MathF.Sign(x - DoorX));
        var end = next.GetStartPoint() == null ? null : next._points[^1];
        return spot.SceneObject.AddComponent<SinglePointWay>(w => w._nextWayData = new NextWayData(next, end));
    }

    private static Vector2 P(float x, float z) => new(x, z);

    private sealed record SideWays(WayGroup Group, StandartWay NearEnd, StandartWay FarEnd);
}
