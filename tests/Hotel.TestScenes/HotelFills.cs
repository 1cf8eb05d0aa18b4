using Game.Core.World;
using Game.Improved;

namespace Hotel.TestScenes;

public static class HotelFills
{
    /// <summary>
    /// Buys at once what the fill asks for in a model just loaded; a room given as still building has
    /// its opening started instead, so its site and timer stand in the hotel.
    /// </summary>
    public static void Apply(WorldState world, HotelFill fill, int? stillBuilding = null)
    {
        switch (fill)
        {
            case HotelFill.EarlyGame:
                Buy(world.Hotel.Rooms.GetItem(11)!.Improvement, 1);
                break;
            case HotelFill.FullHotel:
                foreach (var room in world.Hotel.Rooms)
                {
                    if (room.Id == stillBuilding)
                    {
                        room.Improvement.Upgrade.Upgrade();
                        continue;
                    }

                    Buy(room.Improvement, 3);
                    foreach (var counter in room.Service)
                        Buy(counter, 3);
                    foreach (var item in room.Content)
                        Buy(item, 3);
                }

                foreach (var parking in world.Hotel.Parkings)
                {
                    foreach (var group in parking)
                        group.Build();
                }

                break;
        }
    }

    private static void Buy(ImprovedState item, int level)
    {
        var missing = level - item.Upgrade.Level.Value;
        if (missing > 0)
            item.Upgrade.Level.Upgrade(missing);
    }
}
