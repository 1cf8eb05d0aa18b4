using Engine;
using Vesk.Common;

namespace Game.Visitors.Common;

/// <summary>
/// A person walking through the hotel scene. He decides nothing himself: the ways, queues and places
/// that hold him tell his movement where to go and listen for him to arrive.
/// </summary>
public sealed class Visitor : Component
{
    internal GenderType _genderType;
    internal VisitorMovement _movement = null!;

    public GenderType GenderType => _genderType;

    public VisitorMovement Movement => _movement;

    public VisitorState State { get; } = new();

    protected override void OnCreated() => ScenePart.IsSet(this, _movement, "movement", "he cannot be sent anywhere");
}
