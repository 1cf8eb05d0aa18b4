using Engine;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.Interaction.Inspection;

/// <summary>
/// Spots that a visitor tours: after each one he is sent to another free spot until he has looked at
/// as many as he wanted, or none is free.
/// </summary>
public sealed class LongInspectionPlace : InspectionPlace
{
    internal Vector2Int _countPlacesToVisit = new(1, 3);

    private readonly VisitorsInInteractionPlace _visitorsInInteractionPlace = new();

    public override bool TryAddVisitor(Visitor visitor) => CanTake && TryBeginTour(ScenePoints.Offer(Points.Shuffle(), visitor, false), visitor);

    public override bool TryLoadVisitor(Visitor visitor) => CanTake && TryBeginTour(ScenePoints.Offer(Points, visitor, true), visitor);

    protected override void OnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (!_visitorsInInteractionPlace.AddVisitedPlace(visitor, true))
        {
            // The spot he leaves still counts as taken, so he goes on to another one.
            if (CanTake && ScenePoints.Offer(Points.Shuffle(), visitor, false) != null)
                return;

            _visitorsInInteractionPlace.Remove(visitor);
        }

        base.OnVisitorFreed(visitor, isSelfLeave);
    }

    private bool TryBeginTour(InteractionPoint? point, Visitor visitor)
    {
        if (point == null)
            return false;

        _visitorsInInteractionPlace.Add(visitor, _countPlacesToVisit.GetRandom());
        return true;
    }
}
