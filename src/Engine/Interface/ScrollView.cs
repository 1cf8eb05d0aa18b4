using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// Moves its content (a direct child of the viewport) inside the masked viewport by pointer drag and by the
/// wheel, along the axes it allows, never past the content's edges; a content that shrank is brought back
/// within them on the next interface pass. Switched off, it ignores the pointer.
/// Normalized position: x 0 shows the content's left edge, 1 its right; y 1 its top, 0 its bottom.
/// </summary>
public sealed class ScrollView : InterfaceComponent
{
    private InterfaceRect? _viewport;

    public InterfaceRect? Content { get; set; }

    /// <summary>The visible window onto the content; its own rectangle unless set. It is given a mask when it has none.</summary>
    public InterfaceRect Viewport
    {
        get => _viewport ?? Rect;
        set
        {
            _viewport = value;
            EnsureMask();
        }
    }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    public bool IsScrollEnabled { get; set; } = true;

    /// <summary>Reference pixels the content moves per wheel notch.</summary>
    public float WheelStep { get; set; } = 80f;

    public Vector2 NormalizedPosition
    {
        get
        {
            if (!TryMeasure(out var content, out var view))
                return new Vector2(0f, 1f);
            var range = Range(content, view);
            var left = view.X - content.X;
            var aboveTop = content.YMax - view.YMax;
            return new Vector2(range.X > 0f ? left / range.X : 0f, range.Y > 0f ? 1f - (aboveTop / range.Y) : 1f);
        }
        set
        {
            if (!TryMeasure(out var content, out var view))
                return;
            var range = Range(content, view);
            var left = view.X - content.X;
            var aboveTop = content.YMax - view.YMax;
            var targetLeft = Math.Clamp(value.X, 0f, 1f) * range.X;
            var targetAboveTop = (1f - Math.Clamp(value.Y, 0f, 1f)) * range.Y;
            Content!.AnchoredPosition += new Vector2(left - targetLeft, targetAboveTop - aboveTop);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>Whether the pointer may move it now.</summary>
    internal bool CanScroll => IsScrollEnabled && IsGroupInteractable && IsActiveAndEnabled && Content != null && (Vertical || Horizontal);

    /// <summary>Moves the content by a pointer movement in screen pixels.</summary>
    internal void DragBy(Vector2 pixels)
    {
        var viewToScreen = Viewport.CachedToScreen;
        var local = new Vector2(
            viewToScreen.M11 == 0f ? 0f : pixels.X / viewToScreen.M11,
            viewToScreen.M22 == 0f ? 0f : pixels.Y / viewToScreen.M22);
        MoveBy(local);
    }

    /// <summary>Brings the content back within its edges, as after its layout changed its size.</summary>
    internal void KeepContentInRange() => MoveBy(Vector2.Zero);

    /// <summary>A positive turn (away from the player) shows what lies above.</summary>
    internal void Wheel(float notches)
    {
        if (Vertical)
            MoveBy(new Vector2(0f, -notches * WheelStep));
        else
            MoveBy(new Vector2(notches * WheelStep, 0f));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        EnsureMask();
    }

    private void MoveBy(Vector2 delta)
    {
        if (!TryMeasure(out var content, out var view))
            return;
        var range = Range(content, view);
        var move = Vector2.Zero;
        if (Horizontal)
        {
            var left = view.X - content.X;
            move.X = left - Math.Clamp(left - delta.X, 0f, range.X);
        }

        if (Vertical)
        {
            var aboveTop = content.YMax - view.YMax;
            move.Y = Math.Clamp(aboveTop + delta.Y, 0f, range.Y) - aboveTop;
        }

        Content!.AnchoredPosition += move;
    }

    /// <summary>The content's and the viewport's rectangles, both in the viewport's space, after the content's own layout.</summary>
    private bool TryMeasure(out RectF content, out RectF view)
    {
        content = default;
        view = default;
        if (Content == null)
            return false;
        var viewport = Viewport;
        viewport.Resolve();
        Content.Resolve();
        Content.RefreshParts();
        if (Content.Layout is { IsActiveAndEnabled: true } layout)
            layout.ArrangeIfChanged(Content);
        view = viewport.CachedLocalRect;
        if (!Matrix3x2.Invert(viewport.CachedToScreen, out var screenToView))
            return false;
        var contentToView = Content.CachedToScreen * screenToView;
        var local = Content.CachedLocalRect;
        content = RectF.FromCorners(Vector2.Transform(local.Min, contentToView), Vector2.Transform(local.Max, contentToView));
        return true;
    }

    private static Vector2 Range(RectF content, RectF view) =>
        new(Math.Max(0f, content.Width - view.Width), Math.Max(0f, content.Height - view.Height));

    private void EnsureMask()
    {
        var viewport = Viewport;
        if (viewport.GetComponent<RectMask>() == null)
            viewport.SceneObject.AddComponent<RectMask>();
    }
}
