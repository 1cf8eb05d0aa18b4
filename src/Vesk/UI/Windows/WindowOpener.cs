using Engine;

namespace Vesk.UI.Windows;

/// <summary>Opens each window when its button is clicked.</summary>
public sealed class WindowOpener : Component
{
    internal List<WindowData> _windows = new();

    protected override void OnCreated()
    {
        foreach (var pair in _windows)
            pair.OpenButton.Clicked += pair.Window.Open;
    }
}
