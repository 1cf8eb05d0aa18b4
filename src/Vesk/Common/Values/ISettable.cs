using System.Diagnostics.CodeAnalysis;

namespace Vesk.Common.Values;

public interface ISettable<T>
{
    [SuppressMessage("Naming", "CA1716", Justification = "Set is what every writable value of the game answers to.")]
    void Set(T value);
}
