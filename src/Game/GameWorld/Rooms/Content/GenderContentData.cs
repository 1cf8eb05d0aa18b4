using Vesk.Common;

namespace Game.GameWorld.Rooms.Content;

/// <summary>The group of a gender content that visitors of one gender use.</summary>
public sealed class GenderContentData
{
    public GenderType GenderType;
    public RoomContentGroup? ContentGroup;
}
