using System.Numerics;
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Engine.Platform;

namespace Vesk.Tools;

/// <summary>
/// Fits its rectangle to the part of the screen nothing covers. A desktop window has no notch, so
/// that is the whole window; the fit keeps the right margin at least as wide as the left one.
/// </summary>
public sealed class SafeAreaResolution : Component
{
    /// <summary>The anchors for a safe area in pixels from the bottom-left corner of a screen of the given size.</summary>
    internal static (Vector2 Min, Vector2 Max) Fit(RectF safeArea, int screenWidth, int screenHeight)
    {
        var left = safeArea.X / screenWidth;
        var right = safeArea.XMax / screenWidth;
        var min = new Vector2(left, safeArea.Y / screenHeight);
        var maxX = 1f - right < left ? 1f - left : right;
        return (min, new Vector2(maxX, safeArea.YMax / screenHeight));
    }

    protected override void OnCreated()
    {
        var rect = GetComponent<InterfaceRect>();
        if (rect == null)
        {
            Log.Warning($"The safe-area fit on \"{Transform.Path}\" has no rectangle to fit.");
            return;
        }

        if (Screen.Width <= 0 || Screen.Height <= 0)
            return;

        var (min, max) = Fit(new RectF(0f, 0f, Screen.Width, Screen.Height), Screen.Width, Screen.Height);
        rect.AnchorMin = min;
        rect.AnchorMax = max;
    }
}
