/*
 * Hands each visitor to one point of a shuffled list and counts those held. Init must run first,
 * as it collects the points, subscribes to them and builds the counter. A point's VisitorFreed
 * lowers the count and is passed on to this object's listeners.
 */
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;
using Vesk.Common.Values;

namespace Game.Interaction;

/// <summary>Loose points of a room that take one visitor each, in a fresh random order every time.</summary>
public sealed class InteractionPoints : VisitorAdditive
{
    internal InteractionPoint[]? _interactionPoints;

    private InteractionPoint[] _points = [];
    private InteractionPointCounter? _interactionPointCounter;

    public IntValue VisitorCount { get; } = new(0);

    public void Init()
    {
        _points = ScenePoints.Collect(_interactionPoints, this);
        Action<bool> pointOnBusyChanged = PointOnBusyChanged;
        Delegates.VisitorFreed pointOnVisitorFreed = PointOnVisitorFreed;
        foreach (var point in _points)
        {
            point.Init();
            point.BusyChanged += pointOnBusyChanged;
            point.VisitorFreed += pointOnVisitorFreed;
        }

        // Built after every point's Init, because the constructor reads IsOpen both to count and
        // to choose which points to watch.
        _interactionPointCounter = new InteractionPointCounter(_points);
    }

    /// <summary>
    /// With 5 open points and 2 visitors held this gives 3; before Init the open count is taken as
    /// 0.
    /// </summary>
    public int GetFreePlaceCount() => (_interactionPointCounter?.Value ?? 0) - VisitorCount.Value;

    public override bool TryAddVisitor(Visitor visitor) => TryTake(visitor, false);

    public override bool TryLoadVisitor(Visitor visitor) => TryTake(visitor, true);

    public override bool TryGetVisitor(out Visitor? visitor) =>
        throw new NotImplementedException("Interaction points do not give their visitors away.");

    private bool TryTake(Visitor visitor, bool isLoad)
    {
        if (IsBusy || ScenePoints.Offer(_points.Shuffle(), visitor, isLoad) == null)
            return false;

        VisitorCount.Add(1);
        return true;
    }

    private void PointOnBusyChanged(bool isBusy) => IsBusy = !ScenePoints.HasFree(_points);

    private void PointOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        // Lowered before the event goes on, so listeners already see the reduced count.
        VisitorCount.Add(-1);
        RaiseVisitorFreed(visitor, isSelfLeave);
    }
}
