using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Interface;

/// <summary>
/// Places the active children of its element. The interface pass lays them out before it draws or
/// hit-tests whenever something changed (a setting, the element's size, which children are active,
/// their sizes); <see cref="Rebuild"/> does it at once. Children get top-left anchors and their size
/// and position from the layout; inactive children are skipped. A child that fits its own content is laid
/// out first, wherever its parent puts it, and keeps the height it fits to: the parent never sets it.
/// </summary>
public abstract class LayoutGroup : InterfaceComponent
{
    private readonly List<InterfaceRect> _children = new();
    private bool _isDirty = true;
    private int _signature;
    private LayoutPadding _padding;
    private Alignment _childAlignment;
    private bool _fitContent;

    public LayoutPadding Padding
    {
        get => _padding;
        set => Change(ref _padding, value);
    }

    public Alignment ChildAlignment
    {
        get => _childAlignment;
        set => Change(ref _childAlignment, value);
    }

    /// <summary>Sets the element's own height to what its children take, as the content of a scroll view needs.</summary>
    public bool FitContent
    {
        get => _fitContent;
        set => Change(ref _fitContent, value);
    }

    /// <summary>Lays the children out now, so their rectangles can be read at once.</summary>
    public void Rebuild()
    {
        Rect.Resolve();
        Arrange(Rect);
    }

    internal void ArrangeIfChanged(InterfaceRect element)
    {
        // Children first, so a height that changed below is seen by the signature here.
        FitChildren(element);
        if (!_isDirty && Signature(element) == _signature)
            return;
        Arrange(element);
    }

    /// <summary>Positions the children inside the element's rectangle; returns the height the children need.</summary>
    private protected abstract float Place(RectF rect, List<InterfaceRect> children);

    private protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        _isDirty = true;
    }

    /// <summary>Whether the child sets its own height from its content.</summary>
    private protected static bool FitsOwnHeight(InterfaceRect child)
    {
        child.RefreshParts();
        return child.Layout is { IsActiveAndEnabled: true, FitContent: true };
    }

    /// <summary>How far along the free space (0, 0.5 or 1) the block sits, across and down.</summary>
    private protected Vector2 AlignmentShare()
    {
        var column = (int)_childAlignment % 3;
        var row = (int)_childAlignment / 3;
        return new Vector2(column * 0.5f, row * 0.5f);
    }

    /// <summary>Puts a child's top-left corner at (x, y) below the parent's top-left corner, at the given size.</summary>
    private protected static void PlaceChild(InterfaceRect child, float x, float y, Vector2 size)
    {
        var topLeft = new Vector2(0f, 1f);
        child.AnchorMin = topLeft;
        child.AnchorMax = topLeft;
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(x + (child.Pivot.X * size.X), -(y + ((1f - child.Pivot.Y) * size.Y)));
    }

    private void Arrange(InterfaceRect element)
    {
        CollectChildren(element);
        var needed = PlaceChildren(element);
        if (_fitContent && MathF.Abs(element.CachedLocalRect.Height - needed) > 0.001f)
        {
            element.SetHeight(needed);
            element.Replace();
            PlaceChildren(element);
        }

        _isDirty = false;
        _signature = Signature(element);
    }

    /// <summary>Places the children, and again after one that fits its content changed height in its new place.</summary>
    private float PlaceChildren(InterfaceRect element)
    {
        var needed = Place(element.CachedLocalRect, _children);
        return FitChildren(element) ? Place(element.CachedLocalRect, _children) : needed;
    }

    /// <summary>Lays out the children that fit their content where they stand; true when one's height changed.</summary>
    private static bool FitChildren(InterfaceRect element)
    {
        var resized = false;
        var children = element.Transform.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (LayoutChild(children[index]) is not { } child || !FitsOwnHeight(child))
                continue;
            var height = child.SizeDelta.Y;
            child.Place(element.CachedLocalRect, element.CachedToScreen);
            child.Layout!.ArrangeIfChanged(child);
            resized |= child.SizeDelta.Y != height;
        }

        return resized;
    }

    /// <summary>The rectangle a layout places for a child: active, and not a canvas of its own.</summary>
    private static InterfaceRect? LayoutChild(Transform child)
    {
        var sceneObject = child.SceneObject;
        if (!sceneObject.ActiveInHierarchy)
            return null;
        var rect = sceneObject.GetComponent<InterfaceRect>();
        return rect is { IsCanvas: false } ? rect : null;
    }

    private void CollectChildren(InterfaceRect element)
    {
        _children.Clear();
        var children = element.Transform.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (LayoutChild(children[index]) is { } rect)
                _children.Add(rect);
        }
    }

    private static int Signature(InterfaceRect element)
    {
        var hash = new HashCode();
        hash.Add(element.CachedLocalRect.Size);
        var children = element.Transform.Children;
        for (var index = 0; index < children.Count; index++)
        {
            if (LayoutChild(children[index]) is not { } rect)
                continue;
            hash.Add(RuntimeHelpers.GetHashCode(rect));
            hash.Add(rect.SizeDelta);
            hash.Add(rect.AnchoredPosition);
        }

        return hash.ToHashCode();
    }
}
