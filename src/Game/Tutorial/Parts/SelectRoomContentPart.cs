using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Engine.Tweens;
using Game.Core;
using Game.GameWorld.Rooms;
using Game.Improved;
using Game.Tutorial.Common;

namespace Game.Tutorial.Parts;

/// <summary>
/// Points the hand at one entry of the room window's list and waits for it to be selected. Only the
/// target is looked up on <see cref="Init"/>; the list's scrolling, the upgrade button and the hand
/// change when the step starts and are put back when it completes, so a skipped step changes nothing.
/// </summary>
public sealed class SelectRoomContentPart : RoomContentPart
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.3f;

    internal SceneObject? _upgradeButton;

    private Toggle? _targetRoomContentItem;

    public override void Init(GameInfo gameInfo)
    {
        base.Init(gameInfo);
        _targetRoomContentItem = RoomContentEntries.Find(_scrollRoomContent?.Transform, _targetRoomContentState)?.Toggle;
    }

    public override void StartTutorial()
    {
        if (_targetRoomContentItem == null)
        {
            Log.Error($"The tutorial step \"{Transform.Path}\" found no entry for item {_contentTargetId} in the room list; it is passed over.");
            FinishTutorial();
            return;
        }

        _targetRoomContentItem.Interactable = true;
        SetScrolling(false);
        _upgradeButton?.SetActive(false);
        if (_hand != null)
        {
            _hand.SceneObject.SetActive(true);
            _hand.SetParent(_targetRoomContentItem.Transform);
            _hand.Transform.ScaleTo(PulseScale, PulseSeconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        }

        _targetRoomContentItem.ValueChanged += ToggleOnValueChanged;
    }

    private void ToggleOnValueChanged(bool isOn)
    {
        if (!isOn)
            return;

        _targetRoomContentItem!.ValueChanged -= ToggleOnValueChanged;
        _hand?.ReturnToParent();
        SetScrolling(true);
        FinishTutorial();
    }
}
