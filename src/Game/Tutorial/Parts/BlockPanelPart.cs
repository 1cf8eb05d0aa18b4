using Engine;
using Game.Tutorial.Common;

namespace Game.Tutorial.Parts;

/// <summary>Shows or hides the panel that keeps taps off the rest of the interface.</summary>
public sealed class BlockPanelPart : PartTutorial
{
    internal SceneObject? _panel;
    internal bool _isActive;

    public override void StartTutorial()
    {
        _panel?.SetActive(_isActive);
        FinishTutorial();
    }
}
