namespace Engine.Audio;

/// <summary>
/// Makes the game's sounds in code, since we ship no recordings. Every clip starts and ends in
/// silence and stays well inside -1 to 1; the tune's last sample leads back into its first.
/// </summary>
public static class ClipSynthesizer
{
    private const int Rate = AudioClip.DefaultSampleRate;
    private const float TwoPi = 2f * MathF.PI;
    private const float ChordSeconds = 2f;
    private const int PlucksPerChord = 4;

    // C major, A minor, F major, G major: each chord's notes in hertz, bass first.
    private static readonly float[][] Progression =
    [
        [130.81f, 261.63f, 329.63f, 392.00f],
        [110.00f, 220.00f, 261.63f, 329.63f],
        [87.31f, 220.00f, 261.63f, 349.23f],
        [98.00f, 246.94f, 293.66f, 392.00f],
    ];

    /// <summary>A short, bright tick for buttons.</summary>
    public static AudioClip CreateClick()
    {
        var samples = new float[Samples(0.045f)];
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (float)index / Rate;
            var tone = MathF.Sin(TwoPi * 1800f * time) + (0.3f * MathF.Sin(TwoPi * 3600f * time));
            samples[index] = 0.4f * tone * MathF.Exp(-time / 0.008f) * Window(index, samples.Length, 0.001f, 0.01f);
        }

        return new AudioClip("Click", samples);
    }

    /// <summary>Two bell-like notes, the second higher, for money coming in.</summary>
    public static AudioClip CreateCoins()
    {
        var samples = new float[Samples(0.45f)];
        AddBell(samples, 987.77f, start: 0f, length: 0.12f);
        AddBell(samples, 1318.51f, start: 0.08f, length: 0.37f);
        return new AudioClip("Coins", samples);
    }

    /// <summary>
    /// Eight seconds of soft chords with a plucked arpeggio over them, looping without a seam: every
    /// voice swells in and fades to silence within its own chord.
    /// </summary>
    public static AudioClip CreateTune()
    {
        var chordLength = Samples(ChordSeconds);
        var samples = new float[chordLength * Progression.Length];
        for (var chord = 0; chord < Progression.Length; chord++)
        {
            var notes = Progression[chord];
            var start = chord * chordLength;
            AddPad(samples, notes, start, chordLength);
            AddArpeggio(samples, notes, start, chordLength);
        }

        Normalize(samples, 0.5f);
        return new AudioClip("Tune", samples);
    }

    private static void AddBell(float[] samples, float frequency, float start, float length)
    {
        var first = Samples(start);
        var count = Math.Min(Samples(length), samples.Length - first);
        for (var index = 0; index < count; index++)
        {
            var time = (float)index / Rate;
            var tone = MathF.Sin(TwoPi * frequency * time) + (0.25f * MathF.Sin(TwoPi * frequency * 2.76f * time));
            samples[first + index] += 0.3f * tone * MathF.Exp(-time / 0.12f) * Window(index, count, 0.002f, 0.05f);
        }
    }

    private static void AddPad(float[] samples, float[] notes, int start, int length)
    {
        for (var index = 0; index < length; index++)
        {
            var time = (float)(start + index) / Rate;
            var sum = 0f;
            for (var note = 0; note < notes.Length; note++)
                sum += MathF.Sin(TwoPi * notes[note] * time) + (0.2f * MathF.Sin(TwoPi * 2f * notes[note] * time));
            samples[start + index] += 0.12f * sum * Window(index, length, 0.4f, 0.6f);
        }
    }

    // Root, third, fifth, third of the chord an octave up, one pluck a beat.
    private static void AddArpeggio(float[] samples, float[] notes, int start, int length)
    {
        var pluckLength = length / PlucksPerChord;
        for (var pluck = 0; pluck < PlucksPerChord; pluck++)
        {
            var frequency = 2f * notes[pluck == 2 ? 3 : 1 + (pluck % 2)];
            var first = start + (pluck * pluckLength);
            for (var index = 0; index < pluckLength; index++)
            {
                var time = (float)index / Rate;
                var tone = MathF.Sin(TwoPi * frequency * time) * MathF.Exp(-time / 0.25f);
                samples[first + index] += 0.18f * tone * Window(index, pluckLength, 0.005f, 0.1f);
            }
        }
    }

    /// <summary>A raised-cosine rise and fall, 0 at the first and last sample, 1 between.</summary>
    private static float Window(int index, int count, float riseSeconds, float fallSeconds)
    {
        var last = Math.Max(1, count - 1);
        var rise = Math.Max(1, Samples(riseSeconds));
        var fall = Math.Max(1, Samples(fallSeconds));
        var gain = 1f;
        if (index < rise)
            gain = Ease((float)index / rise);
        var fromEnd = last - index;
        if (fromEnd < fall)
            gain = MathF.Min(gain, Ease((float)fromEnd / fall));
        return gain;
    }

    private static float Ease(float progress) => 0.5f - (0.5f * MathF.Cos(MathF.PI * progress));

    private static void Normalize(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        if (loudest == 0f)
            return;
        var gain = peak / loudest;
        for (var index = 0; index < samples.Length; index++)
            samples[index] *= gain;
    }

    private static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);
}
