using Engine;
using Game.Visitors.Common;

namespace Game.Actions;

/// <summary>
/// Walks visitors to targets and reports each one as he arrives. Its walks are pooled, so the group
/// only ever holds as many as visitors walked under it at one time.
/// </summary>
public sealed class VisitorActionGroup
{
    private readonly Queue<VisitorMoveAction> _freeActions = new();
    private readonly Action<VisitorMoveAction> _actionOnCompleted;

    public VisitorActionGroup()
    {
        _actionOnCompleted = ActionOnCompleted;
    }

    public event Action<Visitor>? VisitorFreed;

    public void Add(Visitor visitor, Transform target)
    {
        if (!_freeActions.TryDequeue(out var action))
        {
            action = new VisitorMoveAction();
            action.Completed += _actionOnCompleted;
        }

        action.Set(visitor, target.Position);
    }

    private void ActionOnCompleted(VisitorMoveAction action)
    {
        _freeActions.Enqueue(action);
        VisitorFreed?.Invoke(action.Visitor!);
    }
}
