namespace Game.Tutorial.Dialog;

/// <summary>What one dialog step says: localisation keys in the order they are shown.</summary>
public sealed class BigDialogData
{
    public DialogType DialogType = DialogType.CloseOnEnded;
    public List<string> Dialogs = new();
}
