using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Vesk.UI.Windows.Animations.Common;

namespace Vesk.UI.Windows;

/// <summary>
/// A dialog: it records the last open or close request and the end of its animation, and raises an
/// event at each step. Its object is shown and hidden by the <see cref="IWindowAnimation"/> beside it.
/// A request made while the other is under way takes its place, so a reversal reads Opening, Closing,
/// Closed (or Closing, Opening, Opened): the request turned back never raises its end.
/// </summary>
public abstract class Window : Component
{
    internal Button[]? _closeButtons;

    private IWindowAnimation? _windowAnimation;
    private Action? _openEnded;
    private Action? _closeEnded;

    public event Action<Window>? Opening;

    public event Action<Window>? Opened;

    public event Action<Window>? Closing;

    public event Action<Window>? Closed;

    public StateWindow State { get; private set; } = StateWindow.Close;

    /// <summary>While set, <see cref="Close"/> does nothing, whoever asks.</summary>
    public bool IsLocked { get; set; }

    /// <summary>Opens whatever the state; <see cref="Opened"/> follows when the animation has ended.</summary>
    public virtual void Open()
    {
        State = StateWindow.Opening;
        Opening?.Invoke(this);
        _openEnded ??= AnimationOnOpened;
        Animation().Open(_openEnded);
        WindowActivity.Instance?.Add(this);
    }

    /// <summary>Closes whatever the state, unless locked; <see cref="Closed"/> follows when the animation has ended.</summary>
    public virtual void Close()
    {
        if (IsLocked)
            return;

        State = StateWindow.Closing;
        Closing?.Invoke(this);
        _closeEnded ??= AnimationOnClosed;
        Animation().Close(_closeEnded);
    }

    protected override void OnCreated()
    {
        if (_closeButtons == null)
            return;
        foreach (var button in _closeButtons)
            button.Clicked += Close;
    }

    private IWindowAnimation Animation()
    {
        if (_windowAnimation != null)
            return _windowAnimation;

        _windowAnimation = GetComponent<IWindowAnimation>();
        if (_windowAnimation != null)
            return _windowAnimation;

        Log.Error($"The window \"{SceneObject}\" has no open and close animation on its object; it is shown and hidden at once.");
        _windowAnimation = SceneObject.AddComponent<Animations.InstantWindowAnimation>();
        return _windowAnimation;
    }

    private void AnimationOnOpened()
    {
        State = StateWindow.Open;
        Opened?.Invoke(this);
    }

    private void AnimationOnClosed()
    {
        State = StateWindow.Close;
        Closed?.Invoke(this);
    }
}
