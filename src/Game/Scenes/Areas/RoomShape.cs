namespace Game.Scenes.Areas;

/// <summary>How a room's content groups its places, which decides the content kind the room is given.</summary>
internal enum RoomShape
{
    Standard,
    Gender,
    Several,
    Waiting,
    Empty,
}
