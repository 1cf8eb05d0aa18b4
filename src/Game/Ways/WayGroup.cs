using Engine;
using Game.Visitors.Common;
using Game.Ways.Standart;
using Vesk.Common;
using Vesk.Common.Extensions;

namespace Game.Ways;

/// <summary>
/// The ways of one side of the street: where passers-by appear, which ways end at the hotel door,
/// which lead away from it, and where visitors leave the scene.
/// </summary>
public sealed class WayGroup : Component
{
    internal AdvancedStandartWay[] _spawnWays = [];
    internal AdvancedStandartWay[] _endWays = [];
    internal AdvancedStandartWay[] _inputWays = [];
    internal AdvancedStandartWay[] _outputWays = [];

    /// <summary>A visitor is at the hotel door.</summary>
    public event Action<Visitor>? VisitorFreed;

    protected override void OnCreated()
    {
        foreach (var way in _inputWays)
            way.VisitorFreed += InputWayOnVisitorFreed;
        foreach (var way in _endWays)
            way.VisitorFreed += EndWayOnVisitorFreed;

        if (_spawnWays.Length == 0)
            ScenePart.Report(this, "spawn ways", "new passers-by stay where they were made");
        if (_outputWays.Length == 0)
            ScenePart.Report(this, "output ways", "visitors leaving the hotel stay at the door");
    }

    /// <summary>A new passer-by: put on the first point of a random spawn way and walked along it.</summary>
    public void AddVisitor(Visitor visitor)
    {
        var way = _spawnWays.GetRandom();
        if (way == null)
            return;
        if (way.GetStartPoint() is { } start)
            visitor.Movement.SetPosition(start, isAgentEnable: true);
        way.AddVisitor(visitor);
    }

    /// <summary>A visitor leaving the hotel walks a random output way from where he stands.</summary>
    public void AddOutVisitor(Visitor visitor) => _outputWays.GetRandom()?.AddVisitor(visitor);

    private void InputWayOnVisitorFreed(Visitor visitor) => VisitorFreed?.Invoke(visitor);

    private static void EndWayOnVisitorFreed(Visitor visitor) => Destroy(visitor.SceneObject);
}
