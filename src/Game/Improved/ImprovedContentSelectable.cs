using Engine;
using Engine.Diagnostics;
using Vesk.Common.Selectable;

namespace Game.Improved;

/// <summary>
/// A room, car park or staff room that a tap on any of its tap targets selects; what selecting does
/// is each kind's own, and it tells its decor through <see cref="Selected"/> and <see cref="Deselected"/>.
/// </summary>
public abstract class ImprovedContentSelectable : Component
{
    internal List<SelectableBehaviour?>? _selectableCollection;

    private readonly Action _targetOnSelected;

    protected ImprovedContentSelectable()
    {
        _targetOnSelected = Select;
    }

    public event Action? Selected;

    public event Action? Deselected;

    public abstract void Select();

    protected override void OnCreated()
    {
        if (_selectableCollection == null)
        {
            Log.Warning($"The {GetType().Name} on \"{Transform.Path}\" has no tap targets; only code can select it.");
            return;
        }

        for (var index = 0; index < _selectableCollection.Count; index++)
        {
            var target = _selectableCollection[index];
            if (target == null)
            {
                Log.Warning($"The {GetType().Name} on \"{Transform.Path}\" has no tap target at entry {index}; it is skipped.");
                continue;
            }

            target.Selected += _targetOnSelected;
        }
    }

    protected override void OnDestroyed()
    {
        if (_selectableCollection == null)
            return;
        foreach (var target in _selectableCollection)
            target?.Selected -= _targetOnSelected;
    }

    protected void OnSelected() => Selected?.Invoke();

    protected void OnDeselected() => Deselected?.Invoke();
}
