using System.Numerics;
using Engine;
using Engine.Clocks;
using Engine.Headless;
using Engine.Navigation;
using Game.Interaction.Gathering;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;

namespace Game.Tests.Fixtures;

/// <summary>
/// A headless world with the tick source and a flat walkable square around the origin, in which a test
/// sets up gathering places and points under a "Lobby" object and reads whom they let go, how and when.
/// Every step is one tick long, so each frame runs the area tests once.
/// </summary>
public sealed class GatheringFixture : IDisposable
{
    public const float TickSeconds = 0.05f;

    private readonly GameHost _game = new();

    public GatheringFixture()
    {
        var surface = new SceneObject("Ground").AddComponent<NavigationSurface>();
        surface.AddWalkable(GroundRect.FromCorners(-VisitorFixture.GroundHalfSize, -VisitorFixture.GroundHalfSize, VisitorFixture.GroundHalfSize, VisitorFixture.GroundHalfSize));
        Lobby = new SceneObject("Lobby").Transform;
    }

    public readonly record struct HandOn(string Visitor, bool IsSelfLeave, double Time);

    public HeadlessHost Host => _game.Host;

    public Transform Lobby { get; }

    public List<HandOn> Freed { get; } = new();

    public static double Now => FrameClock.TimeSinceStart;

    /// <summary>A place or point on its own object under the lobby, its scene parts filled by <paramref name="setup"/>.</summary>
    public T Add<T>(string name, Action<T>? setup = null) where T : Component, new() =>
        new SceneObject(name, Lobby).AddComponent(setup);

    public Transform Spot(string name, float x, float z, Quaternion? rotation = null) =>
        VisitorFixture.Point(name, new Vector3(x, 0, z), rotation, Lobby);

    public void Listen(IGatheringPlace place) => place.VisitorFreed += Record;

    public void Listen(IGatheringPoint point) => point.VisitorFreed += Record;

    /// <summary>A visitor who stays exactly where he is put, however he is told to walk.</summary>
    public static Visitor Standing(string name, float x, float z) => Walker(name, x, z, speed: 0);

    public static Visitor Walker(string name, float x, float z, float speed = 4)
    {
        var visitor = VisitorFixture.Spawn(new Vector3(x, 0, z), exactSpeed: speed);
        visitor.SceneObject.Name = name;
        return visitor;
    }

    public void Ticks(int count = 1) => Host.Steps(count, TickSeconds);

    public bool RunUntil(Func<bool> condition, double maxSeconds = 20) => Host.RunUntil(condition, maxSeconds, TickSeconds);

    public void Dispose() => _game.Dispose();

    private void Record(Visitor visitor, bool isSelfLeave) => Freed.Add(new HandOn(visitor.Name, isSelfLeave, Now));
}
