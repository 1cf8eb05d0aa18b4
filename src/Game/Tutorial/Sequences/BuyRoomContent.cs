using Game.GameWorld.Rooms;
using Game.Tutorial.Common;

namespace Game.Tutorial.Sequences;

/// <summary>Leads the player to buy one item of a room; passed over once the item is open.</summary>
public sealed class BuyRoomContent : SequenceTutorial
{
    internal Room? _room;
    internal ContentType _contentType;
    internal int _contentTargetId = 1;

    public override bool IsCompleted() => TutorialTarget.Find(_room?.State, _contentType, _contentTargetId)?.IsOpen == true;
}
