namespace Vesk.UI.Windows.Animations.Common;

/// <summary>Shows and hides a window's object; each call ends by calling its callback once.</summary>
public interface IWindowAnimation
{
    void Open(Action callback);

    void Close(Action callback);
}
