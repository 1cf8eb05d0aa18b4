/*
 * Joins a settable, addable balance with all-or-nothing spending.
 */
using Vesk.Common.Values;

namespace Vesk.Common.Currency;

public interface ICurrency<T> : ISettable<T>, IValue<T>, IAdditive<T>
{
    event Action<T> FailedSpend;

    bool TrySpend(T price);

    bool CheckSpend(T price);
}
