/*
 * Turns queued events into the state that game code polls during a frame. Enqueue only stores an
 * event; BeginFrame clears the one-frame flags, applies the queue in order through Apply, and then
 * derives the touch from the left button. Held buttons and keys persist between frames, while
 * presses, releases and the wheel sum last for one.
 */
using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The input of the current frame, built from the events a host queued since the last one. The left
/// pointer button doubles as finger 0, so code written for touches runs unchanged on the desktop.
/// A press and a release of the same button never land in one frame: the release waits a frame.
/// </summary>
public sealed class InputState
{
    /// <summary>
    /// Sizes the arrays indexed by PointerButton's numeric values, so it has to grow with that
    /// enum.
    /// </summary>
    private const int ButtonCount = 3;
    private readonly Queue<InputEvent> _queued = new();
    private readonly bool[] _buttonHeld = new bool[ButtonCount];
    private readonly bool[] _buttonPressed = new bool[ButtonCount];
    private readonly bool[] _buttonReleased = new bool[ButtonCount];
    private readonly HashSet<Key> _keysHeld = new();
    private readonly HashSet<Key> _keysPressed = new();
    private readonly HashSet<Key> _keysReleased = new();
    private readonly Touch[] _touch = new Touch[1];
    private Vector2 _previousPointer;
    private object? _selectedObject;

    public Vector2 PointerPosition { get; private set; }

    public float Wheel { get; private set; }

    public int TouchCount { get; private set; }

    /// <summary>Set by the interface kit: whether the pointer is over an interface element.</summary>
    public Func<bool>? PointerOverInterfaceTest { get; set; }

    /// <summary>The interface element that holds the selection, or none; an object destroyed or switched off gives it up.</summary>
    public object? SelectedObject
    {
        get
        {
            // Checked on reading, so no notification is needed when the object goes inactive. A
            // selection that is not a SceneObject stays until it is replaced.
            if (_selectedObject is SceneObject { ActiveInHierarchy: false })
                _selectedObject = null;
            return _selectedObject;
        }

        set => _selectedObject = value;
    }

    public bool IsPointerOverInterface => PointerOverInterfaceTest?.Invoke() ?? false;

    public void Enqueue(InputEvent inputEvent) => _queued.Enqueue(inputEvent);

    public Touch GetTouch(int index)
    {
        // Tested against TouchCount rather than the array length, because the array keeps the last
        // touch after it is over.
        if (index < 0 || index >= TouchCount)
            throw new ArgumentOutOfRangeException(nameof(index), index, "There is no touch with this index this frame.");
        return _touch[index];
    }

    public bool IsHeld(PointerButton button) => _buttonHeld[(int)button];

    public bool WasPressed(PointerButton button) => _buttonPressed[(int)button];

    public bool WasReleased(PointerButton button) => _buttonReleased[(int)button];

    public bool IsHeld(Key key) => _keysHeld.Contains(key);

    public bool WasPressed(Key key) => _keysPressed.Contains(key);

    public bool WasReleased(Key key) => _keysReleased.Contains(key);

    internal void BeginFrame()
    {
        Array.Clear(_buttonPressed);
        Array.Clear(_buttonReleased);
        _keysPressed.Clear();
        _keysReleased.Clear();
        Wheel = 0f;
        // Saved before the events are applied, so the touch delta covers all the pointer moves of
        // this frame.
        _previousPointer = PointerPosition;

        // Peeks first, so a refused event stays at the head and holds back everything behind it,
        // which keeps the order. For a queued move, press and release, the first frame applies the
        // move and the press, and the next applies the release.
        while (_queued.Count > 0 && Apply(_queued.Peek()))
            _queued.Dequeue();

        UpdateTouch();
    }

    private bool Apply(InputEvent inputEvent)
    {
        var button = (int)inputEvent.Button;
        switch (inputEvent.Kind)
        {
            case InputEventKind.PointerMoved:
                PointerPosition = inputEvent.Position;
                return true;
            case InputEventKind.PointerPressed:
                // A press that follows a release in the same frame waits, so WasPressed and
                // WasReleased are never both true for one button.
                if (_buttonReleased[button])
                    return false;
                _buttonPressed[button] = !_buttonHeld[button];
                _buttonHeld[button] = true;
                return true;
            case InputEventKind.PointerReleased:
                if (_buttonPressed[button])
                    return false;
                _buttonReleased[button] = _buttonHeld[button];
                _buttonHeld[button] = false;
                return true;
            case InputEventKind.WheelTurned:
                Wheel += inputEvent.Wheel;
                return true;
            case InputEventKind.KeyPressed:
                if (_keysReleased.Contains(inputEvent.Key))
                    return false;
                // Add returns false for a key already held, so a repeated key press counts as no
                // new press.
                if (_keysHeld.Add(inputEvent.Key))
                    _keysPressed.Add(inputEvent.Key);
                return true;
            case InputEventKind.KeyReleased:
                if (_keysPressed.Contains(inputEvent.Key))
                    return false;
                // A release of a key that was not held is consumed without being reported.
                if (_keysHeld.Remove(inputEvent.Key))
                    _keysReleased.Add(inputEvent.Key);
                return true;
            default:
                return true;
        }
    }

    private void UpdateTouch()
    {
        var left = (int)PointerButton.Left;
        var delta = PointerPosition - _previousPointer;
        TouchPhase phase;
        // The press is tested before the held flag because a press sets both. A release has
        // already cleared the held flag, so it needs its own test to report Ended for one frame
        // before the count drops to zero.
        if (_buttonPressed[left])
            phase = TouchPhase.Began;
        else if (_buttonReleased[left])
            phase = TouchPhase.Ended;
        else if (_buttonHeld[left])
            phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        else
        {
            TouchCount = 0;
            return;
        }

        // A new touch starts with no delta, since the pointer's travel before the press is not a
        // drag. Moving from (0, 0) to (50, 20) and pressing gives zero; moving on to (60, 20) next
        // frame gives (10, 0).
        _touch[0] = new Touch(0, phase, PointerPosition, phase == TouchPhase.Began ? Vector2.Zero : delta);
        TouchCount = 1;
    }
}
