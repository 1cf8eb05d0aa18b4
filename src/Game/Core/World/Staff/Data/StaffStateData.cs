/*
 * Saves whether a cleaner is hired, matched to its configuration by id.
 */
namespace Game.Core.World.Staff.Data;

public struct StaffStateData
{
    public int Id;
    public bool IsPurchased;
}
