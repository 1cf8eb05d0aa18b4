using Engine;
using Game.Core.World.Rooms;
using Game.Interaction;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Rooms.Content;

/// <summary>
/// The interaction places of a room and the rule by which a visitor uses them. A content is never
/// busy as a whole: its owner weighs <see cref="GetFreePlaceCount"/> and <see cref="IsFree"/> instead.
/// </summary>
public abstract class RoomContent : Component, IVisitorAdditive
{
    internal InteractionPlace[]? _interactionPlaces;

    private int _visitorCount;
    private RoomContentState? _state;

    public abstract event Delegates.VisitorFreed VisitorFreed;

    public event Action<bool> BusyChanged
    {
        add { }
        remove { }
    }

    public bool IsBusy => false;

    /// <summary>Visitors inside the content, mirrored into the model's count.</summary>
    public int VisitorCount
    {
        get => _visitorCount;
        protected set
        {
            _visitorCount = value;
            _state?.VisitorCount = value;
        }
    }

    /// <summary>The bound places, without the slots the scene left empty.</summary>
    protected InteractionPlace[] Places { get; private set; } = [];

    /// <summary>The open places' capacity; 0 until bound.</summary>
    protected int PlaceCount => PlaceCounter?.Value ?? 0;

    protected InteractionPlaceCounter? PlaceCounter { get; private set; }

    /// <summary>Binds every place to the content item of its id, once at start-up.</summary>
    public virtual void Init(RoomContentState state)
    {
        _state = state;
        Places = ScenePlaces.Collect(_interactionPlaces, this);
        // A place whose item the model lacks says so itself and stays closed.
        foreach (var place in Places)
            place.Init(state.GetItem(place.Id)!);
        PlaceCounter = new InteractionPlaceCounter(Places);
    }

    public abstract bool IsFree();

    /// <summary>Fewer visitors than the open places hold, and some place open and not busy.</summary>
    protected bool HasRoomForOneMore() => VisitorCount < PlaceCount && ScenePlaces.HasFree(Places);

    public abstract int GetFreePlaceCount();

    public abstract bool TryAddVisitor(Visitor visitor);

    public abstract bool TryLoadVisitor(Visitor visitor);

    public abstract bool TryGetVisitor(out Visitor? visitor);
}
