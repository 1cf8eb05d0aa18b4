/*
 * Moves and fades the panel with paired tweens on its position and alpha. Init records the resting
 * place that Show and Hide travel to and from, so it must run before them. Hide ends in
 * CanvasGroupOnFadedOut, which deactivates the object and then raises Hidden, the signal BigDialog
 * waits for.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Engine.Tweens;
using Vesk.Initialization;

namespace Game.Tutorial.Dialog;

/// <summary>Slides and fades the dialog panel in from below its resting place and back out.</summary>
public sealed class BigDialogAnimation : Component, IThreadInitiation
{
    private const float Drop = 250f;
    private const float Duration = 0.4f;

    internal InterfaceRect? _dialogPanel;
    internal AlphaGroup? _canvasGroup;

    private Vector2 _targetPosition;
    private Vector2 _startPosition;
    private Action? _fadedOut;

    public event Action? Hidden;

    public void Init()
    {
        if (_dialogPanel == null)
            return;
        _targetPosition = _dialogPanel.AnchoredPosition;
        // A resting Y of 100 gives a start Y of -150.
        _startPosition = _targetPosition with { Y = _targetPosition.Y - Drop };
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        if (_dialogPanel == null || _canvasGroup == null)
            return;
        Kill();
        _canvasGroup.Alpha = 0f;
        _dialogPanel.AnchoredPosition = _startPosition;
        _dialogPanel.AnchoredMoveTo(_targetPosition, Duration);
        _canvasGroup.FadeTo(1f, Duration);
    }

    public void Hide()
    {
        if (_dialogPanel == null || _canvasGroup == null)
        {
            // With nothing to animate, Hidden is raised inside this call, so a caller must
            // subscribe before calling Hide.
            CanvasGroupOnFadedOut();
            return;
        }

        // Stops an unfinished Show, whose tweens would compete for the same position and alpha.
        Kill();
        _canvasGroup.Alpha = 1f;
        _dialogPanel.AnchoredMoveTo(_startPosition, Duration);
        _fadedOut ??= CanvasGroupOnFadedOut;
        _canvasGroup.FadeTo(0f, Duration).OnComplete(_fadedOut);
    }

    protected override void OnDestroyed() => Kill();

    private void Kill()
    {
        Tween.Kill(_dialogPanel);
        Tween.Kill(_canvasGroup);
    }

    private void CanvasGroupOnFadedOut()
    {
        Tween.Kill(_dialogPanel);
        SceneObject.SetActive(false);
        Hidden?.Invoke();
    }
}
