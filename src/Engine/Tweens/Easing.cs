/*
 * Maps a tween's linear progress to eased progress. Evaluate clamps the input, chooses a formula
 * by Ease value and passes the longer formulas to private helpers, which rely on that clamp.
 * Nothing is stored between calls, so the result depends on the arguments alone. The InOut curves
 * join two halves that meet at 0.5.
 */
namespace Engine.Tweens;

/// <summary>The ease curves: progress 0 to 1 in, eased progress out (Back and Elastic overshoot on the way).</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1, near t = 0.42, before it climbs to 1.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float BackInOutOvershoot = BackOvershoot * 1.525f;
    /// <summary>
    /// Scales the sine so that one wave passes each time 10t grows by 3, which is 0.3 of the
    /// progress.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float ElasticInOutPeriod = 2f * MathF.PI / 4.5f;

    public static float Evaluate(Ease ease, float progress)
    {
        // The circular curves need this range, since a t above 1 would put a negative number under
        // their roots.
        var t = Math.Clamp(progress, 0f, 1f);
        // An ease without an arm of its own runs linearly. InExpo and OutExpo test one end exactly
        // because the power alone misses it by 2^-10, about 0.001.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2f),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1f) / 2f,
            Ease.InQuad => InPower(t, 2),
            Ease.OutQuad => OutPower(t, 2),
            Ease.InOutQuad => InOutPower(t, 2),
            Ease.InCubic => InPower(t, 3),
            Ease.OutCubic => OutPower(t, 3),
            Ease.InOutCubic => InOutPower(t, 3),
            Ease.InQuart => InPower(t, 4),
            Ease.OutQuart => OutPower(t, 4),
            Ease.InOutQuart => InOutPower(t, 4),
            Ease.InQuint => InPower(t, 5),
            Ease.OutQuint => OutPower(t, 5),
            Ease.InOutQuint => InOutPower(t, 5),
            Ease.InExpo => t == 0f ? 0f : MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => t == 1f ? 1f : 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => InOutExpo(t),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => InOutCirc(t),
            Ease.InBack => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t,
            Ease.OutBack => OutBack(t),
            Ease.InOutBack => InOutBack(t),
            Ease.InElastic => InElastic(t),
            Ease.OutElastic => OutElastic(t),
            Ease.InOutElastic => InOutElastic(t),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    private static float InPower(float t, int power) => Power(t, power);

    private static float OutPower(float t, int power) => 1f - Power(1f - t, power);

    /// <summary>
    /// The factor brings the first half to 0.5 at the middle: for power 3, 4 * 0.125 = 0.5.
    /// </summary>
    private static float InOutPower(float t, int power) =>
        t < 0.5f ? Power(2f, power - 1) * Power(t, power) : 1f - Power(2f - 2f * t, power) / 2f;

    private static float Power(float value, int power)
    {
        var result = 1f;
        for (var index = 0; index < power; index++)
            result *= value;
        return result;
    }

    private static float InOutExpo(float t)
    {
        if (t == 0f || t == 1f)
            return t;
        return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
    }

    private static float InOutCirc(float t) =>
        t < 0.5f
            ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
            : (MathF.Sqrt(1f - (2f - 2f * t) * (2f - 2f * t)) + 1f) / 2f;

    private static float OutBack(float t)
    {
        // Runs from -1 to 0, so the curve starts at 1 - 2.70158 + 1.70158 = 0 and ends at 1.
        var shifted = t - 1f;
        return 1f + (BackOvershoot + 1f) * shifted * shifted * shifted + BackOvershoot * shifted * shifted;
    }

    private static float InOutBack(float t)
    {
        if (t < 0.5f)
        {
            var doubled = 2f * t;
            return doubled * doubled * ((BackInOutOvershoot + 1f) * doubled - BackInOutOvershoot) / 2f;
        }

        // Runs from -1 to 0 over the second half, which starts at (-1 + 2) / 2 = 0.5, where the
        // first half ends.
        var shifted = 2f * t - 2f;
        return (shifted * shifted * ((BackInOutOvershoot + 1f) * shifted + BackInOutOvershoot) + 2f) / 2f;
    }

    private static float InElastic(float t)
    {
        if (t == 0f || t == 1f)
            return t;
        return -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod);
    }

    private static float OutElastic(float t)
    {
        // Without this the end would be about 1.0005, as the decaying wave has not quite died out
        // at t = 1.
        if (t == 0f || t == 1f)
            return t;
        return MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f;
    }

    private static float InOutElastic(float t)
    {
        if (t == 0f || t == 1f)
            return t;
        // At t = 0.5 the wave is a quarter turn below zero, -1, so both branches give 0.5 there.
        var wave = MathF.Sin((20f * t - 11.125f) * ElasticInOutPeriod);
        return t < 0.5f
            ? -(MathF.Pow(2f, 20f * t - 10f) * wave) / 2f
            : MathF.Pow(2f, -20f * t + 10f) * wave / 2f + 1f;
    }

    // Four parabolas, each a smaller bounce than the one before.
    private static float OutBounce(float t)
    {
        const float strength = 7.5625f;
        // Strength is span squared, so the first arc reaches exactly 1 at t = 1 / span, about
        // 0.364.
        const float span = 2.75f;
        if (t < 1f / span)
            return strength * t * t;
        if (t < 2f / span)
            return Parabola(t - 1.5f / span, 0.75f);
        if (t < 2.5f / span)
            return Parabola(t - 2.25f / span, 0.9375f);
        return Parabola(t - 2.625f / span, 0.984375f);

        // Despite its name, top is the arc's lowest value, reached at offset 0; the second arc
        // falls from 1 to 0.75 and returns to 1.
        static float Parabola(float offset, float top) => strength * offset * offset + top;
    }
}
