/*
 * Moves visitors on by events: a routine puts a new one on the street while the crowd has room,
 * and from then on the handler of whichever place has just freed a visitor picks his next one.
 * When the counter's queue, the benches or the gallery refuse him, he is handed on at once, down
 * to the street's way out, so a full place does not hold him up. The public totals are raised
 * along that path. The internal fields must be set before OnStarted, which initialises both
 * interaction places and subscribes before the first visitor is spawned.
 */
using Engine;
using Engine.Routines;
using Game.Improved;
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Game.Visitors.Queue;
using Game.Ways;

namespace Hotel.TestScenes;

/// <summary>
/// Routes the little world's visitors the way a room's owner would: from the street to the lobby,
/// into the counter's queue, onto a bench, past the paintings and back out along the street.
/// The counter serves its head visitor a moment after he has turned to it.
/// </summary>
public sealed class WorldBlocksDirector : Component
{
    internal Template _visitorTemplate = null!;
    internal WayGroup _street = null!;
    internal GatheringPlace _lobby = null!;
    internal VisitorQueue _queue = null!;
    internal InteractionPlace _benches = null!;
    internal InteractionPlace _gallery = null!;
    internal ImprovedState _openItem = null!;
    internal int _crowd = 12;
    internal float _spawnInterval = 2f;
    internal float _serviceTime = 1.5f;

    private readonly List<Visitor> _visitors = new();
    private RoutineHandle _service;

    /// <summary>The visitors sent so far that are still in the scene.</summary>
    public IReadOnlyList<Visitor> Visitors
    {
        get
        {
            // Destroyed visitors are dropped here, on reading, and the live list is returned, so a
            // later read also shortens a list obtained earlier.
            _visitors.RemoveAll(visitor => visitor.IsDestroyed);
            return _visitors;
        }
    }

    public int Spawned { get; private set; }

    public int Gathered { get; private set; }

    public int Served { get; private set; }

    public int Rested { get; private set; }

    public int Inspected { get; private set; }

    public int SentOut { get; private set; }

    /// <summary>
    /// A visitor stops counting once he is sent to the way out, not when he is destroyed. While he
    /// still walks off his place can be refilled, so Visitors may hold more than _crowd entries.
    /// </summary>
    public int InScene => Spawned - SentOut;

    protected override void OnStarted()
    {
        _benches.Init(_openItem);
        _gallery.Init(_openItem);
        _street.VisitorFreed += StreetOnVisitorFreed;
        _lobby.VisitorFreed += LobbyOnVisitorFreed;
        _queue.Reached += QueueOnReached;
        _queue.VisitorFreed += QueueOnVisitorFreed;
        _benches.VisitorFreed += BenchesOnVisitorFreed;
        _gallery.VisitorFreed += GalleryOnVisitorFreed;
        StartRoutine(Spawn());
    }

    protected override void OnDestroyed()
    {
        _street.VisitorFreed -= StreetOnVisitorFreed;
        _lobby.VisitorFreed -= LobbyOnVisitorFreed;
        _queue.Reached -= QueueOnReached;
        _queue.VisitorFreed -= QueueOnVisitorFreed;
        _benches.VisitorFreed -= BenchesOnVisitorFreed;
        _gallery.VisitorFreed -= GalleryOnVisitorFreed;
    }

    private IEnumerator<Wait> Spawn()
    {
        while (true)
        {
            if (InScene < _crowd)
            {
                var visitor = _visitorTemplate.Instantiate().GetComponent<Visitor>()!;
                Spawned++;
                _visitors.Add(visitor);
                _street.AddVisitor(visitor);
            }

            yield return Wait.Seconds(_spawnInterval);
        }
    }

    private IEnumerator<Wait> Serve()
    {
        yield return Wait.Seconds(_serviceTime);
        // The handle is cleared before the head visitor is freed, so that a Reached raised during
        // ToFree finds no running service and can start the next one.
        _service = default;
        _queue.ToFree();
    }

    private void StreetOnVisitorFreed(Visitor visitor) => _lobby.TryAddVisitor(visitor);

    private void LobbyOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        Gathered++;
        if (!_queue.TryAddVisitor(visitor))
            ToBenches(visitor);
    }

    private void QueueOnReached()
    {
        // One service runs at a time: a Reached that comes during the wait neither restarts it nor
        // adds a second.
        if (!_service.IsRunning)
            _service = StartRoutine(Serve());
    }

    private void QueueOnVisitorFreed(Visitor visitor)
    {
        Served++;
        ToBenches(visitor);
    }

    private void BenchesOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        Rested++;
        ToGallery(visitor);
    }

    private void GalleryOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        // Counts those the gallery has freed. A visitor it refused goes straight to ToStreet, so
        // this total can stay below SentOut.
        Inspected++;
        ToStreet(visitor);
    }

    private void ToBenches(Visitor visitor)
    {
        if (!_benches.TryAddVisitor(visitor))
            ToGallery(visitor);
    }

    private void ToGallery(Visitor visitor)
    {
        if (!_gallery.TryAddVisitor(visitor))
            ToStreet(visitor);
    }

    private void ToStreet(Visitor visitor)
    {
        SentOut++;
        _street.AddOutVisitor(visitor);
    }
}
