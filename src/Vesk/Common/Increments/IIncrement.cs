/*
 * Extends a readable value with its level and with queries by count, including the count that a
 * given amount allows.
 */
using Vesk.Common.Values;

namespace Vesk.Common.Increments;

public interface IIncrement<T> : IValue<T>
{
    int Level { get; }

    T GetValueForCount(int count);

    T GetSumValueForNextCount(int count);

    T GetDifferentValueForNextCount(int count);

    int GetCountIterationForValue(double value);
}
