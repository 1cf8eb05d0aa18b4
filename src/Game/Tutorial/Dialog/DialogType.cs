namespace Game.Tutorial.Dialog;

public enum DialogType
{
    /// <summary>The panel stays on screen after the last text, for the dialog that follows.</summary>
    AlwaysOpen = 0,

    /// <summary>The panel slides out after the last text.</summary>
    CloseOnEnded = 1,
}
