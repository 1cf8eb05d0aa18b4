using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Input;
using Engine.Interface;
using Vesk.Common;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations.Common;

namespace Vesk.Tests.UI.Windows;

/// <summary>A headless world with the window activity and a canvas, and a log of every window event with the state it saw.</summary>
internal sealed class WindowWorld : IDisposable
{
    public WindowWorld()
    {
        SingletonRegistry.ForgetAll();
        Host = new HeadlessHost(new HeadlessOptions { ScreenWidth = 1920, ScreenHeight = 1080 });
        Host.BuildScene(() =>
        {
            Activity = new SceneObject("GameInfo").AddComponent<WindowActivity>();
            Canvas = new SceneObject("Canvas").AddComponent<Canvas>().Transform;
        });
    }

    public HeadlessHost Host { get; }

    public WindowActivity Activity { get; private set; } = null!;

    public Transform Canvas { get; private set; } = null!;

    public List<string> Events { get; } = new();

    /// <summary>A window over the whole canvas, built inactive as scenes hold their dialogs, shown and hidden by the given animation (set its fields before opening).</summary>
    public T Window<T, TAnimation>(string name, Transform? parent = null)
        where T : Window, new()
        where TAnimation : Component, IWindowAnimation, new()
    {
        var sceneObject = new SceneObject(name, parent ?? Canvas);
        sceneObject.AddComponent<InterfaceRect>().Stretch();
        sceneObject.SetActive(false);
        sceneObject.AddComponent<TAnimation>();
        var window = sceneObject.AddComponent<T>();
        Follow(window);
        return window;
    }

    public void Follow(Window window)
    {
        var name = window.SceneObject.Name;
        window.Opening += opened => Events.Add($"{name} Opening {opened.State}");
        window.Opened += opened => Events.Add($"{name} Opened {opened.State}");
        window.Closing += closing => Events.Add($"{name} Closing {closing.State}");
        window.Closed += closed => Events.Add($"{name} Closed {closed.State}");
    }

    /// <summary>A button whose centre is at (x, y) from the canvas's top-left corner.</summary>
    public static Button Button(Transform parent, string name, float x, float y)
    {
        var rect = new SceneObject(name, parent).AddComponent<InterfaceRect>();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(x, -y);
        rect.SizeDelta = new Vector2(80f, 40f);
        rect.SceneObject.AddComponent<Image>();
        return rect.SceneObject.AddComponent<Button>();
    }

    public void Tap(float x, float y)
    {
        Host.Input.Tap(x, y);
        Host.Steps(3);
    }

    public void PressBack()
    {
        Host.Input.PressKey(Key.Escape);
        Host.Step();
        Host.Input.ReleaseKey(Key.Escape);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        SingletonRegistry.ForgetAll();
    }
}
