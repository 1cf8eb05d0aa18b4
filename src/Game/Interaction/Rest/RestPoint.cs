using System.Numerics;
using Engine;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Common.Extensions;
using Vesk.Time.Timer;

namespace Game.Interaction.Rest;

/// <summary>
/// A seat: the visitor walks to its approach spot, is put on the seat with his agent off so the
/// crowd cannot push him, rests for a while of game time and is put on the spot beside it.
/// </summary>
public sealed class RestPoint : InteractionPoint, ITemporary
{
    private const string TakesNobody = "it takes no visitors";

    internal GatheringPoint? _inputPoint;
    internal Transform? _restPoint;
    internal Transform? _outputPoint;
    internal bool _isInfiniteTime;
    internal Vector2 _restTime = new(10f, 30f);

    private readonly Game.Delegates.VisitorFreed _inputPointOnVisitorFreed;
    private readonly Action _timerOnStopped;
    private ProgressTimer _timer = null!;
    private bool _isApproaching;
    private bool _isBroken;

    public RestPoint()
    {
        _inputPointOnVisitorFreed = InputPointOnVisitorFreed;
        _timerOnStopped = TimerOnStopped;
    }

    public ITimer Timer => _timer;

    public override void Init()
    {
        base.Init();
        _timer = new ProgressTimer();
        _isBroken = !ScenePart.IsSet(this, _inputPoint, "approach point", TakesNobody)
            || !ScenePart.IsSet(this, _restPoint, "rest spot", TakesNobody)
            || !ScenePart.IsSet(this, _outputPoint, "exit spot", TakesNobody);
    }

    public override bool TryAddVisitor(Visitor visitor)
    {
        if (_isBroken || !TryTake(visitor))
            return false;

        _isApproaching = true;
        _inputPoint!.VisitorFreed += _inputPointOnVisitorFreed;
        if (_inputPoint.TryAddVisitor(visitor))
            return true;

        // An approach spot still holding someone else would leave this seat taken by nobody for good.
        _isApproaching = false;
        _inputPoint.VisitorFreed -= _inputPointOnVisitorFreed;
        Release();
        return false;
    }

    public override bool TryLoadVisitor(Visitor visitor)
    {
        if (_isBroken || !TryTake(visitor))
            return false;

        StartRest(visitor);
        return true;
    }

    public override bool TryGetVisitor(out Visitor? visitor)
    {
        visitor = Visitor;
        if (visitor == null)
            return false;

        if (_isApproaching)
        {
            // The approach spot stops him and frees him with false, which frees him here with false too.
            if (!_inputPoint!.TryGetVisitor(out _) && Visitor != null)
                StopApproach(visitor);
            return true;
        }

        _timer.Stopped -= _timerOnStopped;
        _timer.Stop();
        visitor.Movement.SetPosition(_outputPoint!, true);
        OnVisitorFreed(false);
        return true;
    }

    protected override void OnDestroyed()
    {
        _timer?.Destroy();
    }

    private void InputPointOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (visitor != Visitor)
            return;

        if (!isSelfLeave)
        {
            StopApproach(visitor);
            return;
        }

        _isApproaching = false;
        _inputPoint!.VisitorFreed -= _inputPointOnVisitorFreed;
        StartRest(visitor);
    }

    private void StopApproach(Visitor visitor)
    {
        _isApproaching = false;
        _inputPoint!.VisitorFreed -= _inputPointOnVisitorFreed;
        visitor.Movement.Stop();
        OnVisitorFreed(false);
    }

    private void StartRest(Visitor visitor)
    {
        visitor.Movement.SetPosition(_restPoint!, false);
        if (_isInfiniteTime)
            return;

        _timer.Stopped += _timerOnStopped;
        _timer.Start(_restTime.GetRandom(), 0);
    }

    private void TimerOnStopped()
    {
        _timer.Stopped -= _timerOnStopped;
        var visitor = Visitor;
        if (visitor == null)
            return;

        visitor.Movement.SetPosition(_outputPoint!, true);
        OnVisitorFreed(true);
    }
}
