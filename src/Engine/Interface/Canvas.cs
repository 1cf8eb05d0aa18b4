using System.Numerics;
using Engine.Platform;

namespace Engine.Interface;

/// <summary>
/// The root of an interface: its children are laid out on a 1920×1080 reference canvas that is
/// scaled uniformly by the smaller of the window's two ratios to it, and stretched over the other axis.
/// Canvases with a higher sort order draw over (and take clicks before) those with a lower one.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    public int SortOrder { get; set; }

    /// <summary>
    /// Whether a canvas inside another's elements lies where its parent rectangle puts it, like any
    /// element, instead of over the whole screen; it still draws in its own order and no mask of its
    /// parents clips it, as a marker pointing into a masked list needs.
    /// </summary>
    public bool FollowsParent { get; set; }

    /// <summary>Screen pixels per reference pixel.</summary>
    public static float Scale => ScaleFor(Screen.Width, Screen.Height);

    public static float ScaleFor(int screenWidth, int screenHeight) =>
        MathF.Min(screenWidth / ReferenceWidth, screenHeight / ReferenceHeight);

    /// <summary>The canvas's rectangle in reference pixels (origin bottom-left, y up) and its map to screen pixels.</summary>
    internal static void Root(int screenWidth, int screenHeight, out RectF rect, out Matrix3x2 toScreen)
    {
        var scale = ScaleFor(screenWidth, screenHeight);
        rect = new RectF(0f, 0f, screenWidth / scale, screenHeight / scale);
        toScreen = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(0f, screenHeight);
    }

    protected override void OnEnabled() => SceneObject.Loop.Context.Interface.AddCanvas(this);

    protected override void OnDisabled() => SceneObject.Loop.Context.Interface.RemoveCanvas(this);
}
