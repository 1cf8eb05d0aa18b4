/*
 * Place stacks children in list order in two passes: the first sums heights and gaps, the second
 * positions, because the starting y depends on the total. Both take sizes from ChildSize, so the
 * sum and the placement agree. SharedHeight has to run before them, since its result feeds
 * ChildSize.
 */
using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// Stacks its children from the top down. Controlling width stretches them across the padded width;
/// controlling height shares the padded height out evenly among the children that do not fit their own
/// content (those keep their height); otherwise each keeps its own size.
/// </summary>
public sealed class VerticalLayout : LayoutGroup
{
    private float _spacing;
    private bool _controlChildWidth;
    private bool _controlChildHeight;

    public float Spacing
    {
        get => _spacing;
        set => Change(ref _spacing, value);
    }

    public bool ControlChildWidth
    {
        get => _controlChildWidth;
        set => Change(ref _controlChildWidth, value);
    }

    public bool ControlChildHeight
    {
        get => _controlChildHeight;
        set => Change(ref _controlChildHeight, value);
    }

    private protected override float Place(RectF rect, List<InterfaceRect> children)
    {
        var padding = Padding;
        var innerWidth = rect.Width - padding.Horizontal;
        var innerHeight = rect.Height - padding.Vertical;
        // Three children have two gaps; Max keeps an empty list at zero instead of minus one
        // spacing.
        var gaps = Math.Max(0, children.Count - 1) * _spacing;
        var sharedHeight = _controlChildHeight ? SharedHeight(children, rect, innerHeight - gaps) : 0f;

        var total = gaps;
        for (var index = 0; index < children.Count; index++)
            total += ChildSize(children[index], rect, innerWidth, sharedHeight).Y;

        var share = AlignmentShare();
        // With 100 of inner height, a total of 60 and share.Y of 0.5, the stack starts 20 past the
        // top padding.
        var y = padding.Top + ((innerHeight - total) * share.Y);
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index];
            var size = ChildSize(child, rect, innerWidth, sharedHeight);
            var x = padding.Left + ((innerWidth - size.X) * share.X);
            PlaceChild(child, x, y, size);
            y += size.Y + _spacing;
        }

        return total + padding.Vertical;
    }

    private Vector2 ChildSize(InterfaceRect child, RectF rect, float innerWidth, float sharedHeight)
    {
        // Own size is taken against the whole rectangle, padding included, just as SharedHeight
        // does, so the heights it subtracts match those used here.
        var own = child.SizeIn(rect.Size);
        var controlsHeight = _controlChildHeight && !FitsOwnHeight(child);
        return new Vector2(_controlChildWidth ? innerWidth : own.X, controlsHeight ? sharedHeight : own.Y);
    }

    /// <summary>
    /// With 300 free, one self-fitting child of 60 and two others, each of the two gets (300 - 60)
    /// / 2 = 120. When none share, the 0 avoids dividing by zero and ChildSize does not use it.
    /// </summary>
    private static float SharedHeight(List<InterfaceRect> children, RectF rect, float freeHeight)
    {
        var sharing = 0;
        for (var index = 0; index < children.Count; index++)
        {
            if (FitsOwnHeight(children[index]))
                freeHeight -= children[index].SizeIn(rect.Size).Y;
            else
                sharing++;
        }

        return sharing == 0 ? 0f : freeHeight / sharing;
    }
}
