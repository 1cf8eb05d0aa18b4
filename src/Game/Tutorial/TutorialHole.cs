using System.Numerics;
using Engine;
using Engine.Interface;

namespace Game.Tutorial;

/// <summary>
/// A panel that blocks the whole screen but one button: four blocking pieces are laid around where
/// the target shows, wherever its own window put it, and the marker starts over the target.
/// The panel is a direct child of its canvas, stretched over it.
/// </summary>
public sealed class TutorialHole : Component
{
    // Far past any screen, so each piece covers everything on its side of the hole.
    private const float Reach = 20000f;

    // Half the marker's bob, so the fingertip stays on a small button all the way down and back.
    private const float MarkerLift = 25f;

    internal InterfaceRect? _target;
    internal InterfaceRect? _above;
    internal InterfaceRect? _below;
    internal InterfaceRect? _left;
    internal InterfaceRect? _right;
    internal InterfaceRect? _marker;

    protected override void OnEnabled()
    {
        if (!TryFindHole(out var hole))
            return;
        Place(hole);
        if (_marker != null)
            _marker.AnchoredPosition = hole.Center + new Vector2(0f, MarkerLift);
    }

    // The target's window may still move, or the screen change its size, while the hole is shown.
    protected override void OnLateFrame()
    {
        if (TryFindHole(out var hole))
            Place(hole);
    }

    /// <summary>The target's rectangle in the panel's own space, which is centred on the canvas with y up.</summary>
    private bool TryFindHole(out RectF hole)
    {
        hole = default;
        var panel = GetComponent<InterfaceRect>();
        if (panel == null || _target == null || !_target.SceneObject.ActiveInHierarchy)
            return false;

        var local = panel.LocalRect;
        var screen = panel.ScreenRect;
        var target = _target.ScreenRect;
        if (screen.Width <= 0f || screen.Height <= 0f)
            return false;
        var scale = new Vector2(local.Width / screen.Width, local.Height / screen.Height);
        var left = local.X + ((target.X - screen.X) * scale.X);
        var top = local.YMax - ((target.Y - screen.Y) * scale.Y);
        hole = new RectF(left, top - (target.Height * scale.Y), target.Width * scale.X, target.Height * scale.Y);
        return true;
    }

    private void Place(RectF hole)
    {
        Set(_above, new Vector2(0.5f, 0f), new Vector2(hole.Center.X, hole.YMax), new Vector2(Reach, Reach));
        Set(_below, new Vector2(0.5f, 1f), new Vector2(hole.Center.X, hole.Y), new Vector2(Reach, Reach));
        Set(_left, new Vector2(1f, 0.5f), new Vector2(hole.X, hole.Center.Y), new Vector2(Reach, hole.Height));
        Set(_right, new Vector2(0f, 0.5f), new Vector2(hole.XMax, hole.Center.Y), new Vector2(Reach, hole.Height));
    }

    private static void Set(InterfaceRect? piece, Vector2 pivot, Vector2 position, Vector2 size)
    {
        if (piece == null)
            return;
        piece.Pivot = pivot;
        piece.AnchoredPosition = position;
        piece.SizeDelta = size;
    }
}
