/*
 * Feeds short clips through StreamFeed chunk by chunk and checks the padding, the silent chunk
 * before the end and the wrapping of loops.
 */
using Engine.Audio;

namespace Engine.Desktop.Tests;

public sealed class StreamFeedTests
{
    // A clip of samples 1, 2, 3… fed in chunks of four; each chunk as its digits, "end" once it is heard out.
    [Theory]
    [InlineData(6, false, "1234 5600 0000 end end")]
    [InlineData(4, false, "1234 0000 end")]
    [InlineData(2, false, "1200 0000 end")]
    [InlineData(0, false, "0000 end")]
    [InlineData(3, true, "1231 2312 3123 1231")]
    [InlineData(0, true, "0000 end")]
    public void A_stream_is_heard_out_before_it_ends_and_a_loop_wraps_round(int clipLength, bool loop, string expected)
    {
        var samples = new float[clipLength];
        for (var index = 0; index < samples.Length; index++)
            samples[index] = index + 1;
        var feed = new StreamFeed(new AudioClip("clip", samples), loop);

        var chunks = new List<string>();
        // One buffer serves all the calls, so a short chunk such as "5600" also shows that old
        // samples are overwritten with zeros.
        var chunk = new float[4];
        // The expected words set the number of calls, so "end end" checks that a finished feed
        // stays finished.
        foreach (var _ in expected.Split(' '))
            chunks.Add(feed.Fill(chunk) ? string.Concat(chunk) : "end");

        Assert.Equal(expected, string.Join(' ', chunks));
        Assert.Equal(expected.EndsWith("end", StringComparison.Ordinal), feed.HasEnded);
    }
}
