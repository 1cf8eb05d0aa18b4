using Engine;
using Engine.Headless;
using Engine.Interface;
using Vesk.Common;
using Vesk.Localization.Localized;
using Vesk.Time.Timer;
using static Vesk.Tests.Localization.LocalizationWorld;
using Service = Vesk.Localization.Localization;

namespace Vesk.Tests.UI;

/// <summary>
/// A headless world with the language service and the tick source, whose English table holds the
/// patterns the displays write their values through.
/// </summary>
internal sealed class InterfaceWorld : IDisposable
{
    private readonly string _resourceRoot;
    private Service? _service;

    public InterfaceWorld(int screenWidth = 1920, int screenHeight = 1080)
    {
        SingletonRegistry.ForgetAll();
        _resourceRoot = Path.Combine(Path.GetTempPath(), "bellwood-hotel-tests", Guid.NewGuid().ToString("N"));
        var folder = Path.Combine(_resourceRoot, "Localization");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "English.json"),
            Table(("format.value", "{0}"), ("format.version", "v{0}"), ("short.minute", "m"), ("short.second", "s")));
        Host = new HeadlessHost(new HeadlessOptions
        {
            ResourceRoot = _resourceRoot,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
        });
    }

    public HeadlessHost Host { get; }

    public TimerTicker Ticker { get; private set; } = null!;

    /// <summary>Builds the services, then what the test adds to the root: an element of the canvas, over all of it unless the test gives it a rectangle.</summary>
    public void Build(Action<SceneObject> build)
    {
        Host.BuildScene(() =>
        {
            var services = new SceneObject("Services");
            _service = services.AddComponent<Service>();
            Ticker = services.AddComponent<TimerTicker>();
            var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
            var root = new SceneObject("Root", canvas.Transform);
            build(root);
            if (root.GetComponent<InterfaceRect>() == null)
                root.AddComponent<InterfaceRect>().Stretch();
        });
    }

    /// <summary>A label that shows a pattern of the table filled with the values given to it.</summary>
    public static FormattedLocalizedTmp Pattern(SceneObject parent, string key, out Label label)
    {
        var owner = new SceneObject("Text", parent.Transform);
        label = owner.AddComponent<Label>();
        return owner.AddComponent<FormattedLocalizedTmp>(text => text._keyLocalization = key);
    }

    /// <summary>A click in the middle of the element, over the two frames a tap takes.</summary>
    public void Click(InterfaceComponent element)
    {
        var center = element.Rect.ScreenRect.Center;
        Host.Input.Tap(center.X, center.Y);
        Host.Steps(2);
    }

    public static SceneObject Child(SceneObject parent, string name) => new(name, parent.Transform);

    public void Dispose()
    {
        // The service waits on the settings' static announcement; leaving it there would reach the next world.
        if (_service is { IsDestroyed: false })
        {
            Component.Destroy(_service);
            Host.Step();
        }

        Host.Dispose();
        SingletonRegistry.ForgetAll();
        Directory.Delete(_resourceRoot, recursive: true);
    }
}
