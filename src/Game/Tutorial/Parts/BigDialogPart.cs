/*
 * Hands its texts to the dialog and finishes when that raises Ended, or at once when there is no
 * dialog.
 */
using Engine.Diagnostics;
using Game.Tutorial.Common;
using Game.Tutorial.Dialog;

namespace Game.Tutorial.Parts;

/// <summary>Shows a dialog and waits for the player to read it through.</summary>
public sealed class BigDialogPart : PartTutorial
{
    internal BigDialog? _bigDialog;
    internal BigDialogData _dialogData = new();

    public override void StartTutorial()
    {
        if (_bigDialog == null)
        {
            Log.Error($"The dialog step \"{Transform.Path}\" has no dialog; it is passed over.");
            FinishTutorial();
            return;
        }

        // Subscribed before Show, which raises Ended inside the call when the dialog has no text
        // dialog.
        _bigDialog.Ended += BigDialogOnEnded;
        _bigDialog.Show(_dialogData);
    }

    private void BigDialogOnEnded()
    {
        _bigDialog!.Ended -= BigDialogOnEnded;
        FinishTutorial();
    }
}
