using Engine.Tweens;

namespace Engine.Tests.Tweens;

/// <summary>A number to tween, with linear tweens aimed at itself, so times read straight off the values.</summary>
public sealed class Gauge
{
    public Gauge(float value = 0f)
    {
        Value = value;
    }

    public float Value { get; set; }

    public int Completions { get; private set; }

    public Tween To(float end, float duration) =>
        Tween.To(() => Value, value => Value = value, end, duration, this)
            .SetEase(Ease.Linear)
            .OnComplete(() => Completions++);
}
