using Engine.Navigation;

namespace Hotel.Bench;

/// <summary>
/// Walkable ground the size of the whole hotel, about 120 m × 80 m: the street with its crossing, the
/// front wall with the door, the ground-floor rooms off the hall, the back rooms, the corridor and
/// twelve guest rooms, every room behind its wall with a door gap and a few pieces of furniture.
/// </summary>
internal static class HotelGround
{
    private const float Wall = 0.2f;
    private const float Door = 2f;

    public static void Fill(NavigationSurface surface)
    {
        surface.AddWalkable(GroundRect.FromCorners(-60, -40, 60, -20));
        surface.AddWalkable(GroundRect.FromCorners(-60, -20, 60, 40));
        // The road, crossed only at the crossing in front of the door.
        surface.AddBlocked(GroundRect.FromCorners(-60, -36, -18, -30));
        surface.AddBlocked(GroundRect.FromCorners(-12, -36, 60, -30));

        WallAlongX(surface, -20, -60, 60, [-15f]);
        RoomRow(surface, -20, -4, [-60f, -30f, 0f, 15f, 30f, 60f]);
        WallAlongX(surface, -4, -60, 60, [-45f, -15f, 7.5f, 22.5f, 45f]);
        RoomRow(surface, 2, 20, [-60f, -35f, -10f, 15f, 30f, 45f, 60f]);
        WallAlongX(surface, 2, -60, 60, [-47.5f, -22.5f, 2.5f, 22.5f, 37.5f, 52.5f]);
        // The corridor behind the back rooms is reached through the first and the last of them.
        WallAlongX(surface, 20, -60, 60, [-47.5f, 52.5f]);
        var guestRooms = new float[13];
        var guestDoors = new float[12];
        for (var index = 0; index < guestRooms.Length; index++)
            guestRooms[index] = -60f + (index * 10f);
        for (var index = 0; index < guestDoors.Length; index++)
            guestDoors[index] = -55f + (index * 10f);
        RoomRow(surface, 24, 40, guestRooms);
        WallAlongX(surface, 24, -60, 60, guestDoors);
    }

    /// <summary>Side walls between neighbouring rooms and a few tables in each room.</summary>
    private static void RoomRow(NavigationSurface surface, float fromZ, float toZ, float[] roomEdges)
    {
        for (var index = 1; index < roomEdges.Length - 1; index++)
            surface.AddBlocked(GroundRect.FromCorners(roomEdges[index] - (Wall / 2), fromZ, roomEdges[index] + (Wall / 2), toZ));

        for (var index = 0; index < roomEdges.Length - 1; index++)
        {
            var width = roomEdges[index + 1] - roomEdges[index];
            for (var x = roomEdges[index] + 3f; x < roomEdges[index + 1] - 2f; x += MathF.Max(4f, width / 4f))
            {
                for (var z = fromZ + 4f; z < toZ - 3f; z += 5f)
                    surface.AddBlocked(GroundRect.FromCorners(x, z, x + 1.2f, z + 0.8f));
            }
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
}
