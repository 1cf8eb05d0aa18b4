using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Engine.Tweens;
using Game.Core;
using Game.Core.World;
using Game.GameWorld.Rooms;
using Game.Improved;
using Game.Tutorial.Common;
using Vesk.Common.Currency;

namespace Game.Tutorial.Parts;

/// <summary>
/// Points the hand at the upgrade button and waits for the target item to open, topping the money up
/// so the purchase never stalls. The list stops scrolling from the start of the step until the item
/// opens, so the entry stays where the player chose it.
/// </summary>
public sealed class BuyRoomContentPart : RoomContentPart
{
    private const float SlideDistance = 100f;
    private const float SlideSeconds = 0.6f;

    internal InterfaceRect? _upgradeButton;

    private ICurrency<double>? _money;

    public override void Init(GameInfo gameInfo)
    {
        base.Init(gameInfo);
        _money = GameCurrency.Instance?.Money;
    }

    public override void StartTutorial()
    {
        if (_targetRoomContentState == null)
        {
            Log.Error($"The tutorial step \"{Transform.Path}\" found no item {_contentTargetId} in its room; it is passed over.");
            FinishTutorial();
            return;
        }

        MoneyTopUp.Cover(_money, _targetRoomContentState.Upgrade.UpgradePrice.Value);
        SetScrolling(false);
        _upgradeButton?.SceneObject.SetActive(true);
        if (_hand != null && _upgradeButton != null)
        {
            _hand.SceneObject.SetActive(true);
            _hand.SetParent(_upgradeButton.Transform);
            var rect = _hand.GetComponent<InterfaceRect>();
            rect?.AnchoredXTo(rect.AnchoredPosition.X + SlideDistance, SlideSeconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        }

        _targetRoomContentState.OpenChanged += TargetOnOpenChanged;
    }

    private void TargetOnOpenChanged(bool isOpen)
    {
        _targetRoomContentState!.OpenChanged -= TargetOnOpenChanged;
        if (_hand != null)
        {
            Tween.Kill(_hand.GetComponent<InterfaceRect>());
            _hand.ReturnToParent();
        }

        SetScrolling(true);
        FinishTutorial();
    }
}
