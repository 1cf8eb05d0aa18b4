/*
 * Builds two adjoining outdoor rooms, ids 7 and 8, under one shared group and returns their parts
 * in that order. Each room's method creates its group, lets Yard lay the floor and fences, fills
 * two furniture groups, and hands it all to Empty, which packs the record. Both rooms span the
 * same depth from South to North and meet at x = 45, so moving that border means changing both
 * rectangles.
 */
using Engine;
using Engine.Navigation;
using Game.Interaction.Common;

namespace Game.Scenes.Areas;

/// <summary>The service yard behind the east wing: the power plant's generators and panels and the water tower's pumps and tanks.</summary>
internal static class ServiceYardBuilder
{
    private const float South = 20f;
    private const float North = 36f;

    public static RoomParts[] Build(SceneKit kit, Furniture furniture)
    {
        var root = SceneKit.Group("Service Yard");
        return [BuildPowerPlant(kit, furniture, root), BuildWaterTower(kit, furniture, root)];
    }

    private static RoomParts BuildPowerPlant(SceneKit kit, Furniture furniture, Transform root)
    {
        var room = SceneKit.Group("Power Plant", root);
        var area = GroundRect.FromCorners(30f, South, 45f, North);
        var floor = Yard(kit, room, area);
        var items = SceneKit.Group("Furniture", room);
        var generators = SceneKit.Group("Generators", items);
        furniture.Generator(generators, 34.5f, 25f);
        furniture.Generator(generators, 34.5f, 30f);
        var panels = SceneKit.Group("Solar Panels", items);
        // The rows stand at z = 23.5, 26.7, 29.9 and 33.1; a fifth at 36.3 would cross the north
        // edge at 36.
        for (var row = 0; row < 4; row++)
            furniture.SolarPanel(panels, 41f, 23.5f + (row * 3.2f));
        var places = SceneKit.Group("Places", room);
        // The numbers tie each look group to the place with the same number, so 1 must stay the
        // generators and 2 the panels in both lists.
        return Empty(7, room, floor, items, area, [(1, generators), (2, panels)], [SceneKit.DecorPlace("Generators", places, 1), SceneKit.DecorPlace("Solar Panels", places, 2)]);
    }

    private static RoomParts BuildWaterTower(SceneKit kit, Furniture furniture, Transform root)
    {
        var room = SceneKit.Group("Water Tower", root);
        var area = GroundRect.FromCorners(45f, South, 55f, North);
        var floor = Yard(kit, room, area);
        var items = SceneKit.Group("Furniture", room);
        var pumps = SceneKit.Group("Pumps", items);
        furniture.Pump(pumps, 47.5f, 23.5f);
        furniture.Pump(pumps, 47.5f, 26.5f);
        var tanks = SceneKit.Group("Tanks", items);
        furniture.WaterTank(tanks, 51f, 31f, 2.2f);
        var places = SceneKit.Group("Places", room);
        return Empty(8, room, floor, items, area, [(1, pumps), (2, tanks)], [SceneKit.DecorPlace("Pumps", places, 1), SceneKit.DecorPlace("Tanks", places, 2)]);
    }

    /// <summary>
    /// Fences only three sides. The power plant's east fence at x = 45 also closes the water
    /// tower's west side, so a west fence there would double it.
    /// </summary>
    private static SceneObject Yard(SceneKit kit, Transform room, GroundRect area)
    {
        var floor = kit.Floor("Floor", room, area, Palette.FloorYard);
        kit.WallAlongX("South Fence", room, area.MinZ, area.MinX, area.MaxX, Palette.Fence);
        kit.WallAlongX("North Fence", room, area.MaxZ, area.MinX, area.MaxX, Palette.Fence);
        kit.WallAlongZ("East Fence", room, area.MaxX, area.MinZ, area.MaxZ, Palette.Fence);
        return floor;
    }

    private static RoomParts Empty(int id, Transform room, SceneObject floor, Transform items, GroundRect area, (int, Transform)[] looks, InteractionPlace[] places) => new()
    {
        Id = id,
        Kind = RoomKind.Empty,
        Shape = RoomShape.Empty,
        Root = room,
        Floor = floor,
        Furniture = items,
        Site = BuildingSite.Build(room, area),
        Places = places,
        ItemLooks = looks,
    };
}
