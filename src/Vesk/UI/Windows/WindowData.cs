using Engine.Interface;

namespace Vesk.UI.Windows;

/// <summary>A window and the button that opens it.</summary>
public sealed class WindowData
{
    public Window Window = null!;
    public Button OpenButton = null!;
}
