namespace Game.Tutorial.Common;

/// <summary>Which of a room's lists a step's target item stands in.</summary>
public enum ContentType
{
    ServicePlace = 0,
    RoomContent = 1,
}
