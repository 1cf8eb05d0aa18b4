using Engine.Clocks;

namespace Game.Tests.Fixtures;

/// <summary>
/// Draws a test decides: a draw over a scripted range takes the next answer given for that range;
/// every other draw gives the top of its range, so shuffles leave arrays in the scene's order.
/// </summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Dictionary<(int, int), Queue<int>> _ints = new();
    private readonly Dictionary<(float, float), Queue<float>> _floats = new();

    /// <summary>Answers for draws over [minInclusive, maxExclusive), in turn.</summary>
    public ScriptedRandom Script(int minInclusive, int maxExclusive, params int[] answers)
    {
        Enqueue(_ints, (minInclusive, maxExclusive), answers);
        return this;
    }

    /// <summary>Answers for draws over [minInclusive, maxInclusive], in turn.</summary>
    public ScriptedRandom Script(float minInclusive, float maxInclusive, params float[] answers)
    {
        Enqueue(_floats, (minInclusive, maxInclusive), answers);
        return this;
    }

    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
            return minInclusive;
        return Next(_ints, (minInclusive, maxExclusive), maxExclusive - 1);
    }

    public float Range(float minInclusive, float maxInclusive) =>
        Next(_floats, (minInclusive, maxInclusive), maxInclusive);

    private static void Enqueue<TRange, TValue>(Dictionary<TRange, Queue<TValue>> scripts, TRange range, TValue[] answers)
        where TRange : notnull
    {
        if (!scripts.TryGetValue(range, out var queue))
            scripts[range] = queue = new Queue<TValue>();
        foreach (var answer in answers)
            queue.Enqueue(answer);
    }

    private static TValue Next<TRange, TValue>(Dictionary<TRange, Queue<TValue>> scripts, TRange range, TValue top)
        where TRange : notnull =>
        scripts.TryGetValue(range, out var queue) && queue.TryDequeue(out var answer) ? answer : top;
}
