using System.Numerics;
using Engine;
using Engine.Interface;
using Engine.Tweens;

namespace Game.Tutorial;

/// <summary>The pointing hand the tutorial's steps share: it is moved under what to press and pulses there.</summary>
public sealed class Hand : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseSeconds = 0.3f;

    internal Transform? _icon;
    internal Transform? _parent;

    public void SetParent(Transform parent)
    {
        Transform.SetParent(parent, keepWorldPose: false);
        SetAnchoredPosition(Vector2.Zero);
    }

    public void ReturnToParent()
    {
        Transform.SetParent(_parent, keepWorldPose: false);
        Tween.Kill(Transform);
        SceneObject.SetActive(false);
        Transform.LocalScale = Vector3.One;
    }

    /// <summary>Moves the hand back under its home, which is drawn above the interface, keeping its place on screen.</summary>
    public void StayParent()
    {
        var rect = GetComponent<InterfaceRect>();
        if (rect == null)
        {
            Transform.SetParent(_parent);
            return;
        }

        var onScreen = rect.ScreenRect.Center;
        Transform.SetParent(_parent, keepWorldPose: false);
        // The home's scale and axes are unknown here, so a one-unit probe measures them.
        var start = rect.AnchoredPosition;
        var at = rect.ScreenRect.Center;
        rect.AnchoredPosition = start + Vector2.One;
        var perUnit = rect.ScreenRect.Center - at;
        rect.AnchoredPosition = start;
        if (MathF.Abs(perUnit.X) > 1e-4f && MathF.Abs(perUnit.Y) > 1e-4f)
            rect.AnchoredPosition = start + ((onScreen - at) / perUnit);
    }

    public void PlayAnimation()
    {
        Tween.Kill(Transform);
        Transform.LocalScale = Vector3.One;
        Transform.ScaleTo(PulseScale, PulseSeconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    private void SetAnchoredPosition(Vector2 position)
    {
        var rect = GetComponent<InterfaceRect>();
        if (rect != null)
            rect.AnchoredPosition = position;
    }
}
