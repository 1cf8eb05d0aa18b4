using Engine;
using Game.Core.World.Rooms;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.GameWorld.Rooms.Content;

/// <summary>
/// Places a visitor uses one after another, 1 to 3 of them by default. A visitor keeps his count
/// while he looks for his next place, so in a full content he leaves after his current one.
/// </summary>
public sealed class StandartRoomContent : RoomContent
{
    internal Vector2Int _countPlacesToVisit = new(1, 3);

    private readonly Delegates.VisitorFreed _placeOnVisitorFreed;
    private bool _isTakingAway;

    public StandartRoomContent()
    {
        _placeOnVisitorFreed = PlaceOnVisitorFreed;
    }

    public override event Delegates.VisitorFreed? VisitorFreed;

    public override void Init(RoomContentState state)
    {
        base.Init(state);
        foreach (var place in Places)
            place.VisitorFreed += _placeOnVisitorFreed;
    }

    public override bool IsFree() => HasRoomForOneMore();

    public override int GetFreePlaceCount() => Math.Max(0, PlaceCount - VisitorCount);

    public override bool TryAddVisitor(Visitor visitor) => TryTake(visitor, isLoad: false);

    public override bool TryLoadVisitor(Visitor visitor) => TryTake(visitor, isLoad: true);

    /// <summary>Takes a visitor away from a random open place; the content forgets him without a word.</summary>
    public override bool TryGetVisitor(out Visitor? visitor)
    {
        visitor = null;
        if (VisitorCount == 0)
            return false;

        _isTakingAway = true;
        var isTaken = ScenePlaces.TryTakeAway(Places, out visitor);
        _isTakingAway = false;
        return isTaken;
    }

    protected override void OnDestroyed()
    {
        foreach (var place in Places)
            place.VisitorFreed -= _placeOnVisitorFreed;
    }

    private bool TryTake(Visitor visitor, bool isLoad)
    {
        if (!IsFree() || !ScenePlaces.TryGetFree(Places, out var place))
            return false;
        if (!(isLoad ? place.TryLoadVisitor(visitor) : place.TryAddVisitor(visitor)))
            return false;

        visitor.State.RoomContentPoints.SetCountVisitsTarget(_countPlacesToVisit.GetRandom(), 0);
        VisitorCount++;
        return true;
    }

    private void PlaceOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (_isTakingAway)
        {
            VisitorCount--;
            return;
        }

        var points = visitor.State.RoomContentPoints;
        points.Add();
        if (!points.IsCompleted() && IsFree() && ScenePlaces.TryGetFree(Places, out var next) && next.TryAddVisitor(visitor))
            return;

        VisitorCount--;
        VisitorFreed?.Invoke(visitor, isSelfLeave);
    }
}
