/*
 * Separates writing a value from reading it, which IValue covers.
 */
namespace Vesk.Common.Values;

public interface ISettable<T>
{
    void Set(T value);
}
