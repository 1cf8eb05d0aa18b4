using Engine;
using Game.GameWorld.Rooms;
using Game.Scenes.Areas;

namespace Game.Scenes;

/// <summary>
/// The hotel (build index 1): the start-up bridge first, then the field, the hotel with its rooms and
/// routing, and the top bar, whose displays the start-up binds to the loaded game. The world binds
/// first in the immediate list, so everything that reads bound rooms when it is created finds them.
/// </summary>
public static class HotelScene
{
    public static void Build()
    {
        var startup = HotelStartupBuilder.Build();
        FieldBuilder.Build();
        var layout = HotelLayout.Build();
        var canvas = WorldBarBuilder.Canvas();
        var threadInitiations = new List<Component>();
        var wiring = new RoomWiring(canvas.Transform, threadInitiations);
        var rooms = new List<Room>();
        foreach (var parts in layout.Rooms)
            rooms.Add(wiring.Wire(parts));
        var world = WorldBuilder.Build(layout, rooms, canvas.Transform);
        var topBar = TopBarBuilder.Build();
        HotelSceneCheck.Run(layout, rooms, world);

        startup.Initializer._initializationComponents = [world.World, startup.Income, topBar.Currency, topBar.Energy, topBar.Water];
        startup.Initializer._threadInitializationComponents = [topBar.Clock, world.StreetSender, .. threadInitiations];
    }
}
