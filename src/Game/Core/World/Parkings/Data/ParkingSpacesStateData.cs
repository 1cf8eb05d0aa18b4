/*
 * Saved group of spaces; busy records load as free while IsOpen is false.
 */
namespace Game.Core.World.Parkings.Data;

public struct ParkingSpacesStateData
{
    public int Id;
    public bool IsOpen;
    public List<ParkingSpaceStateData>? Content;
}
