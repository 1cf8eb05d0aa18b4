using Engine;

namespace Game.Scenes.Areas;

/// <summary>The rooms behind the hall as built, and the floor of the managers' office.</summary>
internal sealed record BackRoomsParts(RoomParts Gallery, RoomParts Spa, RoomParts Pool, SceneObject OfficeFloor);
