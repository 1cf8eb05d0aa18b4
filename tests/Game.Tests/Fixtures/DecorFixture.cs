using Engine;
using Engine.Rendering;
using Game.CameraControl;
using Game.Decor;
using Game.Improved;
using Vesk.Common.Selectable;

namespace Game.Tests.Fixtures;

/// <summary>
/// One room with one decorated place as the scene wires it: a tap target selecting the room, the
/// place's selector bound to an item, its decor with a static piece and a piece that notes its looks,
/// and the room's decor group with its observer.
/// </summary>
public sealed class DecorFixture
{
    /// <param name="isBound">Whether the place's anchor holds its item before the decor is created.</param>
    public DecorFixture(ImprovedState item, bool isBound = true)
    {
        Item = item;
        var room = new SceneObject("Room");
        TapTarget = new SceneObject("Floor", room.Transform).AddComponent<SelectableBehaviour>();
        Room = room.AddComponent<TestRoomSelectable>(selectable => selectable._selectableCollection = [TapTarget]);

        var anchor = new SceneObject("Bed", room.Transform).AddComponent<PlaceAnchor>(anchor => anchor.ImprovedState = isBound ? item : null);
        Anchor = anchor;
        var cameraTarget = new SceneObject("Camera target", anchor.Transform).AddComponent<CameraTargetPoint>();
        Selector = anchor.SceneObject.AddComponent<ImprovedPlaceSelector>(selector => (selector._improvedStateIncludable, selector._cameraTargetPoint) = (anchor, cameraTarget));

        var decor = new SceneObject("Decor", room.Transform);
        Content = new SceneObject("Content", decor.Transform);
        Static = new SceneObject("Static", Content.Transform);
        Bed = Static.AddComponent<PrimitiveRenderer>();
        Dynamic = new SceneObject("Dynamic", Content.Transform);
        var piece = Content.AddComponent<StaticDecorPiece>(piece => (piece._static, piece._dynamic) = (Static, Dynamic));
        Noted = Content.AddComponent<NotingPiece>();
        Appearance = decor.AddComponent<DecorPieceAppearance>(appearance =>
        {
            appearance._selector = Selector;
            appearance._content = Content;
            appearance._decorPieces = [piece, Noted];
        });

        var group = room.AddComponent<DecorPieceGroupToCombine>(group => (group._entities, group._gov) = ([Appearance], [decor]));
        Observer = new SceneObject("Decor observer", room.Transform).AddComponent<DecorPieceGroupDirtyOvserver>(observer => (observer._contentSelectable, observer._groupToCombine) = (Room, group));
    }

    public ImprovedState Item { get; }

    public SelectableBehaviour TapTarget { get; }

    public TestRoomSelectable Room { get; }

    public ImprovedStateIncludable Anchor { get; }

    public ImprovedPlaceSelector Selector { get; }

    public DecorPieceAppearance Appearance { get; }

    public SceneObject Content { get; }

    public SceneObject Static { get; }

    public SceneObject Dynamic { get; }

    /// <summary>The primitive of the plain look, merged with the room's scenery.</summary>
    public PrimitiveRenderer Bed { get; }

    public NotingPiece Noted { get; }

    public DecorPieceGroupDirtyOvserver Observer { get; }

    /// <summary>What the player sees of the place: nothing, its static look or its selected look.</summary>
    public string Look => (Static.ActiveInHierarchy, Dynamic.ActiveInHierarchy) switch
    {
        (false, false) => "hidden",
        (true, false) => "static",
        (false, true) => "selected",
        _ => "both",
    };

    public sealed class TestRoomSelectable : ImprovedContentSelectable
    {
        public override void Select() => OnSelected();

        public void Deselect() => OnDeselected();
    }

    /// <summary>A piece that remembers the last look it was given.</summary>
    public sealed class NotingPiece : DecorPiece
    {
        public string Last { get; private set; } = "none";

        public override void SetLevel(bool isSelect, int level) => Last = $"{(isSelect ? "selected" : "plain")} {level}";
    }

    private sealed class PlaceAnchor : ImprovedStateIncludable
    {
        public override int Id => ImprovedState?.Id ?? 0;

        public override ImprovedState? ImprovedState { get; set; }
    }
}
