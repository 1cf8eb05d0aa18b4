using Engine;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.Interaction;

/// <summary>
/// Points that one visitor at a time tours: after the first he is sent on to a number of further
/// free points, then let go as done, whatever the last point said.
/// </summary>
public sealed class SinglePlaceInteractionPoints : VisitorAdditive
{
    internal InteractionPoint[]? _interactionPoints;
    internal Vector2Int _numberOfPlacesToVisit = new(1, 3);

    private InteractionPoint[] _points = [];
    private int _visited;
    private int _target;

    public void Init()
    {
        _points = ScenePoints.Collect(_interactionPoints, this);
        Delegates.VisitorFreed pointOnVisitorFreed = PointOnVisitorFreed;
        foreach (var point in _points)
        {
            point.Init();
            point.VisitorFreed += pointOnVisitorFreed;
        }
    }

    public override bool TryAddVisitor(Visitor visitor) => !IsBusy && TryBeginTour(visitor, false);

    // A restored visitor is put back even onto a set that counts as taken.
    public override bool TryLoadVisitor(Visitor visitor) => TryBeginTour(visitor, true);

    public override bool TryGetVisitor(out Visitor? visitor) =>
        throw new NotImplementedException("A toured set of points does not give its visitor away.");

    private bool TryBeginTour(Visitor visitor, bool isLoad)
    {
        _target = _numberOfPlacesToVisit.GetRandom();
        _visited = 0;
        if (ScenePoints.Offer(_points.Shuffle(), visitor, isLoad) == null)
            return false;

        IsBusy = true;
        return true;
    }

    private void PointOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (_visited < _target)
        {
            _visited++;
            // The point he leaves still counts as taken, so he is sent to another one.
            if (ScenePoints.Offer(_points.Shuffle(), visitor, false) != null)
                return;
        }

        RaiseVisitorFreed(visitor, true);
        IsBusy = false;
    }
}
