/*
 * Lets a set of boosters act as one booster.
 */
using Vesk.Boosters.Common;

namespace Vesk.Boosters.Groups;

public interface IBoosterGroup : IBooster
{
    void Add(IBooster booster);

    void Remove(IBooster booster);
}
