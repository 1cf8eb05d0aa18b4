/*
 * Exposes an open state as read-only, with an event carrying a bool.
 */
namespace Vesk.Common;

public interface IOpenable
{
    event Action<bool> OpenChanged;

    bool IsOpen { get; }
}
