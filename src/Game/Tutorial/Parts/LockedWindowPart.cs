using Game.Tutorial.Common;
using Vesk.UI.Windows;

namespace Game.Tutorial.Parts;

/// <summary>Locks or unlocks a window against closing, so the player cannot leave a step half done.</summary>
public sealed class LockedWindowPart : PartTutorial
{
    internal Window? _window;
    internal bool _isLocked;

    public override void StartTutorial()
    {
        if (_window != null)
            _window.IsLocked = _isLocked;
        FinishTutorial();
    }
}
