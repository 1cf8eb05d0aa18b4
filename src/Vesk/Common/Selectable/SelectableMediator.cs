using Engine.Diagnostics;

namespace Vesk.Common.Selectable;

/// <summary>Passes every selection of another selectable on as its own, such as a room's sign selecting the room.</summary>
public class SelectableMediator : SelectableBehaviour
{
    internal SelectableBehaviour? _selectable;

    private bool _isPassingOn;

    public override void Select()
    {
        // Mediators that end up passing selections round in a circle stop after one turn.
        if (_isPassingOn)
            return;

        _isPassingOn = true;
        try
        {
            base.Select();
        }
        finally
        {
            _isPassingOn = false;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_selectable == null)
        {
            Log.Warning($"The selectable mediator on \"{Transform.Path}\" has no selectable to follow.");
            return;
        }

        _selectable.Selected += Select;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_selectable != null)
            _selectable.Selected -= Select;
    }
}
