using System.Numerics;
using Engine;
using Engine.Rendering;
using Game.Core.World;
using Game.Core.World.Data;
using Game.Core.World.Rooms;
using Game.GameWorld.Rooms;
using Game.GameWorld.Rooms.Content;
using Game.GameWorld.Service;
using Game.Improved.Data;
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Interaction.Inspection;
using Game.Particles;
using Game.Visitors.Common;
using Game.Visitors.Queue;
using Vesk.Common;

namespace Game.Tests.Fixtures;

/// <summary>
/// Scene rooms, contents and counters on the interaction world, bound to a model room built from
/// plain configurations: counters serve for a set number of seconds, content items are places of
/// one inspection spot each and earn 10 per service at level 1, 2 more per level.
/// </summary>
public sealed class SceneRoomFixture : IDisposable
{
    public const int RoomId = 4;
    public const double Profit = 10;
    public const double ProfitPerLevel = 2;

    private readonly List<string> _events = new();

    public SceneRoomFixture(ScriptedRandom? random = null)
    {
        World = new InteractionFixture(random);
        Money = new GameCurrency(new GameCurrencyStateData()).Money;
    }

    public InteractionFixture World { get; }

    public Vesk.Common.Currency.ICurrency<double> Money { get; }

    /// <summary>What the rooms and contents listened to said, in order: "freed a true", "entered b false".</summary>
    public IReadOnlyList<string> Events => _events;

    public static ImprovedConfig CounterConfig(int id) =>
        ItemFixture.Config(id: id, bonusType: ImprovedBonusType.Time, bonus: 1, increaseBonus: 0);

    public static ImprovedConfig ContentConfig(int id) =>
        ItemFixture.Config(id: id, bonusType: ImprovedBonusType.ServiceProfit, bonus: Profit, increaseBonus: ProfitPerLevel);

    /// <summary>A model room with counters and content items at the given levels.</summary>
    public static RoomState State(int[] counterLevels, int[] contentLevels, double serviceSeconds = 1)
    {
        var counters = new ImprovedConfig[counterLevels.Length];
        for (var index = 0; index < counters.Length; index++)
            counters[index] = ItemFixture.Config(id: index + 1, bonusType: ImprovedBonusType.Time, bonus: serviceSeconds, increaseBonus: 0);
        var content = new ImprovedConfig[contentLevels.Length];
        for (var index = 0; index < content.Length; index++)
            content[index] = ContentConfig(index + 1);
        return RoomFixture.Build(RoomFixture.Config(RoomId, places: counters, content: content), level: 1, counterLevels, contentLevels);
    }

    /// <summary>An approach where visitors arrive the moment they are added.</summary>
    public static GatheringPlace Instant(string name = "Approach") =>
        new SceneObject(name).AddComponent<EmptyGatheringPlace>();

    /// <summary>An approach whose visitors walk to a spot at <paramref name="x"/> before they arrive.</summary>
    public static GatheringPlace WalkTo(float x, string name = "Approach") =>
        new SceneObject(name).AddComponent<LimitedGatheringPlace>(p => p._targetPoint = VisitorFixture.Point(name + " Spot", InteractionFixture.At(x)));

    /// <summary>A counter of the id whose line of <paramref name="spots"/> runs from <paramref name="x"/> towards the viewer.</summary>
    public static ServicePlace Counter(int id, float x, int spots = 3)
    {
        var counter = new SceneObject("Counter " + id);
        var points = new VisitorQueuePoint[spots];
        for (var index = 0; index < spots; index++)
            points[index] = VisitorFixture.Point("Spot " + index, new Vector3(x, 0f, -1.2f * index), parent: counter.Transform).SceneObject.AddComponent<VisitorQueuePoint>();
        var queue = counter.AddComponent<VisitorQueue>(q => q._points = points);
        return counter.AddComponent<ServicePlace>(c =>
        {
            c._id = id;
            c._queue = queue;
        });
    }

