/*
 * Pairs an observable amount with an observable upper figure.
 */
using Vesk.Common.Values;

namespace Vesk.Common.Capacity;

public interface ICapacityTrackable<T> : IValue<T>
{
    event Action<T> MaxValueChanged;

    T MaxValue { get; }
}
