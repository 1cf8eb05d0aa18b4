using Engine;
using Engine.Interface;
using Game.Tutorial.Common;

namespace Game.Tutorial.Parts;

/// <summary>Locks or unlocks every entry shown in the room window's list, so only the pointed one can be chosen.</summary>
public sealed class LockedRoomContentPart : PartTutorial
{
    internal ScrollView? _scrollRoomContent;
    internal bool _isLocked;

    public override void StartTutorial()
    {
        if (_scrollRoomContent != null)
            SetInteractable(_scrollRoomContent.Transform, !_isLocked);
        FinishTutorial();
    }

    private static void SetInteractable(Transform transform, bool interactable)
    {
        if (!transform.SceneObject.ActiveInHierarchy)
            return;

        var toggle = transform.SceneObject.GetComponent<Toggle>();
        if (toggle != null)
            toggle.Interactable = interactable;
        foreach (var child in transform.Children)
            SetInteractable(child, interactable);
    }
}
