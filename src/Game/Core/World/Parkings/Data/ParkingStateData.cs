/*
 * Saved car park: its Id and the records of its groups.
 */
namespace Game.Core.World.Parkings.Data;

public struct ParkingStateData
{
    public int Id;
    public List<ParkingSpacesStateData>? Content;
}
