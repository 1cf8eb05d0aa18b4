namespace Game.GameWorld.Rooms;

/// <summary>A content room as the scene places it for guests and walk-in visitors to use.</summary>
public class StandartRoom : ContentRoom
{
}
