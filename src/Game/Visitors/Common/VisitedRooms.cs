namespace Game.Visitors.Common;

/// <summary>The ids of the rooms a guest visited since he last went into his own guest room, in visiting order.</summary>
public sealed class VisitedRooms : List<int>
{
}
