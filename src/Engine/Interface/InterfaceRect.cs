using System.Numerics;
using Engine.Platform;

namespace Engine.Interface;

/// <summary>
/// The rectangle of an interface element, placed in its parent's rectangle (or the canvas) by anchors,
/// a pivot, an anchored position and a size delta, in reference pixels with y up. Anchors that differ
/// stretch the element between them, the size delta adding to the stretched size. The object's local
/// scale (x and y) scales the element and everything under it about its pivot. On the object of a canvas it
/// is the canvas itself: the whole screen at reference scale, whatever its anchors say, and the top of
/// its own elements.
/// </summary>
public sealed class InterfaceRect : Component
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    private RectF _parentRect;
    private Matrix3x2 _parentToScreen = Matrix3x2.Identity;
    private int _scannedVersion = -1;

    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    public Vector2 Pivot { get; set; } = Middle;

    public Vector2 AnchoredPosition { get; set; }

    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The element's rectangle in its own space: origin at the pivot, reference pixels, y up.</summary>
    public RectF LocalRect
    {
        get
        {
            Resolve();
            return CachedLocalRect;
        }
    }

    public float Width => LocalRect.Width;

    public float Height => LocalRect.Height;

    /// <summary>Where the element is on the screen: pixels from the top-left corner, y down.</summary>
    public RectF ScreenRect
    {
        get
        {
            Resolve();
            return ToScreen(CachedLocalRect, CachedToScreen);
        }
    }

    /// <summary>The last placement the interface pass (or a read above) worked out.</summary>
    internal RectF CachedLocalRect { get; private set; }

    /// <summary>Maps the element's own space to screen pixels.</summary>
    internal Matrix3x2 CachedToScreen { get; private set; } = Matrix3x2.Identity;

    internal RectF CachedScreenRect => ToScreen(CachedLocalRect, CachedToScreen);

    internal Image? Image { get; private set; }

    internal Label? Label { get; private set; }

    internal Selectable? Selectable { get; private set; }

    internal AlphaGroup? Group { get; private set; }

    internal RectMask? Mask { get; private set; }

    internal LayoutGroup? Layout { get; private set; }

    internal ScrollView? Scroll { get; private set; }

    internal WorldAnchor? Anchor { get; private set; }

    internal Canvas? OwnCanvas { get; private set; }

    /// <summary>Whether it is the rectangle of a canvas, which the interface walks as a root of its own.</summary>
    internal bool IsCanvas
    {
        get
        {
            RefreshParts();
            return OwnCanvas is { Enabled: true };
        }
    }

    /// <summary>Whether it is the rectangle of a canvas placed over the whole screen rather than by its parent.</summary>
    internal bool IsScreenCanvas => IsCanvas && !OwnCanvas!.FollowsParent;

    public void SetAnchoredX(float x) => AnchoredPosition = AnchoredPosition with { X = x };

    public void SetAnchoredY(float y) => AnchoredPosition = AnchoredPosition with { Y = y };

    /// <summary>Gives the element this width whatever its anchors stretch it to.</summary>
    public void SetWidth(float width) => SizeDelta = SizeDelta with { X = width - AnchorSpan().X };

    public void SetHeight(float height) => SizeDelta = SizeDelta with { Y = height - AnchorSpan().Y };

    /// <summary>Fills the parent's rectangle exactly.</summary>
    public void Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = Vector2.Zero;
    }

    /// <summary>Its size inside a parent of the given size, without placing it.</summary>
    internal Vector2 SizeIn(Vector2 parentSize) => ((AnchorMax - AnchorMin) * parentSize) + SizeDelta;

    internal InterfaceRect? FindParentRect()
    {
        if (IsScreenCanvas)
            return null;
        var parent = Transform.Parent;
        return parent?.SceneObject.GetComponent<InterfaceRect>();
    }

    internal void Place(RectF parentRect, Matrix3x2 parentToScreen)
    {
        _parentRect = parentRect;
        _parentToScreen = parentToScreen;
        if (IsScreenCanvas)
        {
            CachedLocalRect = parentRect;
            CachedToScreen = parentToScreen;
            return;
        }

        var anchorMin = parentRect.Min + (AnchorMin * parentRect.Size);
        var anchorMax = parentRect.Min + (AnchorMax * parentRect.Size);
        var size = anchorMax - anchorMin + SizeDelta;
        var pivotInParent = anchorMin + ((anchorMax - anchorMin) * Pivot) + AnchoredPosition;
        CachedLocalRect = new RectF(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        var scale = Transform.LocalScale;
        CachedToScreen = Matrix3x2.CreateScale(scale.X, scale.Y) * Matrix3x2.CreateTranslation(pivotInParent) * parentToScreen;
    }

    /// <summary>Places it again in the same parent, after its own size changed.</summary>
    internal void Replace() => Place(_parentRect, _parentToScreen);

    /// <summary>Works out the placement from the canvas down, for reads outside the interface pass.</summary>
    internal void Resolve()
    {
        var parent = FindParentRect();
        if (parent != null)
        {
            parent.Resolve();
            Place(parent.CachedLocalRect, parent.CachedToScreen);
            return;
        }

        Canvas.Root(Screen.Width, Screen.Height, out var rootRect, out var rootToScreen);
        Place(rootRect, rootToScreen);
    }

    /// <summary>Picks up the kit components on the object again whenever one was added or destroyed.</summary>
    internal void RefreshParts()
    {
        if (SceneObject.ComponentVersion == _scannedVersion)
            return;

        _scannedVersion = SceneObject.ComponentVersion;
        var components = SceneObject.Components;
        Image = null;
        Label = null;
        Selectable = null;
        Group = null;
        Mask = null;
        Layout = null;
        Scroll = null;
        Anchor = null;
        OwnCanvas = null;
        for (var index = 0; index < components.Count; index++)
            Take(components[index]);
    }

    internal static RectF ToScreen(RectF localRect, Matrix3x2 toScreen) =>
        RectF.FromCorners(Vector2.Transform(localRect.Min, toScreen), Vector2.Transform(localRect.Max, toScreen));

    private void Take(Component component)
    {
        if (component.IsDestroyed)
            return;
        switch (component)
        {
            case Image image: Image ??= image; break;
            case Label label: Label ??= label; break;
            case Selectable selectable: Selectable ??= selectable; break;
            case AlphaGroup group: Group ??= group; break;
            case RectMask mask: Mask ??= mask; break;
            case LayoutGroup layout: Layout ??= layout; break;
            case ScrollView scroll: Scroll ??= scroll; break;
            case WorldAnchor anchor: Anchor ??= anchor; break;
            case Canvas canvas: OwnCanvas ??= canvas; break;
        }
    }

    private Vector2 AnchorSpan()
    {
        var parent = FindParentRect();
        Vector2 parentSize;
        if (parent != null)
        {
            parentSize = parent.LocalRect.Size;
        }
        else
        {
            Canvas.Root(Screen.Width, Screen.Height, out var rootRect, out _);
            parentSize = rootRect.Size;
        }

        return (AnchorMax - AnchorMin) * parentSize;
    }
}
