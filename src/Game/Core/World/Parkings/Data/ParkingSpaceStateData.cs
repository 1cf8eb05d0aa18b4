/*
 * Saved record of one space, found by its Id on loading.
 */
namespace Game.Core.World.Parkings.Data;

public struct ParkingSpaceStateData
{
    public int Id;
    public bool IsBusy;
}
