using System.Diagnostics.CodeAnalysis;
using Engine.Clocks;
using Game.Delegates;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Time.Timer;

namespace Game.Interaction.Gathering;

/// <summary>
/// The approach in front of a service group. A visitor who reaches the input place while the group is
/// free goes on at once; while it is busy he walks on into the waiting area and is let go when the
/// group frees up, or after <see cref="WaitSeconds"/> there whether or not it has.
/// </summary>
public sealed class WaitGatheringPlace : GatheringPlace
{
    public const float WaitSeconds = 5f;

    internal IBusy? _nextPlace;
    internal GatheringPlace? _inputPlace;
    internal GatheringPlace? _gatheringPlace;

    private WaitPlace? _waitPlace;
    private int _visitorCount;

    public override event VisitorFreed? VisitorFreed;

    public override int VisitorCount
    {
        get => _visitorCount;
        set => _visitorCount = value;
    }

    public override bool TryAddVisitor(Visitor visitor)
    {
        VisitorCount++;
        if (_inputPlace == null)
            InputPlaceOnVisitorFreed(visitor, true);
        else
            _inputPlace.TryAddVisitor(visitor);
        return true;
    }

    public override bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        visitor = null;
        return false;
    }

    protected override void OnCreated()
    {
        var timerTicker = TimerTicker.Instance;
        ReportMissingParts(timerTicker);
        _waitPlace = new WaitPlace(timerTicker);
        _inputPlace?.VisitorFreed += InputPlaceOnVisitorFreed;
        _gatheringPlace?.VisitorFreed += GatheringPlaceOnVisitorFreed;
        _waitPlace.VisitorFreed += WaitPlaceOnVisitorFreed;
        _nextPlace?.BusyChanged += NextPlaceOnBusyChanged;
    }

    protected override void OnDestroyed()
    {
        _inputPlace?.VisitorFreed -= InputPlaceOnVisitorFreed;
        _gatheringPlace?.VisitorFreed -= GatheringPlaceOnVisitorFreed;
        _nextPlace?.BusyChanged -= NextPlaceOnBusyChanged;
        _waitPlace?.Destroy();
    }

    private bool IsNextPlaceBusy => _nextPlace is { IsBusy: true };

    private void InputPlaceOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (!IsNextPlaceBusy)
        {
            VisitorCount--;
            VisitorFreed?.Invoke(visitor, isSelfLeave);
            return;
        }

        if (_gatheringPlace == null)
            GatheringPlaceOnVisitorFreed(visitor, true);
        else
            _gatheringPlace.TryAddVisitor(visitor);
    }

    private void GatheringPlaceOnVisitorFreed(Visitor visitor, bool isSelfLeave) => _waitPlace!.Add(visitor);

    private void WaitPlaceOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        VisitorCount--;
        VisitorFreed?.Invoke(visitor, true);
    }

    // Each release may make the group busy again, which ends the run of releases.
    private void NextPlaceOnBusyChanged(bool isBusy)
    {
        while (!IsNextPlaceBusy && _waitPlace!.Count > 0)
            _waitPlace.ReleaseFirst();
    }

    // A missing part is taken as the simplest one: without an input place or a waiting area the
    // visitor waits where he stands, without a service group he never has to wait.
    private void ReportMissingParts(TimerTicker? timerTicker)
    {
        var missing = new List<string>();
        if (_inputPlace == null)
            missing.Add("input place");
        if (_gatheringPlace == null)
            missing.Add("waiting area");
        if (_nextPlace == null)
            missing.Add("service group");
        if (timerTicker == null)
            missing.Add("tick source");
        if (missing.Count > 0)
            ScenePart.Report(this, string.Join(", ", missing), "its visitors skip that part of the way");
    }

    /// <summary>The visitors standing in the waiting area, in the order they reached it.</summary>
    private sealed class WaitPlace
    {
        private readonly TimerTicker? _timerTicker;
        private readonly Queue<VisitorAppointment> _queue = new();

        public WaitPlace(TimerTicker? timerTicker)
        {
            _timerTicker = timerTicker;
            _timerTicker?.Tick += TimerTickerOnTick;
        }

        public event VisitorFreed? VisitorFreed;

        public int Count => _queue.Count;

        public void Add(Visitor visitor) =>
            _queue.Enqueue(new VisitorAppointment(visitor, (float)FrameClock.TimeSinceStart + WaitSeconds));

        public void ReleaseFirst()
        {
            var appointment = _queue.Dequeue();
            VisitorFreed?.Invoke(appointment.Visitor, true);
        }

        public void Destroy() => _timerTicker?.Tick -= TimerTickerOnTick;

        private void TimerTickerOnTick()
        {
            var now = (float)FrameClock.TimeSinceStart;
            while (_queue.Count > 0 && now >= _queue.Peek().FreedTime)
                ReleaseFirst();
        }
    }

    private readonly record struct VisitorAppointment(Visitor Visitor, float FreedTime);
}
