using System.Numerics;
using Engine;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Senders;

/// <summary>Makes a visitor from one of the scene's visitor templates, chosen at random, under one parent.</summary>
public sealed class VisitorCreator : Component
{
    internal Template[] _visitors = [];
    internal Transform? _parentVisitors;

    private RandomTemplate _randomTemplate;

    protected override void OnCreated()
    {
        ScenePart.IsSet(this, _parentVisitors, "parent for visitors", "visitors are made at the scene's root");
        if (_visitors.Length == 0)
            ScenePart.Report(this, "visitor templates", "no visitor is made");
    }

    /// <summary>A new visitor at the parent's position; none when there is no template to make him from.</summary>
    public Visitor? GetRandom() => GetRandom(_parentVisitors?.Position ?? Vector3.Zero);

    public Visitor? GetRandom(Vector3 position) => _randomTemplate.Make<Visitor>(this, _visitors, position, _parentVisitors);
}
