/*
 * Checks Easing.Evaluate, which maps progress from 0 to 1 onto a curve. One theory compares sample
 * points with known values to five decimals; the other takes its cases from AllEases and checks
 * both ends of each curve.
 */
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public class EasingTests
{
    public static TheoryData<Ease> AllEases()
    {
        var eases = new TheoryData<Ease>();
        // Reading the enum itself brings a newly added ease under the end-point test without
        // another edit here.
        foreach (var ease in Enum.GetValues<Ease>())
            eases.Add(ease);
        return eases;
    }

    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuad, 0.25f, 0.4375f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutBack, 0.25f, 0.8174097f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)]
    [InlineData(Ease.OutBounce, 0.25f, 0.47265625f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.OutBounce, 0.75f, 0.97265625f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    public void An_ease_shapes_progress_by_its_curve(Ease ease, float progress, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, progress), 5);
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_nothing_and_ends_at_the_whole(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        // Five decimals demand a true 1: the bare exponential 1 - 2^(-10t) reaches only 0.99902 at
        // t = 1.
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
    }
}
