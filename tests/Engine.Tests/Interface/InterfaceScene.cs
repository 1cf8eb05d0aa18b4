using System.Numerics;
using Engine.Headless;
using Engine.Interface;

namespace Engine.Tests.Interface;

/// <summary>A headless world with a screen size, and builders that place elements by their top-left corner on the reference canvas.</summary>
public sealed class InterfaceScene : IDisposable
{
    public InterfaceScene(int screenWidth = 1920, int screenHeight = 1080)
    {
        Host = new HeadlessHost(new HeadlessOptions { ScreenWidth = screenWidth, ScreenHeight = screenHeight });
    }

    public HeadlessHost Host { get; }

    public List<string> Clicks { get; } = new();

    public static Canvas Canvas(int sortOrder = 0) =>
        new SceneObject("Canvas").AddComponent<Canvas>(canvas => canvas.SortOrder = sortOrder);

    /// <summary>An element whose top-left corner sits (x, y) right of and below its parent's top-left corner.</summary>
    public static InterfaceRect Element(Transform parent, string name, float x, float y, float width, float height)
    {
        var rect = new SceneObject(name, parent).AddComponent<InterfaceRect>();
        rect.AnchorMin = new Vector2(0f, 1f);
        rect.AnchorMax = new Vector2(0f, 1f);
        rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(x, -y);
        rect.SizeDelta = new Vector2(width, height);
        return rect;
    }

    public static Image Panel(Transform parent, string name, float x, float y, float width, float height) =>
        Element(parent, name, x, y, width, height).SceneObject.AddComponent<Image>();

    /// <summary>A button with an image that writes its name into <see cref="Clicks"/> when clicked.</summary>
    public Button Button(Transform parent, string name, float x, float y, float width, float height)
    {
        var image = Panel(parent, name, x, y, width, height);
        var button = image.SceneObject.AddComponent<Button>();
        button.Clicked += () => Clicks.Add(name);
        return button;
    }

    public void Tap(float x, float y)
    {
        Host.Input.Tap(x, y);
        Host.Steps(2);
    }

    public void Dispose() => Host.Dispose();
}
