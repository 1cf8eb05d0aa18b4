/*
 * Lays out a straight row of eight guest rooms along x behind one shared corridor, and returns a
 * RoomParts for each, which the wiring and the scene check then read. Build makes the shared shell
 * first (corridor floor, outer walls, party walls), then calls BuildRoom for each index from west
 * to east. Every x derives from the room's index: DoorX gives the centre line, and the door,
 * furniture, places and corridor posters sit at offsets from it.
 */
using System.Numerics;
using Engine;
using Engine.Navigation;
using Game.Interaction;
using Game.Interaction.Common;

namespace Game.Scenes.Areas;

/// <summary>
/// The guest rooms: two wings of four behind a corridor, each room with its door on the corridor, a
/// bed, a wardrobe, a TV with an armchair and a lamp, and two posters in the corridor where its guest
/// spends a stay his room cannot take.
/// </summary>
internal static class GuestRoomsBuilder
{
    /// <summary>
    /// Room index n gets id FirstId + n, so the ids run from 11 to 18. HotelSceneCheck faults a
    /// guest visit to any room with an id from FirstId up, so a room that guests visit on their
    /// rounds needs a lower one.
    /// </summary>
    public const int FirstId = 11;
    public const int Count = 8;
    public const float CorridorSouth = 20f;
    public const float CorridorNorth = 24f;

    private const float WestEnd = -60f;
    private const float RoomWidth = 10f;
    private const float BackZ = 36f;
    private const float DoorWidth = 2.4f;

    // Stays of a few tens of seconds at each piece, so a guest goes round his room while his booking runs.
    private static readonly Vector2 BedTime = new(12f, 24f);
    private static readonly Vector2 TvTime = new(10f, 20f);
    private static readonly Vector2 WardrobeTime = new(3f, 6f);
    private static readonly Vector2 PosterTime = new(3f, 6f);

    /// <summary>
    /// Indexed by room, so it needs at least Count entries; the same colour also tints the room's
    /// rug.
    /// </summary>
    private static readonly Color[] Blankets =
    [
        Palette.Rose, Palette.Cushion, Palette.Brass, Palette.Water, Palette.Shirts[2], Palette.Shirts[8], Palette.Shirts[0], Palette.Shirts[9],
    ];

    /// <summary>
    /// -60 + 10 * 8 = 20, so the row moves or grows with the constants alone.
    /// </summary>
    public static float EastEnd => WestEnd + (RoomWidth * Count);

    public static RoomParts[] Build(SceneKit kit, Furniture furniture)
    {
        var root = SceneKit.Group("Guest Rooms");
        BuildCorridor(kit, root);
        var rooms = new RoomParts[Count];
        for (var index = 0; index < Count; index++)
            rooms[index] = BuildRoom(kit, furniture, root, index);
        return rooms;
    }

    /// <summary>
    /// The middle of the room's width: index 0 gives -60 + 0 + 5 = -55, index 7 gives 15.
    /// </summary>
    public static float DoorX(int index) => WestEnd + (RoomWidth * index) + (RoomWidth * 0.5f);

    private static void BuildCorridor(SceneKit kit, Transform root)
    {
        var corridor = SceneKit.Group("Corridor", root);
        kit.Floor("Floor", corridor, GroundRect.FromCorners(WestEnd, CorridorSouth, EastEnd, CorridorNorth), Palette.FloorCorridor);
        var doors = new (float, float)[Count];
        for (var index = 0; index < Count; index++)
            doors[index] = (DoorX(index), DoorWidth);
        // One wall serves all the rooms, with a gap centred on each DoorX, the same line the
        // entrances use, so doors and entrances stay aligned.
        kit.WallAlongX("Room Doors Wall", corridor, CorridorNorth, WestEnd, EastEnd, Palette.Wall, doors);
        kit.WallAlongX("Back Wall", corridor, BackZ, WestEnd, EastEnd, Palette.WallOuter);
        kit.WallAlongZ("West Wall", corridor, WestEnd, CorridorSouth, BackZ, Palette.WallOuter);
        kit.WallAlongZ("East Wall", corridor, EastEnd, CorridorSouth, BackZ, Palette.WallOuter);
        // Starts at 1 because the west and east walls already close the ends; eight rooms need
        // seven party walls, at x from -50 to 10.
        for (var index = 1; index < Count; index++)
            kit.WallAlongZ("Party Wall " + index, corridor, WestEnd + (RoomWidth * index), CorridorNorth, BackZ, Palette.Wall);
    }

