/*
 * Runs one visitor's stay as a chain of callbacks: his movement stopping starts the timer, and the
 * timer stopping frees him. Each handler unsubscribes as it fires, so every stay hooks up afresh.
 * Init must come before the first visitor, since it creates the timer.
 */
using System.Numerics;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common.Extensions;
using Vesk.Time.Timer;

namespace Game.Interaction.Inspection;

/// <summary>A spot where the visitor looks at something for a short while of game time after he arrives.</summary>
public class InspectionPoint : InteractionPoint
{
    internal Vector2 _inspectionTime = new(2f, 4f);

    private readonly Action _movementOnStopped;
    private readonly Action _timerOnStopped;
    private ProgressTimer _timer = null!;

    public InspectionPoint()
    {
        _movementOnStopped = MovementOnStopped;
        _timerOnStopped = OnTimerStopped;
    }

    public override void Init()
    {
        base.Init();
        _timer = new ProgressTimer();
    }

    public override bool TryAddVisitor(Visitor visitor) => TryWalkHere(visitor, _movementOnStopped, false);

    public override bool TryLoadVisitor(Visitor visitor) => TryWalkHere(visitor, _movementOnStopped, true);

    public override bool TryGetVisitor(out Visitor? visitor) =>
        throw new NotImplementedException("An inspection point does not give its visitor away.");

    protected virtual void OnVisitorMovementStopped()
    {
        StartInspection();
    }

    protected void StartInspection()
    {
        _timer.Stopped += _timerOnStopped;
        _timer.Start(_inspectionTime.GetRandom(), 0);
    }

    protected virtual void OnTimerStopped()
    {
        // Detached before the release, because clearing the busy flag may let in the next visitor,
        // whose stay subscribes again.
        _timer.Stopped -= _timerOnStopped;
        OnVisitorFreed(true);
    }

    protected override void OnDestroyed()
    {
        // Still null here if Init never ran.
        _timer?.Destroy();
    }

    private void MovementOnStopped()
    {
        // He walks on to other places afterwards; left subscribed, his next stop elsewhere would
        // start an inspection here.
        Visitor?.Movement.Stopped -= _movementOnStopped;
        OnVisitorMovementStopped();
    }
}
