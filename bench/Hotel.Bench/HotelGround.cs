using Engine.Navigation;

namespace Hotel.Bench;

/// <summary>
/// Walkable ground the size of the whole hotel, 120 m × 80 m, laid out like the hotel scene: the
/// street with its road and crossing; behind the front wall and its door the ground-floor rooms off
/// the hall; the back rooms, with a stair hall between them up to the guest corridor; two wings of
/// guest rooms; the car park and the service yard beside the building. Every room stands behind its
/// walls with a door gap and holds a few pieces of furniture.
/// </summary>
internal static class HotelGround
{
    private const float Wall = 0.2f;
    private const float Door = 2f;

    public static void Fill(NavigationSurface surface)
    {
        surface.AddWalkable(GroundRect.FromCorners(-60, -40, 60, -20));
        surface.AddWalkable(GroundRect.FromCorners(-60, -20, 30, 36));
        surface.AddWalkable(GroundRect.FromCorners(30, -20, 60, 40));
        // The road, crossed only at the crossing in front of the door.
        surface.AddBlocked(GroundRect.FromCorners(-60, -34, -17, -26));
        surface.AddBlocked(GroundRect.FromCorners(-13, -34, 60, -26));

        WallAlongX(surface, -20, -60, 30, [-15f]);
        WallAlongZ(surface, 30, -20, 36, []);
        WallAlongX(surface, 36, -60, 55, []);

        // Cafe, reception, gift shop and staff room, each with its door on the hall.
        RoomRow(surface, -20, -4, [-60f, -30f, 0f, 15f, 30f]);
        WallAlongX(surface, -4, -60, 30, [-45f, -15f, 7.5f, 22.5f]);

        // Gallery, spa, pool, the stair hall (x 13..15, open at both ends) and the managers' office.
        RoomRow(surface, 2, 20, [-60f, -35f, -10f, 13f, 15f, 30f]);
        WallAlongX(surface, 2, -60, 30, [-47.5f, -22.5f, 1.5f, 14f, 22.5f]);
        WallAlongX(surface, 20, -60, 55, [14f, 37.5f, 50f]);

        // Guest rooms off the corridor (z 20..24), and the power plant and water tower in the yard.
        var guestRooms = new float[10];
        var guestDoors = new float[9];
        for (var index = 0; index < guestRooms.Length; index++)
            guestRooms[index] = -60f + (index * 10f);
        for (var index = 0; index < guestDoors.Length; index++)
            guestDoors[index] = -55f + (index * 10f);
        guestRooms[^1] = 30f;
        RoomRow(surface, 24, 36, guestRooms);
        WallAlongX(surface, 24, -60, 30, guestDoors);
        RoomRow(surface, 20, 36, [30f, 45f, 55f]);
        WallAlongZ(surface, 55, 20, 36, []);
    }

    /// <summary>Side walls between neighbouring rooms and a few pieces of furniture in each room.</summary>
    private static void RoomRow(NavigationSurface surface, float fromZ, float toZ, float[] roomEdges)
    {
        for (var index = 1; index < roomEdges.Length - 1; index++)
            WallAlongZ(surface, roomEdges[index], fromZ, toZ, []);

        for (var index = 0; index < roomEdges.Length - 1; index++)
        {
            var left = roomEdges[index];
            var width = roomEdges[index + 1] - left;
            if (width < 4f)
                continue;
            for (var x = left + 2.5f; x < left + width - 2f; x += MathF.Max(4f, width / 3f))
                surface.AddBlocked(GroundRect.FromCorners(x, toZ - 3f, x + 1.2f, toZ - 2.2f));
            surface.AddBlocked(GroundRect.FromCorners(left + (width / 2) - 1f, (fromZ + toZ) / 2, left + (width / 2) + 1f, ((fromZ + toZ) / 2) + 1f));
        }
    }

    private static void WallAlongX(NavigationSurface surface, float z, float fromX, float toX, float[] doorCentres)
    {
        var start = fromX;
        foreach (var door in doorCentres)
        {
            surface.AddBlocked(GroundRect.FromCorners(start, z - (Wall / 2), door - (Door / 2), z + (Wall / 2)));
            start = door + (Door / 2);
        }

        surface.AddBlocked(GroundRect.FromCorners(start, z - (Wall / 2), toX, z + (Wall / 2)));
    }

    private static void WallAlongZ(NavigationSurface surface, float x, float fromZ, float toZ, float[] doorCentres)
    {
        var start = fromZ;
        foreach (var door in doorCentres)
        {
            surface.AddBlocked(GroundRect.FromCorners(x - (Wall / 2), start, x + (Wall / 2), door - (Door / 2)));
            start = door + (Door / 2);
        }

        surface.AddBlocked(GroundRect.FromCorners(x - (Wall / 2), start, x + (Wall / 2), toZ));
    }
}
