namespace Engine.Clocks;

public sealed class SeededRandomSource : IRandomSource
{
    private readonly Random _random;

    public SeededRandomSource(int seed)
    {
        _random = new Random(seed);
    }

    public SeededRandomSource()
    {
        _random = new Random();
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
            return minInclusive;
        return _random.Next(minInclusive, maxExclusive);
    }

    public float Range(float minInclusive, float maxInclusive)
    {
        if (maxInclusive <= minInclusive)
            return minInclusive;
        // Samples just below 1 round up to 1 in single precision, so the top end can be drawn too.
        var sample = (float)_random.NextDouble();
        return Math.Min(maxInclusive, minInclusive + (maxInclusive - minInclusive) * sample);
    }
}
