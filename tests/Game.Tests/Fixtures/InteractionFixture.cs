using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Navigation;
using Game.Improved;
using Game.Interaction.Common;
using Game.Interaction.Gathering;
using Game.Interaction.Inspection;
using Game.Interaction.Rest;
using Game.Interaction.Wait;
using Game.Visitors.Common;
using Vesk;
using Vesk.Common;
using Vesk.Time.Timer;

namespace Game.Tests.Fixtures;

/// <summary>
/// A headless world for places and points: flat walkable ground, the tick source that runs their
/// timers and catches them up after a pause, and draws the test scripts. Spots stand a few metres apart along the x axis.
/// </summary>
public sealed class InteractionFixture : IDisposable
{
    public InteractionFixture(ScriptedRandom? random = null)
    {
        SingletonRegistry.ForgetAll();
        Random = random ?? new ScriptedRandom();
        Host = new HeadlessHost(new HeadlessOptions { Random = Random });
        Host.BuildScene(() =>
        {
            new SceneObject("Ground").AddComponent<NavigationSurface>()
                .AddWalkable(GroundRect.FromCorners(-VisitorFixture.GroundHalfSize, -VisitorFixture.GroundHalfSize, VisitorFixture.GroundHalfSize, VisitorFixture.GroundHalfSize));
            Ticker = new SceneObject("Ticker").AddComponent<TimerTicker>();
            new SceneObject("Pause").AddComponent<PauseGame>();
        });
    }

    public HeadlessHost Host { get; }

    public ScriptedRandom Random { get; }

    public TimerTicker Ticker { get; private set; } = null!;

    public static Vector3 At(float x) => new(x, 0f, 0f);

    /// <summary>A visitor standing at the origin until someone sends him.</summary>
    public static Visitor Visitor(string name = "Visitor")
    {
        var visitor = VisitorFixture.Spawn(Vector3.Zero, exactSpeed: VisitorFixture.TemplateSpeed);
        visitor.SceneObject.Name = name;
        return visitor;
    }

    public static T Point<T>(float x, string? name = null, Quaternion? rotation = null, Action<T>? setup = null) where T : InteractionPoint, new() =>
        VisitorFixture.Point(name ?? typeof(T).Name, At(x), rotation).SceneObject.AddComponent(setup);

    public static InspectionPoint Inspection(float x, float seconds = 1f) =>
        Point<InspectionPoint>(x, setup: p => p._inspectionTime = new Vector2(seconds, seconds));

    /// <summary>A seat whose approach spot stands a metre in front of it and whose exit spot a metre behind.</summary>
    public static RestPoint Rest(float x, bool isInfiniteTime = false, GatheringPoint? inputPoint = null) =>
        Point<RestPoint>(x, setup: p =>
        {
            p._inputPoint = inputPoint ?? VisitorFixture.Point("approach", At(x - 1f)).SceneObject.AddComponent<GatheringPoint>();
            p._restPoint = VisitorFixture.Point("seat", new Vector3(x, 0f, 1f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
            p._outputPoint = VisitorFixture.Point("exit", At(x + 1f));
            p._isInfiniteTime = isInfiniteTime;
        });

    public static T Place<T>(params InteractionPoint[] points) where T : InteractionPlace, new() =>
        new SceneObject(typeof(T).Name).AddComponent<T>(p =>
        {
            p._interactionPoints = points;
            p._placeCount = points.Length;
        });

    public static ImprovedState Item(bool isOpen = true) =>
        ItemFixture.Build(ItemFixture.Config(), level: isOpen ? 1 : 0);

    public void Step(int frames = 1) => Host.Steps(frames);

    /// <summary>Game time at the tick source's pace.</summary>
    public void Play(double seconds) => Host.RunFor(seconds);

    public bool RunUntil(Func<bool> condition, double maxSeconds = 30) => Host.RunUntil(condition, maxSeconds);

    public void Dispose()
    {
        Host.Dispose();
        SingletonRegistry.ForgetAll();
    }
}
