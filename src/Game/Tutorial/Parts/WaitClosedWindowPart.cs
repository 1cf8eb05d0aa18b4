/*
 * Finishes the step from the window's Closed event. IsCompleted counts both a missing and an
 * already closed window as done, while StartTutorial only subscribes and does not look at the
 * state.
 */
using Engine.Diagnostics;
using Game.Tutorial.Common;
using Vesk.UI.Windows;

namespace Game.Tutorial.Parts;

/// <summary>Waits until the window has closed; passed over when it is closed.</summary>
public sealed class WaitClosedWindowPart : PartTutorial
{
    internal Window? _window;

    public override bool IsCompleted() => _window == null || _window.State == StateWindow.Close;

    public override void StartTutorial()
    {
        if (_window == null)
        {
            Log.Error($"The tutorial step \"{Transform.Path}\" has no window to wait for; it is passed over.");
            FinishTutorial();
            return;
        }

        _window.Closed += WindowOnClosed;
    }

    private void WindowOnClosed(Window window)
    {
        // Detached before finishing, so a later close of the same window cannot finish the step
        // again.
        window.Closed -= WindowOnClosed;
        FinishTutorial();
    }
}
