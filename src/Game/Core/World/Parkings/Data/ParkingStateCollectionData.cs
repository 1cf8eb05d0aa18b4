/*
 * Saved car parks, which HotelState passes to ParkingStateCollection.
 */
namespace Game.Core.World.Parkings.Data;

public struct ParkingStateCollectionData
{
    public List<ParkingStateData>? Content;
}