    public static ServiceGroup Group(GatheringPlace approach, params ServicePlace[] counters) =>
        new SceneObject("Counters").AddComponent<ServiceGroup>(g =>
        {
            g._gatheringPlace = approach;
            g._servicePlaces = counters;
        });

    /// <summary>The place of content item <paramref name="id"/>: one spot at <paramref name="x"/> to look at for a set time.</summary>
    public static InspectionPlace Place(int id, float x, float seconds = 1f)
    {
        var place = InteractionFixture.Place<InspectionPlace>(InteractionFixture.Inspection(x, seconds));
        place._id = id;
        place.SceneObject.Name = "Place " + id;
        return place;
    }

    public static T Content<T>(Action<T>? setup = null, params InteractionPlace[] places) where T : RoomContent, new() =>
        new SceneObject(typeof(T).Name).AddComponent<T>(c =>
        {
            c._interactionPlaces = places;
            setup?.Invoke(c);
        });

    /// <summary>The coin burst over the counter, played at its every service.</summary>
    public static ParticleEmitter Coins(ServicePlace counter)
    {
        var coins = new SceneObject("Coins", counter.Transform);
        var emitter = coins.AddComponent<ParticleEmitter>();
        var particle = coins.AddComponent<MoneyParticle>(p => p._particle = emitter);
        coins.AddComponent<ServicePlaceMoneyParticleActivator>(a => (a._servicePlace, a._moneyParticle) = (counter, particle));
        return emitter;
    }

    public static RoomContentGroup ContentGroup(params InteractionPlace[] places) =>
        new SceneObject("Group").AddComponent<RoomContentGroup>(g => g._interactionPlaces = places);

    /// <summary>A room of the kind with its own item, entrance, counters and content, bound to the state when one is given.</summary>
    public static T Room<T>(RoomState? state, RoomContent? content, GatheringPlace? entrance = null, ServiceGroup? counters = null, bool hasEntrance = true) where T : Room, new()
    {
        var room = new SceneObject(typeof(T).Name).AddComponent<T>(r =>
        {
            r._id = RoomId;
            r.Improvement = r.SceneObject.AddComponent<RoomImprovement>();
            r.ServiceGroup = counters;
            r.Content = content;
            if (r is ContentRoom contentRoom && hasEntrance)
                contentRoom.Entrance = entrance ?? Instant("Entrance");
        });
        if (state != null)
            room.Init(state);
        return room;
    }

    public static Visitor Visitor(string name, GenderType gender = GenderType.Male)
    {
        var visitor = VisitorFixture.VisitorTemplate(gender: gender).Instantiate(Vector3.Zero).GetComponent<Visitor>()!;
        visitor.Movement.Agent.Speed = VisitorFixture.TemplateSpeed;
        visitor.SceneObject.Name = name;
        return visitor;
    }

    public void Listen(Room room)
    {
        room.VisitorFreed += (visitor, isSelfLeave) => Record("freed", visitor, isSelfLeave);
        room.VisitorEntered += (visitor, isEntered) => Record("entered", visitor, isEntered);
    }

    public void Listen(IVisitorAdditive additive, string name = "freed") =>
        additive.VisitorFreed += (visitor, isSelfLeave) => Record(name, visitor, isSelfLeave);

    /// <summary>Each place's hand-ons, named by the place's id.</summary>
    public void ListenPlaces(params InteractionPlace[] places)
    {
        foreach (var place in places)
            Listen(place, place.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void Play(double seconds) => World.Play(seconds);

    public bool RunUntil(Func<bool> condition, double maxSeconds = 30) => World.RunUntil(condition, maxSeconds);

    public void Dispose() => World.Dispose();

    private void Record(string what, Visitor visitor, bool flag) => _events.Add($"{what} {visitor.Name} {flag.ToString().ToLowerInvariant()}");
}
