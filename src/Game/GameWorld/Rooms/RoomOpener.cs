/*
 * Switches two scene objects, building site and furniture, so that one shows while the room is
 * closed and the other once it is open. OnCreated tries to bind to the room's state; if that is
 * still null, OnStarted tries a last time. A closed room is then watched through OpenChanged until
 * the first notification, which sets the view.
 */
using Engine;
using Game.Core.World.Rooms;
using Vesk.Common;
using Vesk.Time.Timer.UI;

namespace Game.GameWorld.Rooms;

/// <summary>Shows a room's building site with its opening timer until the room is bought, then its content.</summary>
public sealed class RoomOpener : Component
{
    internal Room? _room;
    internal TimerDisplay? _timerDisplay;
    internal SceneObject? _roomContent;
    internal SceneObject? _construction;

    private readonly Action<bool> _stateOnOpenChanged;
    /// <summary>
    /// Set only while subscribed to OpenChanged, so OnDestroyed has nothing to undo for a room
    /// found open or opened since.
    /// </summary>
    private RoomState? _state;
    private bool _isWaitingForBinding;

    public RoomOpener()
    {
        _stateOnOpenChanged = StateOnOpenChanged;
    }

    protected override void OnCreated()
    {
        ScenePart.IsSet(this, _roomContent, "furniture to show once open", "only the building site is switched");
        ScenePart.IsSet(this, _construction, "building site", "only the furniture is switched");
        if (ScenePart.IsSet(this, _room, "room"))
            TryBind(isLastChance: false);
    }

    // Created before the world was bound, it binds on its first frame instead.
    protected override void OnStarted()
    {
        if (_isWaitingForBinding)
            TryBind(isLastChance: true);
    }

    protected override void OnDestroyed() => _state?.OpenChanged -= _stateOnOpenChanged;

    private void TryBind(bool isLastChance)
    {
        var state = _room!.State;
        // A null state on the first try leaves the flag set for OnStarted; on the last try it is
        // cleared and the miss is reported.
        _isWaitingForBinding = state == null && !isLastChance;
        if (state == null)
        {
            Show(isOpen: false);
            if (isLastChance)
                ScenePart.Report(this, $"bound state of room {_room.Id}", "it shows the building site");
            return;
        }

        if (!state.IsOpen)
        {
            _state = state;
            state.OpenChanged += _stateOnOpenChanged;
        }

        // Runs for a room that is already open too; the display gets the timer of the room's own
        // upgrade.
        if (ScenePart.IsSet(this, _timerDisplay, "opening timer display", "the building site shows no timer"))
        {
            _timerDisplay.Init(state.Improvement.Upgrade.UpgradeTimer);
            _timerDisplay.SceneObject.SetActive(true);
        }

        Show(state.IsOpen);
    }

    private void StateOnOpenChanged(bool isOpen)
    {
        _state!.OpenChanged -= _stateOnOpenChanged;
        _state = null;
        Show(isOpen);
    }

    private void Show(bool isOpen)
    {
        _roomContent?.SetActive(isOpen);
        _construction?.SetActive(!isOpen);
    }
}
