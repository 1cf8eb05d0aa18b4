namespace Game.Scenes.Areas;

/// <summary>Which scene room a room becomes: one with content behind an entrance, a cafe, a queue room or an empty one.</summary>
internal enum RoomKind
{
    Standard,
    Cafe,
    Queue,
    Empty,
}
