using Engine;
using Vesk.UI.Windows.Animations.Common;

namespace Vesk.UI.Windows.Animations;

/// <summary>Shows and hides the window in the call itself.</summary>
public sealed class InstantWindowAnimation : Component, IWindowAnimation
{
    public void Open(Action callback)
    {
        SceneObject.SetActive(true);
        callback();
    }

    public void Close(Action callback)
    {
        SceneObject.SetActive(false);
        callback();
    }
}
