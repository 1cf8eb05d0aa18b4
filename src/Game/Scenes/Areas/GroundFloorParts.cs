using Engine;

namespace Game.Scenes.Areas;

/// <summary>The ground floor's rooms as built, and the floors of the rooms that only open windows.</summary>
internal sealed record GroundFloorParts(RoomParts Reception, RoomParts Cafe, RoomParts GiftShop, SceneObject StaffRoomFloor, SceneObject HallFloor);
