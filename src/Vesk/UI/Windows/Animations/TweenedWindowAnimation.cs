using Engine;
using Engine.Interface;
using Engine.Tweens;
using Vesk.Common;
using Vesk.UI.Windows.Animations.Common;

namespace Vesk.UI.Windows.Animations;

/// <summary>
/// The part the tweened window animations share: input is blocked while one plays, the window hears the
/// end through its callback, and an animation missing a scene part opens and closes the window at once.
/// Every tween aims at the animation itself: a new request stops the one under way, so only the last
/// calls back, and a window hidden or destroyed mid-way stops its tweens and frees input.
/// </summary>
public abstract class TweenedWindowAnimation : Component, IWindowAnimation
{
    internal AlphaGroup _canvasGroup = null!;
    internal SceneObject _blockPanel = null!;

    private readonly Action _openEnded;
    private readonly Action _closeEnded;
    private Action? _openCallback;
    private Action? _closeCallback;
    private bool? _hasParts;

    private protected TweenedWindowAnimation()
    {
        _openEnded = OpenOnEnded;
        _closeEnded = CloseOnEnded;
    }

    // Asked before its object was ever shown, so it cannot wait for its own creation.
    private protected bool HasParts => _hasParts ??=
        HasMainPanel() &&
        ScenePart.IsSet(this, _canvasGroup, "alpha group", InstantWindowAnimation.Fallback) &&
        ScenePart.IsSet(this, _blockPanel, "block panel", InstantWindowAnimation.Fallback);

    public void Open(Action callback)
    {
        if (!HasParts)
        {
            InstantWindowAnimation.OpenAtOnce(SceneObject, callback);
            return;
        }

        Tween.Kill(this);
        _openCallback = callback;
        _blockPanel.SetActive(true);
        PlayOpening(_openEnded);
    }

    public void Close(Action callback)
    {
        if (!HasParts)
        {
            InstantWindowAnimation.CloseAtOnce(SceneObject, callback);
            return;
        }

        Tween.Kill(this);
        _closeCallback = callback;
        _blockPanel.SetActive(true);
        PlayClosing(_closeEnded);
    }

    protected override void OnDisabled() => Halt();

    protected override void OnDestroyed() => Halt();

    /// <summary>The kind's own panel, checked before the alpha group and the block panel.</summary>
    private protected virtual bool HasMainPanel() => true;

    /// <summary>Shows the window and starts the tweens, each aimed at this animation; the last one calls <paramref name="ended"/>.</summary>
    private protected abstract void PlayOpening(Action ended);

    /// <summary>Starts the tweens that hide the window, each aimed at this animation; the last one calls <paramref name="ended"/>.</summary>
    private protected abstract void PlayClosing(Action ended);

    // The block panel lives outside the window, so nothing else would ever switch it off. An
    // animation that never played has nothing to stop, and is not the place to report missing parts.
    private void Halt()
    {
        if (_hasParts != true)
            return;
        Tween.Kill(this);
        _blockPanel.SetActive(false);
    }

    private void OpenOnEnded()
    {
        _blockPanel.SetActive(false);
        _openCallback?.Invoke();
    }

    private void CloseOnEnded()
    {
        _blockPanel.SetActive(false);
        SceneObject.SetActive(false);
        _closeCallback?.Invoke();
    }
}
