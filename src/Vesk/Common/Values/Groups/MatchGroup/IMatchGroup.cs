/*
 * Reduces a group's current members, possibly none, to one value.
 */
namespace Vesk.Common.Values.Groups.MatchGroup;

public interface IMatchGroup<T>
{
    T Recalculate(IReadOnlyList<IValue<T>> values);
}
