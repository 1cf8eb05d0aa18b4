/*
 * Signals completion and hands listeners a value of type T.
 */
namespace Vesk.Common;

public interface ICompletable<T>
{
    event Action<T> Completed;
}
