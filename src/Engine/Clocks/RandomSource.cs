namespace Engine.Clocks;

/// <summary>The running world's random source; a test seeds it through its host.</summary>
public static class RandomSource
{
    public static int Range(int minInclusive, int maxExclusive) =>
        EngineContext.Current.Random.Range(minInclusive, maxExclusive);

    public static float Range(float minInclusive, float maxInclusive) =>
        EngineContext.Current.Random.Range(minInclusive, maxInclusive);
}
