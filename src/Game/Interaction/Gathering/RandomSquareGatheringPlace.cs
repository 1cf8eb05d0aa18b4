using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Engine;
using Engine.Clocks;
using Game.Delegates;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Interaction.Gathering;

/// <summary>
/// Spreads its visitors over a rectangle: each walks to a spot of his own, turns the way the place
/// faces and is let go once the turn is done. Nobody is taken back from here.
/// </summary>
public sealed class RandomSquareGatheringPlace : GatheringPlace
{
    internal Transform? _topLeftPoint;
    internal Transform? _bottomRightPoint;
    internal Transform? _targetRotation;

    private readonly List<VisitorAppointment> _visitorAppointmentCollection = new();
    private readonly Stack<VisitorAppointment> _freeAppointments = new();
    private readonly Action<VisitorAppointment> _appointmentOnCompleted;

    public RandomSquareGatheringPlace()
    {
        _appointmentOnCompleted = AppointmentOnCompleted;
    }

    public override event VisitorFreed? VisitorFreed;

    /// <summary>The visitors still walking or turning here; the place keeps no count of its own to set.</summary>
    public override int VisitorCount
    {
        get => _visitorAppointmentCollection.Count;
        set { }
    }

    private bool IsSetUp => _topLeftPoint != null && _bottomRightPoint != null && _targetRotation != null;

    public override bool TryAddVisitor(Visitor visitor)
    {
        if (!IsSetUp)
        {
            // Said once when the place was created: with no area to walk into, he has arrived where he stands.
            VisitorFreed?.Invoke(visitor, true);
            return true;
        }

        var topLeft = _topLeftPoint!.Position;
        var bottomRight = _bottomRightPoint!.Position;
        var spot = new Vector3(RandomSource.Range(bottomRight.X, topLeft.X), 0, RandomSource.Range(bottomRight.Z, topLeft.Z));
        if (!_freeAppointments.TryPop(out var appointment))
            appointment = new VisitorAppointment();
        appointment.Start(visitor, spot, _targetRotation!.Rotation);
        appointment.Completed += _appointmentOnCompleted;
        _visitorAppointmentCollection.Add(appointment);
        return true;
    }

    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        visitor = null;
        return false;
    }

    protected override void OnCreated()
    {
        if (!IsSetUp)
            ScenePart.Report(this, "area corner or rotation", "its visitors are handed on where they stand");
    }

    private void AppointmentOnCompleted(VisitorAppointment appointment)
    {
        appointment.Completed -= _appointmentOnCompleted;
        _visitorAppointmentCollection.Remove(appointment);
        var visitor = appointment.Visitor;
        appointment.Clear();
        _freeAppointments.Push(appointment);
        VisitorFreed?.Invoke(visitor, true);
    }

    /// <summary>One visitor's walk to his spot and his turn there; pooled by its place.</summary>
    private sealed class VisitorAppointment
    {
        private readonly Action _movementOnStopped;
        private readonly Action _movementOnActionCompleted;
        private Quaternion _targetRotation;

        public VisitorAppointment()
        {
            _movementOnStopped = MovementOnStopped;
            _movementOnActionCompleted = MovementOnActionCompleted;
        }

        public event Action<VisitorAppointment>? Completed;

        public Visitor Visitor { get; private set; } = null!;

        public void Start(Visitor visitor, Vector3 spot, Quaternion targetRotation)
        {
            Visitor = visitor;
            _targetRotation = targetRotation;
            visitor.Movement.Move(spot);
            visitor.Movement.Stopped += _movementOnStopped;
        }

        public void Clear() => Visitor = null!;

        private void MovementOnStopped()
        {
            Visitor.Movement.Stopped -= _movementOnStopped;
            Visitor.Movement.ActionCompleted += _movementOnActionCompleted;
            Visitor.Movement.Rotate(_targetRotation);
        }

        private void MovementOnActionCompleted()
        {
            Visitor.Movement.ActionCompleted -= _movementOnActionCompleted;
            Completed?.Invoke(this);
        }
    }
}
