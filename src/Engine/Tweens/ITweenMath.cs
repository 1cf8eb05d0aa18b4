namespace Engine.Tweens;

/// <summary>The arithmetic a value tween needs of its type, as static members so tweens of it neither box nor call through an object.</summary>
internal interface ITweenMath<T>
{
    /// <summary>The value at eased progress <paramref name="t"/>; Back and Elastic pass t outside 0..1.</summary>
    static abstract T Lerp(T start, T end, float t);

    /// <summary>The change that turns <paramref name="start"/> into <paramref name="end"/>.</summary>
    static abstract T Change(T start, T end);

    /// <summary>The value moved on by <paramref name="times"/> of the change, for incremental loops.</summary>
    static abstract T Offset(T value, T change, int times);
}
