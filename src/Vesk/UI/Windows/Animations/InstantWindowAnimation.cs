using Engine;
using Vesk.UI.Windows.Animations.Common;

namespace Vesk.UI.Windows.Animations;

/// <summary>Shows and hides the window in the call itself.</summary>
public sealed class InstantWindowAnimation : Component, IWindowAnimation
{
    /// <summary>What an animation missing a part does in its place.</summary>
    public const string Fallback = "the window opens and closes at once";

    public void Open(Action callback) => OpenAtOnce(SceneObject, callback);

    public void Close(Action callback) => CloseAtOnce(SceneObject, callback);

    internal static void OpenAtOnce(SceneObject window, Action callback)
    {
        window.SetActive(true);
        callback();
    }

    internal static void CloseAtOnce(SceneObject window, Action callback)
    {
        window.SetActive(false);
        callback();
    }
}
