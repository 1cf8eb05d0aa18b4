using System.Numerics;
using Engine.Interface;

namespace Engine.Tweens;

/// <summary>Tweens of interface parts, each aimed at the part it changes, so killing that part's tweens stops them.</summary>
public static class InterfaceTweens
{
    /// <summary>The alpha of an image's or label's colour alone; its other channels stay as they are at each step.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To<float, FloatMath>(graphic, static state => ((Graphic)state).Color.A,
            static (state, value) =>
            {
                var target = (Graphic)state;
                target.Color = target.Color.WithAlpha(value);
            },
            alpha, duration);

    public static Tween FadeTo(this AlphaGroup group, float alpha, float duration) =>
        Tween.To<float, FloatMath>(group, static state => ((AlphaGroup)state).Alpha,
            static (state, value) => ((AlphaGroup)state).Alpha = value, alpha, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To<float, FloatMath>(image, static state => ((Image)state).FillAmount,
            static (state, value) => ((Image)state).FillAmount = value, amount, duration);

    public static Tween AnchoredMoveTo(this InterfaceRect rect, Vector2 position, float duration) =>
        Tween.To<Vector2, Vector2Math>(rect, static state => ((InterfaceRect)state).AnchoredPosition,
            static (state, value) => ((InterfaceRect)state).AnchoredPosition = value, position, duration);

    /// <summary>The anchored x alone; the y stays where it is at each step.</summary>
    public static Tween AnchoredXTo(this InterfaceRect rect, float x, float duration) =>
        Tween.To<float, FloatMath>(rect, static state => ((InterfaceRect)state).AnchoredPosition.X,
            static (state, value) => ((InterfaceRect)state).SetAnchoredX(value), x, duration);

    /// <summary>The anchored y alone; the x stays where it is at each step.</summary>
    public static Tween AnchoredYTo(this InterfaceRect rect, float y, float duration) =>
        Tween.To<float, FloatMath>(rect, static state => ((InterfaceRect)state).AnchoredPosition.Y,
            static (state, value) => ((InterfaceRect)state).SetAnchoredY(value), y, duration);

    /// <summary>Each step goes through the slider's value, so its listeners hear every one.</summary>
    public static Tween ValueTo(this Slider slider, float value, float duration) =>
        Tween.To<float, FloatMath>(slider, static state => ((Slider)state).Value,
            static (state, next) => ((Slider)state).Value = next, value, duration);

    /// <summary>All four paddings (left, bottom, right, top) together.</summary>
    public static Tween PaddingTo(this RectMask mask, Vector4 padding, float duration) =>
        Tween.To<Vector4, Vector4Math>(mask, static state => ((RectMask)state).Padding,
            static (state, value) => ((RectMask)state).Padding = value, padding, duration);
}
