using Engine;
using Engine.Interface;
using Engine.Tweens;
using Game.Tutorial.Common;

namespace Game.Tutorial.Parts;

/// <summary>Shows a panel with a bobbing marker over an area of the interface and waits for a press on it.</summary>
public sealed class ClickOnAreaPart : PartTutorial
{
    private const float BobHeight = 50f;
    private const float BobSeconds = 0.4f;

    internal SceneObject? _panel;
    internal Button? _button;
    internal InterfaceRect? _hand;

    public override void StartTutorial()
    {
        if (_button == null)
        {
            FinishTutorial();
            return;
        }

        _button.Clicked += ButtonOnClicked;
        _panel?.SetActive(true);
        _hand?.AnchoredYTo(_hand.AnchoredPosition.Y - BobHeight, BobSeconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    private void ButtonOnClicked()
    {
        _button!.Clicked -= ButtonOnClicked;
        Tween.Kill(_hand);
        _panel?.SetActive(false);
        FinishTutorial();
    }
}
