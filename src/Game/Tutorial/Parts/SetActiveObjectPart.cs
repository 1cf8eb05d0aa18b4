using Engine;
using Game.Tutorial.Common;

namespace Game.Tutorial.Parts;

/// <summary>Shows or hides a scene object, such as a panel that blocks the rest of the interface.</summary>
public sealed class SetActiveObjectPart : PartTutorial
{
    internal SceneObject? _object;
    internal bool _isActive;

    public override void StartTutorial()
    {
        _object?.SetActive(_isActive);
        FinishTutorial();
    }
}
