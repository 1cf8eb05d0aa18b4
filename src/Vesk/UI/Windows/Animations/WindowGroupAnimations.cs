/*
 * Gathers the animation components on its own object and ties them to a window's events. Creation
 * fills the list and subscribes, Opening starts the animations, Closing stops them, and
 * destruction unsubscribes. The list is filled once, so an animation added to the object later is
 * not driven.
 */
using Engine;
using Vesk.Animations.Common;
using Vesk.Common;

namespace Vesk.UI.Windows.Animations;

/// <summary>Plays the decorative animations on its object while its window is shown: started on opening, stopped on closing.</summary>
public sealed class WindowGroupAnimations : Component
{
    internal Window _window = null!;

    private readonly List<IAnimation> _animations = new();
    private readonly Action<Window> _windowOnOpening;
    private readonly Action<Window> _windowOnClosing;
    private bool _hasWindow;

    public WindowGroupAnimations()
    {
        _windowOnOpening = WindowOnOpening;
        _windowOnClosing = WindowOnClosing;
    }

    protected override void OnCreated()
    {
        _hasWindow = ScenePart.IsSet(this, _window, "window to follow", "its animations stay still");
        if (!_hasWindow)
            return;
        foreach (var component in SceneObject.Components)
        {
            if (component is IAnimation animation)
                _animations.Add(animation);
        }

        _window.Opening += _windowOnOpening;
        _window.Closing += _windowOnClosing;
        // The window raises Opening before its own animation shows the object. A component created
        // by that showing has missed the event, so it starts its animations here.
        StartAll();
    }

    protected override void OnDestroyed()
    {
        // Without a window nothing was subscribed, and the field may be null.
        if (!_hasWindow)
            return;
        _window.Opening -= _windowOnOpening;
        _window.Closing -= _windowOnClosing;
    }

    private void WindowOnOpening(Window window) => StartAll();

    private void WindowOnClosing(Window window)
    {
        foreach (var animation in _animations)
            animation.StopAnimation();
    }

    private void StartAll()
    {
        foreach (var animation in _animations)
            animation.StartAnimation();
    }
}
