namespace Game.Core.World.Parkings.Data;

/// <summary>A group of parking spaces that is built as a whole.</summary>
public class ParkingSpacesConfig
{
    public int Id;
    public string? Name;
    public int NumberSpaces;
    public double BuildPrice;
}
