using Game.Selectable;
using Game.Tutorial.Common;

namespace Game.Tutorial.Parts;

/// <summary>Selects a room as if the player had tapped it.</summary>
public sealed class SelectRoomPart : PartTutorial
{
    internal RoomSelectable? _selectable;

    public override void StartTutorial()
    {
        _selectable?.Select();
        FinishTutorial();
    }
}
