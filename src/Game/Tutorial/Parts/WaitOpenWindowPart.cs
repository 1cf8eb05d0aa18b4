/*
 * Finishes the step from the window's Opened event, which StartTutorial subscribes to without
 * checking the state.
 */
using Engine.Diagnostics;
using Game.Tutorial.Common;
using Vesk.UI.Windows;

namespace Game.Tutorial.Parts;

/// <summary>Waits until the window has opened; passed over when it already is open.</summary>
public sealed class WaitOpenWindowPart : PartTutorial
{
    internal Window? _window;

    /// <summary>
    /// A missing window gives null, which is not Open, so the step still starts and StartTutorial
    /// logs the error and finishes it.
    /// </summary>
    public override bool IsCompleted() => _window?.State == StateWindow.Open;

    public override void StartTutorial()
    {
        if (_window == null)
        {
            Log.Error($"The tutorial step \"{Transform.Path}\" has no window to wait for; it is passed over.");
            FinishTutorial();
            return;
        }

        _window.Opened += WindowOnOpened;
    }

    private void WindowOnOpened(Window window)
    {
        window.Opened -= WindowOnOpened;
        FinishTutorial();
    }
}
