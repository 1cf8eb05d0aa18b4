using Engine;
using Engine.Routines;
using Game.Improved;
using Vesk.Common;
using Vesk.Initialization;

namespace Game.Decor;

/// <summary>
/// Puts a room's decor back into its plain look when the room is selected and merges its scenery
/// again once the room is let go.
/// </summary>
public sealed class DecorPieceGroupDirtyOvserver : Component, IThreadInitiation
{
    internal ImprovedContentSelectable? _contentSelectable;
    internal DecorPieceGroupToCombine? _groupToCombine;

    private readonly Action _selectableOnSelected;
    private readonly Action _selectableOnDeselected;
    private ImprovedContentSelectable? _listened;

    public DecorPieceGroupDirtyOvserver()
    {
        _selectableOnSelected = SelectableOnSelected;
        _selectableOnDeselected = SelectableOnDeselected;
    }

    public void Init()
    {
        if (!ScenePart.IsSet(this, _groupToCombine, "decor group"))
            return;

        _groupToCombine.SetActive();
        _groupToCombine.Combine();
        if (_listened != null || !ScenePart.IsSet(this, _contentSelectable, "room selectable", "the decor is never refreshed after a selection"))
            return;

        _listened = _contentSelectable;
        _listened.Selected += _selectableOnSelected;
        _listened.Deselected += _selectableOnDeselected;
    }

    protected override void OnDestroyed()
    {
        if (_listened == null)
            return;
        _listened.Selected -= _selectableOnSelected;
        _listened.Deselected -= _selectableOnDeselected;
        _listened = null;
    }

    private void SelectableOnSelected() => _groupToCombine!.SetActive();

    private void SelectableOnDeselected()
    {
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(CombineAtEndOfFrame());
    }

    // The highlight's last changes of this frame land first, so the merge sees the room as it stays.
    private IEnumerator<Wait> CombineAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        _groupToCombine!.Combine();
    }
}
