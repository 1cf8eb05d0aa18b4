using Engine.Clocks;
using Game.Core.World.Rooms;
using Game.Interaction;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Rooms.Content;

/// <summary>
/// A content of two parts, a main group and loose points such as window views; a visitor takes one
/// turn in one of them, at the points one time in five while they have room.
/// </summary>
public sealed class SeveralRoomContent : RoomContent
{
    internal RoomContentGroup? _mainContent;
    internal InteractionPoints? _points;

    private readonly Delegates.VisitorFreed _partOnVisitorFreed;
    private readonly Action<int> _partOnVisitorCountChanged;
    private bool _isBound;

    public SeveralRoomContent()
    {
        _partOnVisitorFreed = PartOnVisitorFreed;
        _partOnVisitorCountChanged = PartOnVisitorCountChanged;
    }

    public override event Delegates.VisitorFreed? VisitorFreed;

    public override void Init(RoomContentState state)
    {
        base.Init(state);
        if (!ScenePart.IsSet(this, _mainContent, "main group", "it takes nobody") || !ScenePart.IsSet(this, _points, "loose points", "it takes nobody"))
            return;

        _isBound = true;
        _points.Init();
        _points.VisitorFreed += _partOnVisitorFreed;
        _mainContent.VisitorFreed += _partOnVisitorFreed;
        _points.VisitorCount.ValueChanged += _partOnVisitorCountChanged;
        _mainContent.VisitorCount.ValueChanged += _partOnVisitorCountChanged;
    }

    /// <summary>Not clamped: more visitors than places reads as a negative count.</summary>
    public override int GetFreePlaceCount() => _isBound ? PlaceCount + _points!.GetFreePlaceCount() - VisitorCount : 0;

    public override bool IsFree() => GetFreePlaceCount() > 0;

    public override bool TryAddVisitor(Visitor visitor) => IsFree() && Choose().TryAddVisitor(visitor);

    public override bool TryLoadVisitor(Visitor visitor) => IsFree() && Choose().TryLoadVisitor(visitor);

    public override bool TryGetVisitor(out Visitor? visitor)
    {
        visitor = null;
        return _isBound && _mainContent!.TryGetVisitor(out visitor);
    }

    protected override void OnDestroyed()
    {
        if (!_isBound)
            return;
        _points!.VisitorFreed -= _partOnVisitorFreed;
        _mainContent!.VisitorFreed -= _partOnVisitorFreed;
        _points.VisitorCount.ValueChanged -= _partOnVisitorCountChanged;
        _mainContent.VisitorCount.ValueChanged -= _partOnVisitorCountChanged;
    }

    // A busy part refuses him in its own add, which is the choice failing.
    private IVisitorAdditive Choose() =>
        RandomSource.Range(1, 1001) <= 200 && !_points!.IsBusy ? _points : _mainContent!;

    private void PartOnVisitorFreed(Visitor visitor, bool isSelfLeave) => VisitorFreed?.Invoke(visitor, isSelfLeave);

    private void PartOnVisitorCountChanged(int count) => VisitorCount = _mainContent!.VisitorCount.Value + _points!.VisitorCount.Value;
}
