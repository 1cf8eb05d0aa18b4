/*
 * Tear-down contract the initializer calls on its listed components, at once or over frames.
 */
namespace Vesk.Initialization;

public interface IDestroyable
{
    void Destroy();
}
