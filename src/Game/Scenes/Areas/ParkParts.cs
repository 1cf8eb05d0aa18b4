using Game.Interaction.Gathering.Common;
using Game.Ways.Standart;

namespace Game.Scenes.Areas;

/// <summary>The park as built and what the walk-in sender uses: the ways it makes visitors on and the places they leave by.</summary>
internal sealed record ParkParts(RoomParts Park, StandartWay[] WalkInWays, GatheringPlace[] ExitPlaces);
