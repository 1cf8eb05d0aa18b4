using System.Numerics;

namespace Engine.Interface;

/// <summary>
/// Goes through the canvases in sort order and each one's elements in hierarchy order (later siblings
/// over earlier ones), placing every rectangle and running layouts that changed, and either writes the
/// draw list or collects what stops the pointer. Children of an object without a rectangle are not interface.
/// A rectangle on a canvas's own object draws and takes the pointer under all the canvas's elements, over
/// the whole screen; a canvas nested in another's elements is walked only as a root of its own, placed
/// over the whole screen or, when it follows its parent, where its parent's last placement puts it.
/// </summary>
internal sealed class InterfaceWalker
{
    private InterfaceDrawList? _drawList;
    private List<HitTarget>? _hits;

    public void Draw(List<Canvas> canvases, InterfaceDrawList drawList, int screenWidth, int screenHeight)
    {
        _drawList = drawList;
        _hits = null;
        drawList.Clear();
        Walk(canvases, screenWidth, screenHeight);
    }

    public void CollectHits(List<Canvas> canvases, List<HitTarget> hits, int screenWidth, int screenHeight)
    {
        _drawList = null;
        _hits = hits;
        hits.Clear();
        Walk(canvases, screenWidth, screenHeight);
    }

    private void Walk(List<Canvas> canvases, int screenWidth, int screenHeight)
    {
        Canvas.Root(screenWidth, screenHeight, out var rootRect, out var rootToScreen);
        var screen = new RectF(0f, 0f, screenWidth, screenHeight);
        var root = new Inherited(rootRect, rootToScreen, screen, 1f, Interactable: true, Blocks: true);
        for (var index = 0; index < canvases.Count; index++)
        {
            var canvas = canvases[index];
            if (canvas.GetComponent<InterfaceRect>() is not { } own)
                WalkChildren(canvas.Transform, root);
            else if (canvas.FollowsParent && own.FindParentRect() is { } parent)
                WalkElement(own, root with { Rect = parent.CachedLocalRect, ToScreen = parent.CachedToScreen });
            else
                WalkElement(own, root);
        }
    }

    private void WalkChildren(Transform parent, in Inherited inherited)
    {
        var children = parent.Children;
        for (var index = 0; index < children.Count; index++)
        {
            var child = children[index].SceneObject;
            if (!child.ActiveInHierarchy)
                continue;
            var element = child.GetComponent<InterfaceRect>();
            if (element != null && !element.IsCanvas)
                WalkElement(element, inherited);
        }
    }

    private void WalkElement(InterfaceRect element, Inherited inherited)
    {
        element.RefreshParts();
        if (element.Anchor is { IsActiveAndEnabled: true } anchor)
        {
            anchor.Follow(inherited.Rect, inherited.ToScreen);
            if (anchor.IsBehindCamera)
                return;
        }

        element.Place(inherited.Rect, inherited.ToScreen);
        if (element.Layout is { IsActiveAndEnabled: true } layout)
            layout.ArrangeIfChanged(element);
        if (element.Scroll is { IsActiveAndEnabled: true } scrollView)
            scrollView.KeepContentInRange();

        var state = inherited with { Rect = element.CachedLocalRect, ToScreen = element.CachedToScreen };
        if (element.Group is { IsActiveAndEnabled: true } group)
        {
            state = state with
            {
                Alpha = state.Alpha * group.Alpha,
                Interactable = state.Interactable && group.Interactable,
                Blocks = state.Blocks && group.BlocksInput,
            };
        }

        if (element.Selectable is { } selectable)
            selectable.IsGroupInteractable = state.Interactable;
        if (element.Scroll is { } scroll)
            scroll.IsGroupInteractable = state.Interactable;

        if (_drawList != null)
            DrawOwn(element, state);
        else
            CollectOwn(element, state);

        if (element.Mask is not { IsActiveAndEnabled: true } mask)
        {
            WalkChildren(element.Transform, state);
            return;
        }

        var outerClip = state.Clip;
        state = state with { Clip = mask.ScreenClip(state.Rect, state.ToScreen).Intersect(outerClip) };
        _drawList?.Add(InterfaceDrawCommand.PushClip(state.Clip));
        WalkChildren(element.Transform, state);
        _drawList?.Add(InterfaceDrawCommand.PopClip(outerClip));
    }

    private void DrawOwn(InterfaceRect element, in Inherited state)
    {
        if (state.Alpha <= 0f)
            return;
        if (element.Image is { IsActiveAndEnabled: true } image)
            image.AppendDraw(_drawList!, state.Rect, state.ToScreen, state.Alpha, state.Clip);
        if (element.Label is { IsActiveAndEnabled: true } label)
            label.AppendDraw(_drawList!, state.Rect, state.ToScreen, state.Alpha, state.Clip);
    }

    private void CollectOwn(InterfaceRect element, in Inherited state)
    {
        if (!state.Blocks || !StopsPointer(element))
            return;
        _hits!.Add(new HitTarget(element, element.CachedScreenRect, state.Clip));
    }

    private static bool StopsPointer(InterfaceRect element) =>
        element.Image is { IsActiveAndEnabled: true, RaycastTarget: true }
        || element.Label is { IsActiveAndEnabled: true, RaycastTarget: true }
        || element.Selectable is { IsActiveAndEnabled: true }
        || element.Scroll is { IsActiveAndEnabled: true };

    /// <summary>What an element passes to its children: its placement, the clip, and its groups' effect.</summary>
    private readonly record struct Inherited(RectF Rect, Matrix3x2 ToScreen, RectF Clip, float Alpha, bool Interactable, bool Blocks);
}
