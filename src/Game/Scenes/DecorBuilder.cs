using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.CameraControl;
using Game.Decor;
using Game.Improved;

namespace Game.Scenes;

/// <summary>
/// The decor of the rooms' items: a place selector with its camera target for each upgradable place,
/// the place's look built twice (plain for merging, lightened for while the place is selected), and
/// the decor group of a room with the observer the time-sliced start runs.
/// </summary>
internal static class DecorBuilder
{
    // How far towards white the selected look is lifted; enough to read as a highlight in software GL.
    private const float HighlightShare = 0.35f;

    /// <summary>The handle of a place, its camera target at a world point with the zoom given.</summary>
    public static ImprovedPlaceSelector PlaceSelector(ImprovedStateIncludable anchor, Vector3 cameraTarget, int cameraSize)
    {
        var target = new SceneObject("Camera target", anchor.Transform).AddComponent<CameraTargetPoint>(point => point._size = cameraSize);
        target.Transform.Position = cameraTarget;
        return anchor.SceneObject.AddComponent<ImprovedPlaceSelector>(selector =>
        {
            selector._improvedStateIncludable = anchor;
            selector._cameraTargetPoint = target;
        });
    }

    /// <summary>The decor of one place; <paramref name="buildLook"/> puts the look's primitives under the object it is given.</summary>
    public static DecorPieceAppearance Appearance(Transform parent, string name, ImprovedPlaceSelector selector, Action<Transform> buildLook)
    {
        var decor = new SceneObject(name, parent);
        var content = new SceneObject("Content", decor.Transform);
        var plain = new SceneObject("Static", content.Transform);
        buildLook(plain.Transform);
        var selected = new SceneObject("Selected", content.Transform);
        buildLook(selected.Transform);
        Lighten(selected.Transform);
        selected.SetActive(false);

        var piece = content.AddComponent<StaticDecorPiece>(piece => (piece._static, piece._dynamic) = (plain, selected));
        return decor.AddComponent<DecorPieceAppearance>(appearance =>
        {
            appearance._selector = selector;
            appearance._content = content;
            appearance._decorPieces = [piece];
        });
    }

    /// <summary>
    /// The decor group of a room, merging only the plain looks; the returned observer belongs in the
    /// start-up's time-sliced list.
    /// </summary>
    public static DecorPieceGroupDirtyOvserver Group(SceneObject room, ImprovedContentSelectable? roomSelectable, DecorPieceAppearance[] appearances)
    {
        var plainLooks = new List<SceneObject>(appearances.Length);
        foreach (var appearance in appearances)
        {
            foreach (var piece in appearance.DecorPieces)
            {
                if (piece is StaticDecorPiece { _static: { } plain })
                    plainLooks.Add(plain);
            }
        }

        var group = room.AddComponent<DecorPieceGroupToCombine>(group => (group._entities, group._gov) = (appearances, plainLooks.ToArray()));
        return room.AddComponent<DecorPieceGroupDirtyOvserver>(observer =>
        {
            observer._contentSelectable = roomSelectable;
            observer._groupToCombine = group;
        });
    }

    private static void Lighten(Transform look)
    {
        foreach (var component in look.SceneObject.Components)
        {
            if (component is PrimitiveRenderer renderer)
                renderer.Color = Color.Lerp(renderer.Color, Color.White, HighlightShare) with { A = renderer.Color.A };
        }

        foreach (var child in look.Children)
            Lighten(child);
    }
}
