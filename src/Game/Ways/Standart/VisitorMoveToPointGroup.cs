using Engine;
using Game.Visitors.Common;

namespace Game.Ways.Standart;

/// <summary>
/// The walks of one way. Idle walks wait in one pool shared by every way of the run: a walk is back
/// in it before the way hears of the arrival, so walking on along a chain never needs a new one.
/// </summary>
public sealed class VisitorMoveToPointGroup
{
    private static readonly Queue<VisitorMoveToPoint> FreeSteps = new();

    private readonly Action<VisitorMoveToPoint> _stepOnCompleted;

    public VisitorMoveToPointGroup()
    {
        _stepOnCompleted = StepOnCompleted;
    }

    /// <summary>A visitor arrived at the point of this index.</summary>
    public event Action<Visitor, int>? VisitorFreed;

    public void Add(Visitor visitor, Transform point, int index)
    {
        if (!FreeSteps.TryDequeue(out var step))
            step = new VisitorMoveToPoint();
        step.Set(visitor, point, index);
        step.Completed += _stepOnCompleted;
    }

    private void StepOnCompleted(VisitorMoveToPoint step)
    {
        var visitor = step.Visitor!;
        var index = step.Index;
        step.Completed -= _stepOnCompleted;
        step.Clear();
        FreeSteps.Enqueue(step);
        VisitorFreed?.Invoke(visitor, index);
    }
}
