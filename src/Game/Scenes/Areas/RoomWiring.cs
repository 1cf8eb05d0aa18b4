/*
 * Adds the game components to a room's scene objects and links them to each other. Wire builds the
 * content and the counter group first, because the room component takes both, then adds what needs
 * the finished room: counter extras, opener and floor tap. The decor comes last, as it needs the
 * tap component and gives back the camera selectors that the tap keeps. Counters are matched to
 * their parts by index and content places to their looks by id, so the order of the counter arrays
 * and the ids must agree. Finished tap components collect in Selectables, and the decor observers
 * go into a list shared with the caller.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Game.CameraControl;
using Game.Decor;
using Game.GameWorld.Rooms;
using Game.GameWorld.Rooms.Content;
using Game.GameWorld.Service;
using Game.Improved;
using Game.Interaction.Common;
using Game.Particles;
using Game.Selectable;
using Vesk.Common;
using Vesk.Common.Selectable;
using Vesk.Initialization;

namespace Game.Scenes.Areas;

/// <summary>
/// Turns a room as its area builder laid it out into a scene room: its kind, its own item, its content
/// in groups, its counters with their lines, payment, coin burst and service bar, the opener that
/// swaps the building site for the furniture, the decor that shows each item once it is bought, and
/// the tap on its floor that opens its window with a camera target for every item.
/// </summary>
internal sealed class RoomWiring
{
    /// <summary>
    /// The room's own camera target gets this size; those of its places and counters get
    /// ItemCameraSize.
    /// </summary>
    private const int RoomCameraSize = 18;
    private const int ItemCameraSize = 10;
    private const float CounterBarHeight = 2.6f;
    private const float SiteTimerHeight = 6f;
    private const int CoinBurst = 12;

    /// <summary>
    /// Centred half its height up, the box reaches from the ground to 1.4, while a floor made by
    /// SceneKit.Floor has its collider end at 0.05.
    /// </summary>
    private static readonly Vector3 CounterColliderSize = new(3.2f, 1.4f, 1.2f);

    private readonly Transform _canvas;
    /// <summary>
    /// The caller's own list, not a copy: each wired room adds one decor observer to it.
    /// </summary>
    private readonly List<Component> _threadInitiations;
    private readonly CameraMovement? _cameraMovement;

    public RoomWiring(Transform canvas, List<Component> threadInitiations, CameraMovement? cameraMovement)
    {
        _canvas = canvas;
        _threadInitiations = threadInitiations;
        _cameraMovement = cameraMovement;
    }

    /// <summary>The tap targets of the rooms wired so far, in the order they were wired.</summary>
    public List<RoomSelectable> Selectables { get; } = new();

    /// <summary>
    /// Call it once for each RoomParts: every call adds a new set of components and child objects
    /// to the root and another entry to Selectables.
    /// </summary>
    public Room Wire(RoomParts parts)
    {
        var root = parts.Root.SceneObject;
        var content = Content(parts);
        var service = parts.Counters.Length == 0 ? null : Service(parts);
        var improvement = root.AddComponent<RoomImprovement>();
        // The combined entrance needs a waiting area, an entrance and counters, and the room's
        // kind plays no part in it. Otherwise the plain entrance is passed on, which may be null.
        var entrance = parts.WaitingArea != null && parts.Entrance != null && service != null
            ? CafeEntrance.Build(parts.Root, parts.Entrance, parts.WaitingArea, service)
            : parts.Entrance;
        // An empty room goes through the shorter Fill, so an entrance in its parts is not used.
        // Standard falls to the last arm together with any value not named here.
        Room room = parts.Kind switch
        {
            RoomKind.Cafe => root.AddComponent<CafeRoom>(r => Fill(r, parts.Id, improvement, content, service, entrance)),
            RoomKind.Queue => root.AddComponent<QueueRoom>(r => Fill(r, parts.Id, improvement, content, service, entrance)),
            RoomKind.Empty => root.AddComponent<EmptyRoom>(r => Fill(r, parts.Id, improvement, content, service)),
            _ => root.AddComponent<StandartRoom>(r => Fill(r, parts.Id, improvement, content, service, entrance)),
        };
        if (service != null)
            Counters(parts, room, service);
        Opener(parts, room);
        // Made before the decor, whose observer refers to it; its places can only be set
        // afterwards, from what Decor returns.
        var selectable = parts.Root.SceneObject.AddComponent<RoomSelectable>(s =>
        {
            // The tap sits on the floor object because that is where SceneKit.Floor puts the
            // collider.
            s._selectableCollection = [parts.Floor.AddComponent<SelectableBehaviour>()];
            s._room = room;
            s._cameraMovement = _cameraMovement;
        });
        selectable._places = Decor(parts, improvement, content, service, selectable);
        Selectables.Add(selectable);
        return room;
    }

    private static void Fill(Room room, int id, RoomImprovement improvement, RoomContent content, ServiceGroup? service)
    {
        room._id = id;
        room.Improvement = improvement;
        room.Content = content;
        room.ServiceGroup = service;
    }

    private static void Fill(ContentRoom room, int id, RoomImprovement improvement, RoomContent content, ServiceGroup? service, Interaction.Gathering.Common.GatheringPlace? entrance)
    {
        // Sets the shared fields through the overload for Room, so a field added there reaches
        // every kind of room.
        Fill((Room)room, id, improvement, content, service);
        room.Entrance = entrance;
    }

    /// <summary>
    /// Picks the content component by shape and puts it on a child of the root. Each shape gets the
    /// whole Places list; the grouped shapes also get their places split over child objects.
    /// MainPlaces and OtherPlaces mean men and women for Gender, main and additional for Waiting,
    /// while Several takes its second part from PointSet.
    /// </summary>
    private static RoomContent Content(RoomParts parts)
    {
        var holder = new SceneObject("Content", parts.Root);
        return parts.Shape switch
        {
            RoomShape.Gender => holder.AddComponent<GenderRoomContent>(c =>
            {
                c._interactionPlaces = parts.Places;
                c._genderContentGroups =
                [
                    new GenderContentData { GenderType = GenderType.Male, ContentGroup = Group(holder, "Men", parts.MainPlaces) },
                    new GenderContentData { GenderType = GenderType.Female, ContentGroup = Group(holder, "Women", parts.OtherPlaces) },
                ];
            }),
            RoomShape.Several => holder.AddComponent<SeveralRoomContent>(c =>
            {
                c._interactionPlaces = parts.Places;
                c._mainContent = Group(holder, "Main", parts.MainPlaces);
                c._points = parts.PointSet;
            }),
            RoomShape.Waiting => holder.AddComponent<WaitingRoomContent>(c =>
            {
                c._interactionPlaces = parts.Places;
                c._mainContentGroup = Group(holder, "Main", parts.MainPlaces);
                c._additionalContentGroup = Group(holder, "Additional", parts.OtherPlaces);
            }),
            RoomShape.Empty => holder.AddComponent<EmptyRoomContent>(c => c._interactionPlaces = parts.Places),
            _ => holder.AddComponent<StandartRoomContent>(c => c._interactionPlaces = parts.Places),
        };
    }

    private static RoomContentGroup Group(SceneObject content, string name, InteractionPlace[] places) =>
        new SceneObject(name, content.Transform).AddComponent<RoomContentGroup>(g => g._interactionPlaces = places);

    /// <summary>
    /// Makes one ServicePlace for each counter, in the order of parts.Counters. Counters and Decor
    /// walk both arrays side by side, so sorting or filtering here would give a counter the name or
    /// desk of another.
    /// </summary>
    private static ServiceGroup Service(RoomParts parts)
    {
        var holder = new SceneObject("Counters", parts.Root);
        var counters = new ServicePlace[parts.Counters.Length];
        for (var index = 0; index < counters.Length; index++)
        {
            var line = parts.Counters[index];
            var spot = new SceneObject("Counter " + line.Id, holder.Transform);
            // LookCentre finds the drawn desk, so the collider, coins and bar stand at the desk
            // even if its parent transform lies elsewhere.
            spot.Transform.Position = LookCentre(line.Desk);
            // Raised above the floor's slab, so a tap on the counter hits the counter before the room.
            spot.AddComponent<BoxCollider>(c => (c.Center, c.Size) = (new Vector3(0f, CounterColliderSize.Y * 0.5f, 0f), CounterColliderSize));
            counters[index] = spot.AddComponent<ServicePlace>(p =>
            {
                p._id = line.Id;
                p._queue = line.Queue;
            });
        }

        return holder.AddComponent<ServiceGroup>(g =>
        {
            g._gatheringPlace = parts.ServiceGathering;
            g._servicePlaces = counters;
        });
    }

    /// <summary>
    /// Needs the room component, so it runs after Wire has made it, and adds to each counter its
    /// coin burst, tap and service bar.
    /// </summary>
    private void Counters(RoomParts parts, Room room, ServiceGroup service)
    {
        // One accrual on the group serves all the counters, so it stays outside the loop.
        service.SceneObject.AddComponent<VisitorServiceMoneyAccrual>(a => a._room = room);
        var index = 0;

        // A group lists only the counters it has bound, so before the start-up its scene array is the whole of it.
        foreach (var counter in service._servicePlaces)
        {
            var spot = counter.SceneObject;
            var coins = new SceneObject("Coins", spot.Transform);
            coins.Transform.LocalPosition = new Vector3(0f, 1.3f, 0f);
            var emitter = coins.AddComponent<ParticleEmitter>(e =>
            {
                e.Burst = CoinBurst;
                e.StartColor = Palette.Brass;
                e.EndColor = Palette.Volt.WithAlpha(0f);
                e.StartSize = 0.3f;
                e.EndSize = 0.15f;
                e.StartSpeed = 4f;
                e.Lifetime = 0.9f;
            });
            var particle = coins.AddComponent<MoneyParticle>(p => p._particle = emitter);
            spot.AddComponent<ServicePlaceMoneyParticleActivator>(a => (a._servicePlace, a._moneyParticle) = (counter, particle));
            var selectable = spot.AddComponent<SelectableBehaviour>();
            spot.AddComponent<ServicePlaceTimerAcceleration>(a => (a._servicePlace, a._selectableBehaviour) = (counter, selectable));

            // The index moves on once per counter and only here, keeping parts.Counters in step
            // with the service places.
            var bar = WorldBarBuilder.ServiceBar(_canvas, parts.Root.SceneObject.Name + " Counter " + parts.Counters[index++].Id, spot.Transform, new Vector3(0f, CounterBarHeight, 0f));
            // The display goes on the parent of the bar, not on the bar itself, so the bar that
            // WorldBarBuilder returns must have a parent.
            bar.Transform.Parent!.SceneObject.AddComponent<ServicePlaceTimerDisplay>(d => (d._servicePlace, d._progressBar) = (counter, bar));
        }
    }

    private void Opener(RoomParts parts, Room room)
    {
        // The countdown hangs 6 units above the site's timer point, the same point Decor uses as
        // the centre of the room.
        var point = BuildingSite.TimerPoint(parts.Site);
        var timer = WorldBarBuilder.Timer(_canvas, parts.Root.SceneObject.Name + " Opening", point, new Vector3(0f, SiteTimerHeight, 0f), Palette.Volt);
        parts.Root.SceneObject.AddComponent<RoomOpener>(o =>
        {
            o._room = room;
            o._timerDisplay = timer.TimerDisplay;
            o._roomContent = parts.Furniture.SceneObject;
            o._construction = parts.Site.SceneObject;
        });
    }

    /// <summary>The decor of the room's items; gives their place selectors, the room's own first, as the room's tap frames them.</summary>
    private ImprovedPlaceSelector?[] Decor(RoomParts parts, RoomImprovement improvement, RoomContent content, ServiceGroup? service, RoomSelectable selectable)
    {
        var centre = BuildingSite.TimerPoint(parts.Site).Position;
        // The room's own selector must stay first, followed by the places and then the counters. A
        // room with two places and no counters, like the park, gives three selectors.
        var selectors = new List<ImprovedPlaceSelector?> { Selector(improvement.SceneObject, improvement, centre, RoomCameraSize) };
        var appearances = new List<DecorPieceAppearance>();
        foreach (var place in parts.Places)
        {
            var look = Look(parts, place.Id);
            // A place without a look still gets a selector, aimed at the middle of the room, so
            // the list keeps one entry per place; it only gets no appearance.
            var selector = Selector(place.SceneObject, place, look == null ? centre : LookCentre(look), ItemCameraSize);
            selectors.Add(selector);
            if (look != null)
                appearances.Add(Appearance(place.SceneObject, selector, look));
        }

        if (service != null)
        {
            var index = 0;
            // Counters need no lookup by id, as their desk is their look, so each one gets both a
            // selector and an appearance.
            foreach (var counter in service._servicePlaces)
            {
                var desk = parts.Counters[index++].Desk;
                var selector = Selector(counter.SceneObject, counter, counter.Transform.Position, ItemCameraSize);
                selectors.Add(selector);
                appearances.Add(Appearance(counter.SceneObject, selector, desk));
            }
        }

        var root = parts.Root.SceneObject;
        var group = root.AddComponent<DecorPieceGroupToCombine>(g => (g._entities, g._gov) = (appearances.ToArray(), [parts.Furniture.SceneObject]));
        // Both components sit on the root, and the observer links the decor group to the room's
        // tap component.
        _threadInitiations.Add(root.AddComponent<DecorPieceGroupDirtyOvserver>(o => (o._groupToCombine, o._contentSelectable) = (group, selectable)));
        return selectors.ToArray();
    }

    // The room's window covers the right of the screen, so the camera stands where the place shows left of it.
    private static ImprovedPlaceSelector Selector(SceneObject holder, ImprovedStateIncludable anchor, Vector3 place, int size)
    {
        // A child of the holder placed in world space, so its position is the camera's stand and
        // not an offset from the holder.
        var point = new SceneObject("Camera Target", holder.Transform);
        point.Transform.Position = FieldBuilder.Framing.StandFor(place, size, CameraFraming.RightPanelShare);
        var camera = point.AddComponent<CameraTargetPoint>(p => p._size = size);
        return holder.AddComponent<ImprovedPlaceSelector>(s => (s._improvedStateIncludable, s._cameraTargetPoint) = (anchor, camera));
    }

    // The look's own objects stay as they are; a static and a selected piece beside them switch a highlight ring.
    private static DecorPieceAppearance Appearance(SceneObject holder, ImprovedPlaceSelector selector, Transform look)
    {
        var plain = new SceneObject("Static", look);
        var highlight = new SceneObject("Dynamic", look);
        // Measured before the ring is added, while the two new objects are still empty and
        // LookCentre passes over them. The ring then lies at 0.075, just above the shadows at
        // 0.07.
        var ring = LookCentre(look);
        SceneKit.Prop("Ring", highlight.Transform, PrimitiveShape.Cylinder, ring with { Y = SceneKit.ShadowLevel + 0.005f }, new Vector3(3f, 0.005f, 3f), Palette.Brass.WithAlpha(0.55f));
        var piece = look.SceneObject.AddComponent<StaticDecorPiece>(p => (p._static, p._dynamic) = (plain, highlight));
        return holder.AddComponent<DecorPieceAppearance>(a =>
        {
            a._selector = selector;
            a._content = look.SceneObject;
            a._decorPieces = [piece];
        });
    }

    /// <summary>
    /// Takes the first entry with this id and gives null when there is none, which Decor reads as a
    /// place without decor.
    /// </summary>
    private static Transform? Look(RoomParts parts, int id)
    {
        foreach (var (lookId, look) in parts.ItemLooks)
        {
            if (lookId == id)
                return look;
        }

        return null;
    }

    /// <summary>Where a look stands: the first of its pieces that is drawn, found depth first.</summary>
    private static Vector3 LookCentre(Transform look)
    {
        foreach (var child in look.Children)
        {
            // Height is dropped because a prop's position is its middle: a box 1.8 high stands at
            // y = 0.9, but the centre is wanted on the ground.
            if (child.SceneObject.GetComponent<PrimitiveRenderer>() != null)
                return child.Position with { Y = 0f };
            // A child that is not drawn but has children of its own settles the answer, and its
            // later siblings are not looked at.
            if (child.Children.Count > 0)
                return LookCentre(child);
        }

        // With no drawn child and no nested group, the look's own position is used, its height
        // included.
        return look.Position;
    }
}
