using Engine.Interface;
using Game.Core;
using Game.GameWorld.Rooms;
using Game.Improved;

namespace Game.Tutorial.Common;

/// <summary>A step about one item of a room's window: passed over once the item is open.</summary>
public abstract class RoomContentPart : PartTutorial
{
    internal Room? _room;
    internal ScrollView? _scrollRoomContent;
    internal Hand? _hand;
    internal int _contentTargetId = 1;
    internal ContentType _contentType;

    protected ImprovedState? _targetRoomContentState;

    public override void Init(GameInfo gameInfo) =>
        _targetRoomContentState = TutorialTarget.Find(_room?.State, _contentType, _contentTargetId);

    public override bool IsCompleted() => _targetRoomContentState?.IsOpen == true;

    /// <summary>Keeps the list still while the hand points into it, so the target stays where it is shown.</summary>
    protected void SetScrolling(bool isOn)
    {
        if (_scrollRoomContent != null)
            _scrollRoomContent.Vertical = isOn;
    }
}
