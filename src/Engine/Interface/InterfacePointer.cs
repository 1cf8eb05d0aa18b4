using System.Numerics;
using Engine.Diagnostics;
using Engine.Input;

namespace Engine.Interface;

/// <summary>
/// Turns the frame's pointer into interface events: the top-most element that stops the pointer is
/// hit; the nearest selectable at or above it gets hover, press and click (press and release over the
/// same one); while the pointer is held only the pressed one is hovered, and only while it is under it;
/// a slider follows the held pointer; a scroll view above it takes over a drag that moves past a few
/// pixels, and the press then clicks nothing; the wheel scrolls the scroll view above it.
/// </summary>
internal sealed class InterfacePointer
{
    private const float DragThreshold = 10f;

    private readonly InputState _input;
    private Selectable? _hovered;
    private Selectable? _pressed;
    private ScrollView? _scrollCandidate;
    private ScrollView? _dragging;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    public InterfacePointer(InputState input)
    {
        _input = input;
    }

    public bool IsOverInterface { get; private set; }

    public void Run(List<HitTarget> hits)
    {
        var pointer = _input.PointerPosition;
        var hit = TopHit(hits, pointer);
        IsOverInterface = hit != null;
        var over = FindSelectable(hit);
        Hover(_input.IsHeld(PointerButton.Left) ? (over == _pressed ? _pressed : null) : over);

        var left = PointerButton.Left;
        if (_input.WasPressed(left))
            Press(hit, pointer);
        else if ((_input.IsHeld(left) || _input.WasReleased(left)) && pointer != _lastPosition)
            Drag(pointer);

        if (_input.WasReleased(left))
            Release(hit);

        if (_input.Wheel != 0f && FindScroll(hit) is { } scroll)
            scroll.Wheel(_input.Wheel);
        _lastPosition = pointer;
    }

    private static InterfaceRect? TopHit(List<HitTarget> hits, Vector2 pointer)
    {
        for (var index = hits.Count - 1; index >= 0; index--)
        {
            var target = hits[index];
            if (target.Rect.Contains(pointer) && target.Clip.Contains(pointer) && !target.Element.IsDestroyed)
                return target.Element;
        }

        return null;
    }

    private void Hover(Selectable? selectable)
    {
        if (_hovered == selectable)
            return;
        if (_hovered != null)
            _hovered.IsHovered = false;
        _hovered = selectable;
        if (selectable != null)
            selectable.IsHovered = true;
    }

    private void Press(InterfaceRect? hit, Vector2 pointer)
    {
        _pressPosition = pointer;
        _pressed = FindSelectable(hit);
        _input.SelectedObject = _pressed?.SceneObject;
        _scrollCandidate = _pressed is Slider ? null : FindScroll(hit);
        _dragging = null;
        if (_pressed == null)
            return;
        _pressed.IsPressed = true;
        Hover(_pressed);
        Guard(_pressed, static (selectable, position) => selectable.Press(position), pointer);
    }

    private void Drag(Vector2 pointer)
    {
        if (_dragging != null)
        {
            _dragging.DragBy(pointer - _lastPosition);
            return;
        }

        if (_scrollCandidate != null && Vector2.Distance(pointer, _pressPosition) > DragThreshold && _scrollCandidate.CanScroll)
        {
            _dragging = _scrollCandidate;
            CancelPress();
            _dragging.DragBy(pointer - _pressPosition);
            return;
        }

        if (_pressed is { IsInteractable: true })
            Guard(_pressed, static (selectable, position) => selectable.Drag(position), pointer);
    }

    private void Release(InterfaceRect? hit)
    {
        var pressed = _pressed;
        CancelPress();
        _dragging = null;
        _scrollCandidate = null;
        if (pressed != null && pressed.IsInteractable && FindSelectable(hit) == pressed)
            Guard(pressed, static (selectable, _) => selectable.Click(), default);
    }

    private void CancelPress()
    {
        if (_pressed != null)
            _pressed.IsPressed = false;
        _pressed = null;
    }

    /// <summary>The nearest interactable selectable at or above the element; a disabled one in between takes the press and does nothing.</summary>
    private static Selectable? FindSelectable(InterfaceRect? element)
    {
        for (var current = element; current != null; current = current.FindParentRect())
        {
            current.RefreshParts();
            if (current.Selectable is { IsActiveAndEnabled: true } selectable)
                return selectable.IsInteractable ? selectable : null;
        }

        return null;
    }

    private static ScrollView? FindScroll(InterfaceRect? element)
    {
        for (var current = element; current != null; current = current.FindParentRect())
        {
            current.RefreshParts();
            if (current.Scroll is { } scroll && scroll.CanScroll)
                return scroll;
        }

        return null;
    }

    // A failing click handler is the game's fault; the rest of the frame's interface still runs.
    private static void Guard(Selectable selectable, Action<Selectable, Vector2> action, Vector2 pointer)
    {
        try
        {
            action(selectable, pointer);
        }
        catch (Exception exception)
        {
            Log.Error($"{selectable.GetType().Name} on \"{selectable.Transform.Path}\" failed: {exception}");
        }
    }
}
