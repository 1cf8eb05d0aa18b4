/*
 * Makes the two halves of a car park: a config written as an asset and a saved state returned to
 * the caller. They match only if the caller gives both the same car park id and a group id that
 * the config has.
 */
using Game.Core.World.Parkings.Data;

namespace Game.Tests.Fixtures;

/// <summary>Car parks written as the content files hold them.</summary>
public static class ParkingFixture
{
    public const string Folder = "Data/Parkings";

    /// <summary>A car park with one group of spaces per count given, group ids from 1.</summary>
    public static void CarPark(GameHost game, int id, double price, params int[] groupSizes)
    {
        var groups = new ParkingSpacesConfig[groupSizes.Length];
        // Sizes 4 and 6 for car park 2 give spaces_2_1 and spaces_2_2, with ids 1 and 2.
        for (var index = 0; index < groupSizes.Length; index++)
            groups[index] = new ParkingSpacesConfig { Id = index + 1, Name = $"spaces_{id}_{index + 1}", NumberSpaces = groupSizes[index], BuildPrice = 100 };
        game.WriteAsset(Folder, $"Parking{id:D3}", new ParkingConfig { Id = id, Name = "parking_" + id, ParkingPrice = price, ParkingSpacesConfigs = groups });
    }

    public static ParkingStateData Saved(int id, int group, bool isBuilt, params int[] busySpaces)
    {
        var spaces = new List<ParkingSpaceStateData>();
        // Only busy spaces get an entry; with none given the list stays empty.
        foreach (var space in busySpaces)
            spaces.Add(new ParkingSpaceStateData { Id = space, IsBusy = true });
        return new ParkingStateData
        {
            Id = id,
            Content = [new ParkingSpacesStateData { Id = group, IsOpen = isBuilt, Content = spaces }],
        };
    }
}
