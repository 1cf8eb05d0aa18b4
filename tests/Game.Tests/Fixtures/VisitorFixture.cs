using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Headless;
using Engine.Navigation;
using Game.Scenes;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Tests.Fixtures;

/// <summary>
/// A headless world with a flat walkable square around the origin, and visitors made from a template
/// the way the scene makes them: agent, movement, animator with its walk switch, and the visitor.
/// </summary>
public sealed class VisitorFixture : IDisposable
{
    public const float TemplateSpeed = 3.5f;
    public const float GroundHalfSize = 30f;

    public VisitorFixture()
    {
        Host = new HeadlessHost();
        Host.BuildScene(() =>
        {
            Surface = new SceneObject("Ground").AddComponent<NavigationSurface>();
            Surface.AddWalkable(GroundRect.FromCorners(-GroundHalfSize, -GroundHalfSize, GroundHalfSize, GroundHalfSize));
        });
    }

    public HeadlessHost Host { get; }

    public NavigationSurface Surface { get; private set; } = null!;

    public static Template VisitorTemplate(float speed = TemplateSpeed, float stoppingDistance = 0f, GenderType gender = GenderType.Male) =>
        new(() =>
        {
            var root = new SceneObject("Visitor");
            VisitorFigureBuilder.AddVisitorParts(root, gender, speed);
            root.GetComponent<NavigationAgent>()!.StoppingDistance = stoppingDistance;
            return root;
        });

    /// <summary>A visitor standing at the position; his speed is set exactly when one is given, so walks take a known time.</summary>
    public static Visitor Spawn(Vector3 position, float? exactSpeed = null, float stoppingDistance = 0f)
    {
        var visitor = VisitorTemplate(stoppingDistance: stoppingDistance).Instantiate(position).GetComponent<Visitor>()!;
        if (exactSpeed is { } speed)
            visitor.Movement.Agent.Speed = speed;
        return visitor;
    }

    /// <summary>An empty scene object standing where a way point, spot or target would.</summary>
    public static Transform Point(string name, Vector3 position, Quaternion? rotation = null, Transform? parent = null)
    {
        var point = new SceneObject(name, parent).Transform;
        point.Position = position;
        point.Rotation = rotation ?? Quaternion.Identity;
        return point;
    }

    public static bool IsWalking(Visitor visitor) => visitor.GetComponent<Animator>()!.GetBool("IsWalk");

    public void Step(int frames = 1, float seconds = HeadlessHost.DefaultStep) => Host.Steps(frames, seconds);

    public void RunFor(double seconds) => Host.RunFor(seconds);

    public bool RunUntil(Func<bool> condition, double maxSeconds = 30) => Host.RunUntil(condition, maxSeconds);

    public void Dispose() => Host.Dispose();
}
