using Game.Improved;

namespace Game.GameWorld.Rooms;

/// <summary>The scene's anchor of a room's own upgradable item, which is always item 1 of the room.</summary>
public sealed class RoomImprovement : ImprovedStateIncludable
{
    public const int OwnItemId = 1;

    public override int Id => OwnItemId;

    public override ImprovedState? ImprovedState { get; set; }

    public void Init(ImprovedState improvedState) => ImprovedState = improvedState;
}