    private static RoomParts BuildRoom(SceneKit kit, Furniture furniture, Transform parent, int index)
    {
        var id = FirstId + index;
        var letter = (char)('A' + index);
        var room = SceneKit.Group("Guest Room " + letter, parent);
        var area = GroundRect.FromCorners(WestEnd + (RoomWidth * index), CorridorNorth, WestEnd + (RoomWidth * (index + 1)), BackZ);
        var c = DoorX(index);
        var floor = kit.Floor("Floor", room, area, Palette.FloorGuestRoom);
        // The z values from here on are absolute, unlike x, so changing CorridorNorth or BackZ
        // does not move the entrance, furniture or places.
        var entrance = SceneKit.Square("Entrance", room, GroundRect.FromCorners(c - 1f, 24.8f, c + 1f, 26.6f));

        var items = SceneKit.Group("Furniture", room);
        SceneKit.Slab("Rug", items, GroundRect.FromCorners(c - 1.8f, 28.6f, c + 1.8f, 31.4f), Color.Lerp(Palette.FloorGuestRoom, Blankets[index], 0.4f), SceneKit.RugLevel);
        var bedLook = SceneKit.Group("Bed", items);
        furniture.Bed(bedLook, c + 2.7f, 34.4f, Blankets[index]);
        var wardrobeLook = SceneKit.Group("Wardrobe", items);
        furniture.Wardrobe(wardrobeLook, c - 3.6f, 35.3f);
        var tvLook = SceneKit.Group("TV", items);
        furniture.Tv(tvLook, c - 0.6f, 35.4f);
        // The armchair hangs under the TV's group, so both belong to the look of item 3.
        Furniture.Armchair(tvLook, c - 0.6f, 32.6f, Palette.Cushion);
        var lampLook = SceneKit.Group("Lamp", items);
        furniture.Lamp(lampLook, c + 4.3f, 35.4f);

        var places = SceneKit.Group("Places", room);
        // The ids 1 to 4 given to the places must match the keys in ItemLooks and exist in the
        // room's configured content, which HotelSceneCheck verifies.
        var bed = SceneKit.RestPlace("Bed", places, 1, [SceneKit.Seat("Bed Side", places, new Vector2(c + 1.3f, 34f), Vector3.UnitX, new Vector2(c + 1.2f, 31.5f), BedTime)]);
        var wardrobe = SceneKit.InspectionPlace("Wardrobe", places, 2, [SceneKit.Look("Wardrobe Front", places, new Vector2(c - 3.6f, 34.1f), Vector3.UnitZ, WardrobeTime)]);
        var tv = SceneKit.RestPlace("TV", places, 3, [SceneKit.Seat("Armchair", places, new Vector2(c - 0.6f, 32.6f), Vector3.UnitZ, new Vector2(c - 0.6f, 30.8f), TvTime)]);
        var lamp = SceneKit.DecorPlace("Lamp", places, 4);

        var reserve = BuildReservePoints(furniture, room, c);
        InteractionPlace[] all = [bed, wardrobe, tv, lamp];
        return new RoomParts
        {
            Id = id,
            Kind = RoomKind.Standard,
            Shape = RoomShape.Standard,
            Root = room,
            Floor = floor,
            Furniture = items,
            Site = BuildingSite.Build(room, area),
            Entrance = entrance,
            Places = all,
            MainPlaces = all,
            ReservePoints = reserve,
            ItemLooks = [(1, bedLook), (2, wardrobeLook), (3, tvLook), (4, lampLook)],
        };
    }

    /// <summary>
    /// The posters stand in the corridor, outside the room's area, though they hang under the
    /// room's object. For c = -55 they are at x -57.2 and -52.8, each with its viewing point 1.3
    /// further along z, facing back at it.
    /// </summary>
    private static SinglePlaceInteractionPoints BuildReservePoints(Furniture furniture, Transform room, float c)
    {
        var reserve = SceneKit.Group("Reserve Points", room);
        var points = new InteractionPoint[2];
        for (var side = 0; side < points.Length; side++)
        {
            var x = c + (side == 0 ? -2.2f : 2.2f);
            // Adding 100 keeps the index from going negative, as C#'s remainder takes the sign of
            // its left side: c = -55 gives 45 and 46 before the remainder. Adding side gives a
            // room's two posters neighbouring colours.
            furniture.PaintingOnStand(reserve, x, CorridorSouth + 0.6f, Palette.Shirts[(int)(c + 100f + side) % Palette.Shirts.Length]);
            points[side] = SceneKit.Look("Poster " + side, reserve, new Vector2(x, CorridorSouth + 1.9f), -Vector3.UnitZ, PosterTime);
        }

        return reserve.SceneObject.AddComponent<SinglePlaceInteractionPoints>(p =>
        {
            p._interactionPoints = points;
            p._numberOfPlacesToVisit = new Vector2Int(1, 2);
        });
    }
}
