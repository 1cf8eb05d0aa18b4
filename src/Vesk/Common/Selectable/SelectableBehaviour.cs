using Engine;
using Engine.Interface;

namespace Vesk.Common.Selectable;

/// <summary>
/// The part of a scene object that a tap selects; rooms and timed objects listen to it. The field's
/// tap reaches objects in the world; on an interface element, such as a marker over a room, a click
/// of the element's button is the tap.
/// </summary>
public class SelectableBehaviour : Component, ISelectable
{
    private Button? _button;

    public event Action? Selected;

    public virtual void Select() => Selected?.Invoke();

    protected override void OnCreated()
    {
        _button = GetComponent<Button>();
        if (_button != null)
            _button.Clicked += ButtonOnClicked;
    }

    protected override void OnDestroyed()
    {
        if (_button != null)
            _button.Clicked -= ButtonOnClicked;
    }

    private void ButtonOnClicked() => Select();
}
