using System.Numerics;
using Engine;
using Engine.Input;

namespace Game.Selectable;

/// <summary>
/// Where a finger goes down on the field and where it comes up, in screen pixels. A touch over the
/// interface, or among several fingers, belongs to the interface and the gestures, not to the field.
/// </summary>
public abstract class TapOnFieldAction : Component
{
    private InputState? _eventSystem;

    public event Action<Vector2>? Began;

    public event Action<Vector2>? Ended;

    protected override void OnCreated() => _eventSystem = EngineContext.Current.Input;

    protected abstract override void OnFrame();

    protected void CheckMobile()
    {
        var input = _eventSystem!;
        if (input.TouchCount != 1)
            return;

        var touch = input.GetTouch(0);
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
            CheckTouch(input.TouchCount, touch, input.IsPointerOverInterface);
    }

    /// <summary>The pointer's own variant: the left button down and up, wherever the fingers are.</summary>
    protected void CheckPC()
    {
        var input = _eventSystem!;
        if (input.IsPointerOverInterface)
            return;
        if (input.WasPressed(PointerButton.Left))
            Began?.Invoke(input.PointerPosition);
        if (input.WasReleased(PointerButton.Left))
            Ended?.Invoke(input.PointerPosition);
    }

    // The desktop reports one finger at most; a test hands in what a touch screen would.
    internal void CheckTouch(int touchCount, Touch touch, bool isOverInterface)
    {
        if (touchCount != 1 || isOverInterface)
            return;
        if (touch.Phase == TouchPhase.Began)
            Began?.Invoke(touch.Position);
        else if (touch.Phase == TouchPhase.Ended)
            Ended?.Invoke(touch.Position);
    }
}
