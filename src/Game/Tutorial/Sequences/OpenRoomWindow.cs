using Game.GameWorld.Rooms;
using Game.Tutorial.Common;
using Vesk.UI.Windows;

namespace Game.Tutorial.Sequences;

/// <summary>
/// Leads the player into a room's window; passed over once its item is open or the window is already
/// opening or open, so a player ahead of the tutorial never stalls it.
/// </summary>
public sealed class OpenRoomWindow : SequenceTutorial
{
    internal Window? _window;
    internal int _contentTargetId = 1;
    internal Room? _room;
    internal ContentType _contentType;

    public override bool IsCompleted() =>
        TutorialTarget.Find(_room?.State, _contentType, _contentTargetId)?.IsOpen == true
        || _window?.State is StateWindow.Opening or StateWindow.Open;
}
