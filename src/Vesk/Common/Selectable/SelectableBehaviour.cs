using Engine;

namespace Vesk.Common.Selectable;

/// <summary>The part of a scene object that the field's tap selects; rooms and timed objects listen to it.</summary>
public class SelectableBehaviour : Component, ISelectable
{
    public event Action? Selected;

    public virtual void Select() => Selected?.Invoke();
}
