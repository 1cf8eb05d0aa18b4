using Engine;
using Game.GameWorld.Rooms;

namespace Game.Scenes.Areas;

/// <summary>The hotel as built: its layout, its scene rooms in id order, its world, and what the start-up's time-sliced list must start.</summary>
internal sealed record HotelParts(HotelLayout Layout, IReadOnlyList<Room> Rooms, WorldParts World, IReadOnlyList<Component> ThreadInitiations)
{
    /// <summary>Lays the hotel out, wires every room and the routing, with the bars and timers on a canvas of their own.</summary>
    public static HotelParts Build()
    {
        var layout = HotelLayout.Build();
        var canvas = WorldBarBuilder.Canvas();
        var threadInitiations = new List<Component>();
        var wiring = new RoomWiring(canvas.Transform, threadInitiations);
        var rooms = new List<Room>();
        foreach (var parts in layout.Rooms)
            rooms.Add(wiring.Wire(parts));
        var world = WorldBuilder.Build(layout, rooms, canvas.Transform);
        return new HotelParts(layout, rooms, world, threadInitiations);
    }
}
