/*
 * Makes room configurations and matching saved data in memory, so a test gets a room at chosen
 * levels without a save file. Config fills in a configuration, Saved turns it and arrays of levels
 * into saved data, and Build hands both to the RoomState constructor, which keeps their ids in
 * step.
 */
using Game.Core.World.Rooms;
using Game.Core.World.Rooms.Data;
using Game.Improved.Data;

namespace Game.Tests.Fixtures;

/// <summary>Room configurations and rooms built straight from them or saved at chosen levels.</summary>
public static class RoomFixture
{
    public const string Folder = "Data/Rooms";

    public static RoomConfig Config(int id, ImprovedConfig? improvement = null, ImprovedConfig[]? places = null, ImprovedConfig[]? content = null) => new()
    {
        Id = id,
        Name = "room_" + id,
        OpenPrice = 500,
        Improvement = improvement ?? ItemFixture.Config(id: id, bonusType: ImprovedBonusType.Null, bonus: 0, increaseBonus: 0),
        ServicePlaces = places ?? [],
        Content = content ?? [],
    };

    /// <summary>A room whose own item, counters and content stand at the given levels.</summary>
    public static RoomState Build(RoomConfig config, int level = 0, int[]? placeLevels = null, int[]? contentLevels = null) =>
        new(Saved(config, level, placeLevels, contentLevels), config);

    /// <summary>
    /// The room's own item is saved under the room's id, so an improvement passed to Config should
    /// carry that same id, as the default one does.
    /// </summary>
    public static RoomStateData Saved(RoomConfig config, int level = 0, int[]? placeLevels = null, int[]? contentLevels = null)
    {
        var places = new List<ServicePlaceStateData>();
        // Levels pair with places by position: [2, 0] saves the first two places at levels 2 and
        // 0. Null saves none, a shorter array leaves the later places unsaved, and a longer one
        // fails on the index.
        for (var index = 0; index < (placeLevels?.Length ?? 0); index++)
        {
            var id = config.ServicePlaces![index]!.Id;
            places.Add(new ServicePlaceStateData { Id = id, Improved = ItemFixture.Saved(id, placeLevels![index]) });
        }

        var content = new List<ImprovedStateData>();
        for (var index = 0; index < (contentLevels?.Length ?? 0); index++)
            content.Add(ItemFixture.Saved(config.Content![index]!.Id, contentLevels![index]));

        return new RoomStateData
        {
            Id = config.Id,
            Improvement = ItemFixture.Saved(config.Id, level),
            Service = new ServiceStateData { Content = places },
            Content = new RoomContentStateData { Content = content },
        };
    }
}
