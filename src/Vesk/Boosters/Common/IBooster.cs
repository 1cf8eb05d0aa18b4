/*
 * Adds a switchable active state to an observable number.
 */
using Vesk.Common.Values;

namespace Vesk.Boosters.Common;

public interface IBooster : IValue<double>
{
    event Action<bool> ActiveChanged;

    bool IsActive { get; }

    void SetActive(bool isActive);
}
