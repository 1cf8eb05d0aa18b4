/*
 * Exposes a busy flag that can be read or followed.
 */
namespace Vesk.Common;

public interface IBusy
{
    event Action<bool> BusyChanged;

    bool IsBusy { get; }
}
