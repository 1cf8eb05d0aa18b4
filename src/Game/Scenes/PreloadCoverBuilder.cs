using System.Numerics;
using Engine;
using Engine.Interface;
using Preloading;
using Preloading.UI;
using Vesk.Common;
using Vesk.UI.Windows.Animations;

namespace Game.Scenes;

/// <summary>
/// The cover of the start: the game's name on the night-blue field, the line where a failed build is
/// told, and the plain cover that fades in over them before the hotel comes in behind.
/// </summary>
internal static class PreloadCoverBuilder
{
    // Above the hotel's own interface, which is built while the cover still stands.
    private const int CoverSortOrder = 100;

    public static PreloadWindow Build(StartupTimings timings)
    {
        var root = new SceneObject("Preload");
        root.AddComponent<DontDestroyOnLoad>();
        var canvas = root.AddComponent<Canvas>(c => c.SortOrder = CoverSortOrder);

        var window = InterfaceElements.Stretched("PreloadWindow", canvas.Transform);
        var group = window.SceneObject.AddComponent<AlphaGroup>();
        InterfaceElements.Panel(InterfaceElements.Stretched("Backdrop", window.Transform), Palette.Night);
        BuildName(window.Transform);
        var failureDisplay = BuildFailureLine(window.Transform);

        var cover = InterfaceElements.Panel(InterfaceElements.Stretched("Cover", window.Transform), Palette.Night with { A = 0f });
        var block = InterfaceElements.Stretched("Block", window.Transform);
        InterfaceElements.Panel(block, Color.Clear);
        block.SceneObject.SetActive(false);

        window.SceneObject.AddComponent<EmergenceWindowAnimation>(animation =>
        {
            animation._canvasGroup = group;
            animation._blockPanel = block.SceneObject;
        });
        return window.SceneObject.AddComponent<PreloadWindow>(preload =>
        {
            preload._background = cover;
            preload._parent = root;
            preload._loadDelay = timings.LoadDelay;
            preload._activationDelay = timings.ActivationDelay;
            preload._fadeDuration = timings.FadeDuration;
            preload._failureDisplay = failureDisplay;
        });
    }

    /// <summary>The preloader sits outside the kept root: nothing after the hotel's activation needs it.</summary>
    public static Preload BuildPreloader(PreloadWindow window) =>
        new SceneObject("Preloader").AddComponent<Preload>(preload => preload._preloadWindow = window);

    private static void BuildName(Transform window)
    {
        var centre = new Vector2(0.5f, 0.5f);
        InterfaceElements.Icon(
            InterfaceElements.Anchored("Emblem", window, centre, centre, new Vector2(0f, 190f), new Vector2(150f, 150f)),
            IconShape.Star, Palette.Brass);
        InterfaceElements.Text(
            InterfaceElements.Anchored("Title", window, centre, centre, new Vector2(0f, 20f), new Vector2(1600f, 170f)),
            GameIdentity.Title, 120f, Palette.Cream);
        InterfaceElements.Panel(
            InterfaceElements.Anchored("Rule", window, centre, centre, new Vector2(0f, -90f), new Vector2(460f, 8f)),
            Palette.Brass, 4f);
    }

    private static PreloadFailureDisplay BuildFailureLine(Transform window)
    {
        var bottom = new Vector2(0.5f, 0f);
        var rect = InterfaceElements.Anchored("Failure", window, bottom, bottom, new Vector2(0f, 80f), new Vector2(1600f, 260f));
        var label = InterfaceElements.Text(rect, string.Empty, 32f, Palette.Warning);
        return rect.SceneObject.AddComponent<PreloadFailureDisplay>(display => display._failureDisplay = label);
    }
}
