using Engine;
using Game.Interaction.Gathering;
using Game.Interaction.Gathering.Common;
using Vesk.Common;

namespace Game.Scenes.Areas;

/// <summary>
/// The cafe's waiting entrance: visitors step in at the door and, while the counters are full, wait
/// aside in the waiting area until they free up.
/// </summary>
internal static class CafeEntrance
{
    public static WaitGatheringPlace Build(Transform room, GatheringPlace input, GatheringPlace waiting, IBusy counters) =>
        new SceneObject("Entrance", room).AddComponent<WaitGatheringPlace>(place =>
        {
            place._inputPlace = input;
            place._gatheringPlace = waiting;
            place._nextPlace = counters;
        });
}
