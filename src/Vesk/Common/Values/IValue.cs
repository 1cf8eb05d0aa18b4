/*
 * Offers a value for reading, with an event that carries a value.
 */
namespace Vesk.Common.Values;

public interface IValue<T>
{
    event Action<T> ValueChanged;

    T Value { get; }
}
