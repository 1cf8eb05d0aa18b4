using Engine.Rendering;

namespace Engine.Tweens;

/// <summary>Tweens of a renderer's colour, aimed at the renderer.</summary>
public static class RendererTweens
{
    /// <summary>The alpha alone; the colour's other channels stay as they are at each step.</summary>
    public static Tween FadeTo(this PrimitiveRenderer renderer, float alpha, float duration) =>
        Tween.To<float, FloatMath>(renderer, static state => ((PrimitiveRenderer)state).Alpha,
            static (state, value) => ((PrimitiveRenderer)state).Alpha = value, alpha, duration);
}
