/*
 * Holds an open flag and raises OpenChanged only on a real change, after storing it, so listeners
 * read the new state.
 */
namespace Vesk.Common;

public class Openable : IOpenable
{
    public event Action<bool>? OpenChanged;
    private bool _isOpen;

    public bool IsOpen
    {
        get => _isOpen;
        set
        {
            if (_isOpen == value)
            {
                return;
            }

            _isOpen = value;
            OpenChanged?.Invoke(_isOpen);
        }
    }
}
