using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine;
using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Time.Timer;

namespace Game.Interaction.Gathering.Common;

/// <summary>
/// Sends every visitor to one target point and lets him go when he stops there. The kinds with an
/// area also let him go on the first tick at which he is inside it, so he need not walk all the way.
/// </summary>
public class LimitedGatheringPlace : GatheringPlace
{
    internal Transform? _targetPoint;

    private readonly List<VisitorAppointment> _visitorAppointmentCollection = new();
    private readonly Stack<VisitorAppointment> _freeAppointments = new();
    private readonly Action<VisitorAppointment> _appointmentOnCompleted;
    private TimerTicker? _timerTicker;

    public LimitedGatheringPlace()
    {
        _appointmentOnCompleted = AppointmentOnCompleted;
    }

    public override event VisitorFreed? VisitorFreed;

    /// <summary>The visitors still walking here; the place keeps no count of its own to set.</summary>
    public override int VisitorCount
    {
        get => _visitorAppointmentCollection.Count;
        set { }
    }

    protected Transform? TargetPoint => _targetPoint;

    /// <summary>Kinds with an area test it on every tick of the tick source.</summary>
    protected virtual bool HasArea => false;

    public override bool TryAddVisitor(Visitor visitor)
    {
        if (_targetPoint == null)
        {
            // Said once when the place was created: with nowhere to walk to, he has arrived where he stands.
            RaiseVisitorFreed(visitor);
            return true;
        }

        if (!_freeAppointments.TryPop(out var appointment))
            appointment = new VisitorAppointment();
        appointment.Start(visitor, _targetPoint.Position);
        appointment.Completed += _appointmentOnCompleted;
        _visitorAppointmentCollection.Add(appointment);
        return true;
    }

    /// <summary>Takes the visitor who came last, stopped where he stands; the place says nothing of it.</summary>
    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        var last = _visitorAppointmentCollection.Count - 1;
        if (last < 0)
        {
            visitor = null;
            return false;
        }

        var appointment = _visitorAppointmentCollection[last];
        visitor = appointment.Visitor;
        appointment.Completed -= _appointmentOnCompleted;
        appointment.OnVisitorMovementStopped();
        _visitorAppointmentCollection.Remove(appointment);
        Free(appointment);
        return true;
    }

    protected virtual bool IsInArea(Vector3 position) => false;

    protected void RaiseVisitorFreed(Visitor visitor) => VisitorFreed?.Invoke(visitor, true);

    protected override void OnCreated()
    {
        ScenePart.IsSet(this, _targetPoint, "target point", "its visitors are handed on where they stand");
        if (!HasArea)
            return;

        _timerTicker = TimerTicker.Instance;
        if (!ScenePart.IsSet(this, _timerTicker, "tick source", "its visitors are let go only when they reach its target"))
            return;

        _timerTicker.Tick += TimerTickerOnTick;
    }

    protected override void OnDestroyed() => _timerTicker?.Tick -= TimerTickerOnTick;

    // A visitor let go here may be sent straight back by the listener; he joins the end of the list
    // and this same scan tests him too.
    private void TimerTickerOnTick()
    {
        var index = 0;
        while (index < _visitorAppointmentCollection.Count)
        {
            var appointment = _visitorAppointmentCollection[index];
            if (!IsInArea(appointment.Visitor.Transform.Position))
            {
                index++;
                continue;
            }

            var walk = appointment.Walk;
            appointment.OnVisitorMovementStopped();
            if (index < _visitorAppointmentCollection.Count && _visitorAppointmentCollection[index] == appointment && appointment.Walk == walk)
                index++;
        }
    }

    private void AppointmentOnCompleted(VisitorAppointment appointment)
    {
        appointment.Completed -= _appointmentOnCompleted;
        _visitorAppointmentCollection.Remove(appointment);
        var visitor = appointment.Visitor;
        Free(appointment);
        RaiseVisitorFreed(visitor);
    }

    // Back in the pool before anyone hears of the arrival, so a visitor sent straight back reuses it.
    private void Free(VisitorAppointment appointment)
    {
        appointment.Clear();
        _freeAppointments.Push(appointment);
    }

    /// <summary>One visitor on his way to the target, until he stops there or enters the area; pooled by its place.</summary>
    private sealed class VisitorAppointment
    {
        private readonly Action _visitorOnStopped;

        public VisitorAppointment()
        {
            _visitorOnStopped = OnVisitorMovementStopped;
        }

        public event Action<VisitorAppointment>? Completed;

        public Visitor Visitor { get; private set; } = null!;

        /// <summary>Counts the walks this appointment has carried, so a scan can tell it was reused.</summary>
        public int Walk { get; private set; }

        public void Start(Visitor visitor, Vector3 target)
        {
            Visitor = visitor;
            Walk++;
            visitor.Movement.Move(target);
            visitor.Movement.Stopped += _visitorOnStopped;
        }

        public void Clear() => Visitor = null!;

        /// <summary>Ends the walk where he stands, whether he reached the target or only the area.</summary>
        public void OnVisitorMovementStopped()
        {
            Visitor.Movement.Stopped -= _visitorOnStopped;
            Visitor.Movement.Stop();
            Completed?.Invoke(this);
        }
    }
}
