using Engine;
using Engine.Diagnostics;
using Engine.Interface;

namespace Vesk.Localization.Localized;

/// <summary>The label on a text component's own object, looked up once; a missing one is reported once.</summary>
internal sealed class LabelSlot
{
    private bool _isMissingReported;

    /// <summary>The label if an earlier lookup found it.</summary>
    public Label? Found { get; private set; }

    public Label? Find(Component owner)
    {
        if (Found != null)
            return Found;

        Found = owner.GetComponent<Label>();
        if (Found == null && !_isMissingReported)
        {
            _isMissingReported = true;
            Log.Warning($"[Localization] \"{owner.SceneObject.Name}\" has no label to show its text on.");
        }

        return Found;
    }
}
