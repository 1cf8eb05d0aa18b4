/*
 * Contract for adding amounts; WholeUnitCurrency raises Added after storing.
 */
namespace Vesk.Common;

public interface IAdditive<T>
{
    event Action<T> Added;

    void Add(T amount);
}
