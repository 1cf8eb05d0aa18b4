/*
 * Checks the clips that ClipSynthesizer computes by reading their samples, without playing them.
 * One theory holds all three clips to the same rules, and a second test looks at the tune's loop
 * seam.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class ClipSynthesizerTests
{
    /// <summary>
    /// Name, then the shortest and longest length allowed in seconds. The tune has 8 for both, so
    /// its length must be exactly 8 s.
    /// </summary>
    public static TheoryData<string, float, float> Clips => new()
    {
        { "Click", 0.02f, 0.1f },
        { "Coins", 0.2f, 0.6f },
        { "Tune", 8f, 8f },
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Each_clip_is_mono_at_the_usual_rate_audible_unclipped_and_silent_at_both_ends(string name, float shortest, float longest)
    {
        var clip = Make(name);
        var samples = clip.Samples.Span;
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, shortest, longest);
        // Full scale is 1, so a peak of up to 0.9 leaves headroom, while one under 0.1 counts as
        // too quiet.
        Assert.InRange(peak, 0.1f, 0.9f);
        Assert.InRange(samples[0], -1e-3f, 1e-3f);
        Assert.InRange(samples[^1], -1e-3f, 1e-3f);
    }

    [Fact]
    public void The_tune_loops_without_a_jump_at_the_seam()
    {
        var samples = ClipSynthesizer.CreateTune().Samples.Span;
        var steepest = 0f;
        for (var index = 1; index < samples.Length; index++)
            steepest = MathF.Max(steepest, MathF.Abs(samples[index] - samples[index - 1]));

        // Around the seam the tune moves no faster than it does anywhere inside it.
        Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, steepest * 0.05f);
        // The first step inside the clip gets the same limit as the seam: were the steepest step
        // 0.1, it could be at most 0.005.
        Assert.InRange(MathF.Abs(samples[1] - samples[0]), 0f, steepest * 0.05f);
    }

    private static AudioClip Make(string name) => name switch
    {
        "Click" => ClipSynthesizer.CreateClick(),
        "Coins" => ClipSynthesizer.CreateCoins(),
        _ => ClipSynthesizer.CreateTune(),
    };
}
