/*
 * Carries the cleaners' saved records; the list may be null.
 */
namespace Game.Core.World.Staff.Data;

public struct StaffStateCollectionData
{
    public List<StaffStateData>? Content;
}
