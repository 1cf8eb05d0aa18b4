using Engine;
using Game.Interaction;
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;

namespace Game.Scenes.Areas;

/// <summary>
/// One room as its area builder laid it out, for the world to turn into a scene room: where visitors
/// come in, the places of its content in their groups, its counters, its furniture (shown once the
/// room is open) and its building site (shown until then).
/// </summary>
internal sealed class RoomParts
{
    public required int Id { get; init; }

    public required RoomKind Kind { get; init; }

    public required RoomShape Shape { get; init; }

    public required Transform Root { get; init; }

    public required SceneObject Floor { get; init; }

    public required Transform Furniture { get; init; }

    public required Transform Site { get; init; }

    /// <summary>Where the room is entered; none for rooms nobody visits.</summary>
    public GatheringPlace? Entrance { get; init; }

    /// <summary>The look of each content item by its id: the furniture shown once the item is bought.</summary>
    public (int Id, Transform Look)[] ItemLooks { get; init; } = [];

    /// <summary>Where visitors wait aside while the counters are full; only a cafe has one.</summary>
    public GatheringPlace? WaitingArea { get; init; }

    /// <summary>Every place of the content, in the order the content binds them.</summary>
    public InteractionPlace[] Places { get; init; } = [];

    /// <summary>The first group: the main group, the men's places, or every place of a standard content.</summary>
    public InteractionPlace[] MainPlaces { get; init; } = [];

    /// <summary>The second group: the additional group or the women's places.</summary>
    public InteractionPlace[] OtherPlaces { get; init; } = [];

    /// <summary>The loose points of a content of several groups.</summary>
    public InteractionPoint[] Points { get; init; } = [];

    /// <summary>The component over <see cref="Points"/>, when the content has loose points.</summary>
    public InteractionPoints? PointSet { get; init; }

    /// <summary>Where visitors wait before a counter is chosen; none without counters.</summary>
    public GatheringPlace? ServiceGathering { get; init; }

    public CounterParts[] Counters { get; init; } = [];

    /// <summary>The guest room's spots in the corridor, for stays the room cannot take.</summary>
    public SinglePlaceInteractionPoints? ReservePoints { get; init; }
}
