using System.Numerics;
using Engine.Rendering;

namespace Engine.Interface;

/// <summary>
/// Keeps its element's pivot on the screen point where a world point shows through a camera (the
/// main one unless set), moving the anchored position before each interface pass. While the point
/// is behind the camera the element and everything under it is neither drawn nor clickable.
/// </summary>
public sealed class WorldAnchor : InterfaceComponent
{
    /// <summary>The object to follow; when none, <see cref="WorldPoint"/> is followed.</summary>
    public Transform? Target { get; set; }

    public Vector3 WorldPoint { get; set; }

    /// <summary>Added to the followed point, in world units.</summary>
    public Vector3 Offset { get; set; }

    public Camera? Camera { get; set; }

    public bool IsBehindCamera { get; private set; }

    internal void Follow(RectF parentRect, Matrix3x2 parentToScreen)
    {
        var camera = Camera is { IsDestroyed: false } own ? own : Camera.Main;
        if (camera == null)
            return;

        var point = (Target is { SceneObject.IsDestroyed: false } target ? target.Position : WorldPoint) + Offset;
        var screen = camera.WorldToScreenPoint(point);
        IsBehindCamera = screen.Z <= 0f;
        if (IsBehindCamera || !Matrix3x2.Invert(parentToScreen, out var screenToParent))
            return;

        var rect = Rect;
        var local = Vector2.Transform(new Vector2(screen.X, screen.Y), screenToParent);
        var anchorMin = parentRect.Min + (rect.AnchorMin * parentRect.Size);
        var anchorMax = parentRect.Min + (rect.AnchorMax * parentRect.Size);
        rect.AnchoredPosition = local - (anchorMin + ((anchorMax - anchorMin) * rect.Pivot));
    }
}
