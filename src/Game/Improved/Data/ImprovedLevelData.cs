namespace Game.Improved.Data;

/// <summary>One upgrade step: the level it reaches, what another room must have reached first, and how long it takes.</summary>
public struct ImprovedLevelData
{
    public int Level;
    public int TargetRoomId;
    public int TargetRoomLevel;

    /// <summary>Seconds of the wall-clock wait of this step; 0 means at once.</summary>
    public int Time;
}
