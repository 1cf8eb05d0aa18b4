using Engine;
using Game.Core.World.Rooms;
using Game.GameWorld.Rooms.Content;
using Game.GameWorld.Service;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Rooms;

/// <summary>
/// A room of the hotel scene, bound at start-up to the model room of its id. Its kinds differ in
/// whom they take and where they send him: to the content's places, to the counters first, or nowhere.
/// </summary>
public abstract class Room : Component, IRoom
{
    internal int _id;

    public event Delegates.VisitorFreed? VisitorFreed;

    public event Delegates.VisitorEntered? VisitorEntered;

    public virtual int Id => _id;

    public RoomImprovement? Improvement { get; internal set; }

    /// <summary>The counters; used by the cafe and queue kinds only.</summary>
    public ServiceGroup? ServiceGroup { get; internal set; }

    public RoomContent? Content { get; internal set; }

    public virtual RoomState? State { get; set; }

    /// <summary>Whether the kind sends its visitors to counters, so its counter group is bound too.</summary>
    protected virtual bool HasCounters => false;

    /// <summary>Binds the room's own item, its counters and its content to the room's state, once at start-up.</summary>
    public virtual void Init(RoomState state)
    {
        State = state;
        if (ScenePart.IsSet(this, Improvement, "room improvement", "its own item is bound nowhere"))
            Improvement.Init(state.Improvement);
        if (HasCounters && ScenePart.IsSet(this, ServiceGroup, "counter group", "it takes nobody"))
            ServiceGroup.Init(state.Service);
        if (ScenePart.IsSet(this, Content, "content", "it takes nobody"))
            Content.Init(state.Content);
    }

    public abstract bool TryAddVisitor(Visitor visitor);

    public abstract bool IsFree();

    protected void RaiseVisitorFreed(Visitor visitor, bool isSelfLeave) => VisitorFreed?.Invoke(visitor, isSelfLeave);

    protected void RaiseVisitorEntered(Visitor visitor, bool isEntered) => VisitorEntered?.Invoke(visitor, isEntered);
}
