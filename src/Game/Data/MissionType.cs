/*
 * Names the mission goals with explicit numbers, so reordering the members leaves their values
 * unchanged.
 */
namespace Game.Data;

/// <summary>What a mission's goal counts.</summary>
public enum MissionType
{
    Null = 0,
    PurchaseRoom = 1,
    PurchaseServicePlace = 2,
    PurchaseContent = 3,
    UpgradeRoom = 4,
    UpgradeServicePlace = 5,
    UpgradeContent = 6,
    PlayTime = 7,
    RoomPrestige = 8,
}
