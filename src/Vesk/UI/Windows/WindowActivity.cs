using Engine.Input;
using Vesk.Common;

namespace Vesk.UI.Windows;

/// <summary>
/// The windows that are open and not yet closing, in opening order, so the back key can close the
/// one opened last.
/// </summary>
public sealed class WindowActivity : SingletonBehaviour<WindowActivity>
{
    internal readonly List<Window> _windows = new();
    private readonly Action<Window> _windowOnClosing;

    public WindowActivity()
    {
        _windowOnClosing = WindowOnClosing;
    }

    /// <summary>While false the back key does nothing; the game leaves it off.</summary>
    public bool IsActive { get; set; }

    /// <summary>Whether a window is open or opening.</summary>
    public bool HasOpenWindow => _windows.Count > 0;

    /// <summary>Lists the window; one opened twice without closing stands twice until its next closing.</summary>
    public void Add(Window window)
    {
        ArgumentNullException.ThrowIfNull(window);
        _windows.Add(window);
        window.Closing += _windowOnClosing;
    }

    public void CloseLastWindow()
    {
        if (_windows.Count == 0)
            return;
        _windows[^1].Close();
    }

    protected override void OnFrame()
    {
        if (IsActive && Input.WasPressed(Key.Escape))
            CloseLastWindow();
    }

    private void WindowOnClosing(Window window)
    {
        for (var index = _windows.Count - 1; index >= 0; index--)
        {
            if (_windows[index] == window)
                _windows.RemoveAt(index);
        }

        window.Closing -= _windowOnClosing;
    }
}
