using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Interface;

/// <summary>
/// Places the active children of its element. The interface pass lays them out before it draws or
/// hit-tests whenever something changed (a setting, the element's size, which children are active,
/// their sizes); <see cref="Rebuild"/> does it at once. Children get top-left anchors and their size
/// and position from the layout; inactive children are skipped.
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
        var needed = Place(element.CachedLocalRect, _children);
        if (_fitContent && MathF.Abs(element.CachedLocalRect.Height - needed) > 0.001f)
        {
            element.SetHeight(needed);
            element.Replace();
            Place(element.CachedLocalRect, _children);
        }

        _isDirty = false;
        _signature = Signature(element);
    }

    private void CollectChildren(InterfaceRect element)
    {
        _children.Clear();
        var children = element.Transform.Children;
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index].SceneObject;
            if (!child.ActiveInHierarchy)
                continue;
            var rect = child.GetComponent<InterfaceRect>();
            if (rect != null)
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
            var child = children[index].SceneObject;
            if (!child.ActiveInHierarchy)
                continue;
            var rect = child.GetComponent<InterfaceRect>();
            if (rect == null)
                continue;
            hash.Add(RuntimeHelpers.GetHashCode(rect));
            hash.Add(rect.SizeDelta);
            hash.Add(rect.AnchoredPosition);
        }

        return hash.ToHashCode();
    }
}
