/*
 * Declares raising and lowering by a count, with a readable maximum.
 */
using Vesk.Common.Values;

namespace Vesk.Common.Upgrade;

public interface IUpgradable
{
    IntValue MaxValue { get; }

    void Upgrade(int count);

    void Worsen(int count);

    bool IsMax();
}
