/*
 * Signals completion without data, so listeners learn only that it happened.
 */
namespace Vesk.Common;

public interface ICompletable
{
    event Action Completed;
}
