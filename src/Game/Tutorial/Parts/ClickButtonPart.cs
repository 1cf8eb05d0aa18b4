/*
 * Puts the hand on the button, listens for one click, then sends the hand home and finishes;
 * without a button it finishes at once.
 */
using Engine.Diagnostics;
using Engine.Interface;
using Game.Tutorial.Common;

namespace Game.Tutorial.Parts;

/// <summary>Points the hand at a button and waits for the player to press it.</summary>
public sealed class ClickButtonPart : PartTutorial
{
    internal Button? _button;
    internal Hand? _hand;
    internal bool _isStayInParent;

    public override void StartTutorial()
    {
        if (_button == null)
        {
            Log.Error($"The tutorial step \"{Transform.Path}\" has no button to press; it is passed over.");
            FinishTutorial();
            return;
        }

        if (_hand != null)
        {
            _hand.SetParent(_button.Transform);
            _hand.SceneObject.SetActive(true);
            _hand.PlayAnimation();
            // StayParent keeps the on-screen place that SetParent has just given the hand, so it
            // must come later.
            if (_isStayInParent)
                _hand.StayParent();
        }

        _button.Clicked += ButtonOnClicked;
    }

    private void ButtonOnClicked()
    {
        // Detached first, so later presses cannot finish the step again.
        _button!.Clicked -= ButtonOnClicked;
        _hand?.ReturnToParent();
        FinishTutorial();
    }
}
