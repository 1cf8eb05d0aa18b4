using Game.Tutorial.Common;
using Vesk.UI.Windows;

namespace Game.Tutorial.Parts;

/// <summary>Closes a window, unless it is locked.</summary>
public sealed class CloseWindowPart : PartTutorial
{
    internal Window? _window;

    public override void StartTutorial()
    {
        _window?.Close();
        FinishTutorial();
    }
}
