namespace Game.Core.World.Parkings.Data;

/// <summary>A car park: its groups of spaces and what one busy space earns per game hour.</summary>
public class ParkingConfig
{
    public int Id;
    public string? Name;
    public double ParkingPrice;
    public ParkingSpacesConfig?[]? ParkingSpacesConfigs;
}
