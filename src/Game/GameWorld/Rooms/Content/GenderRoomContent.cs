/*
 * Admits a visitor only when the content as a whole and the group of his gender both have room,
 * then lets that group seat him. The group reports through its VisitorFreed each time he finishes
 * a place, and the handler either seats him again in the same group or lets him go. Init has to
 * run first, since the place count is 0 and nobody is admitted until then.
 */
using Engine;
using Game.Core.World.Rooms;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Common.Extensions;

namespace Game.GameWorld.Rooms.Content;

/// <summary>
/// Places kept apart by gender, as lockers and saunas are: a visitor uses 1 to 3 places of his own
/// gender's group, and one whose gender has no group is refused.
/// </summary>
public sealed class GenderRoomContent : RoomContent
{
    internal Vector2Int _countPlacesToVisit = new(1, 3);
    internal GenderContentData[] _genderContentGroups = [];

    private readonly Delegates.VisitorFreed _groupOnVisitorFreed;

    public GenderRoomContent()
    {
        _groupOnVisitorFreed = GroupOnVisitorFreed;
    }

    public override event Delegates.VisitorFreed? VisitorFreed;

    public override void Init(RoomContentState state)
    {
        base.Init(state);
        foreach (var entry in _genderContentGroups)
        {
            if (entry?.ContentGroup == null)
            {
                ScenePart.Report(this, "group in one of its gender entries", "that gender is refused");
                continue;
            }

            entry.ContentGroup.VisitorFreed += _groupOnVisitorFreed;
        }
    }

    public override bool IsFree() => HasRoomForOneMore();

    /// <summary>
    /// With 4 open places and 5 visitors this gives 0, not -1.
    /// </summary>
    public override int GetFreePlaceCount() => Math.Max(0, PlaceCount - VisitorCount);

    public override bool TryAddVisitor(Visitor visitor) => TryTake(visitor, isLoad: false);

    public override bool TryLoadVisitor(Visitor visitor) => TryTake(visitor, isLoad: true);

    public override bool TryGetVisitor(out Visitor? visitor) =>
        throw new NotImplementedException("A gender content does not give its visitors away.");

    protected override void OnDestroyed()
    {
        foreach (var entry in _genderContentGroups)
            entry?.ContentGroup?.VisitorFreed -= _groupOnVisitorFreed;
    }

    private RoomContentGroup? GetGroup(Visitor visitor)
    {
        // The first entry of a gender decides, even one without a group; a later entry for the
        // same gender is never reached.
        foreach (var entry in _genderContentGroups)
        {
            if (entry?.GenderType == visitor.GenderType)
                return entry.ContentGroup;
        }

        return null;
    }

    private bool TryTake(Visitor visitor, bool isLoad)
    {
        if (!IsFree())
            return false;

        var group = GetGroup(visitor);
        if (group == null || !group.IsFree() || !(isLoad ? group.TryLoadVisitor(visitor) : group.TryAddVisitor(visitor)))
            return false;

        // Set only once the group has him, so a refusal leaves his points and the content's count
        // untouched.
        visitor.State.RoomContentPoints.SetCountVisitsTarget(_countPlacesToVisit.GetRandom(), 0);
        VisitorCount++;
        return true;
    }

    // His next place is asked of his group alone, not of the content's count.
    private void GroupOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        var points = visitor.State.RoomContentPoints;
        points.Add();
        var group = GetGroup(visitor);
        if (!points.IsCompleted() && group != null && group.IsFree() && group.TryAddVisitor(visitor))
            return;

        // Counted once at admission, he stays counted while he moves between places; the count
        // drops only here, when his target is met or his group cannot take him.
        VisitorCount--;
        VisitorFreed?.Invoke(visitor, isSelfLeave);
    }
}
