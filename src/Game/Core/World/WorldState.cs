using Game.Core.World.Data;
using Game.Core.World.Missions.Data;
using Vesk.Common;

namespace Game.Core.World;

/// <summary>The part of the game that changes while the player plays: the clock, the currencies, the hotel and the missions.</summary>
public class WorldState : Singleton<WorldState>
{
    public readonly WorldTime WorldTime;
    public readonly GameCurrency Currency;
    public readonly HotelState Hotel;

    // Missions are carried through saves as they were loaded until the mission collection is built here.
    private readonly MissionCollectionStateData _missions;

    public WorldState(WorldStateData data)
    {
        Instance = this;
        WorldTime = new WorldTime(data.WorldTime.Value);
        Currency = new GameCurrency(data.Currency);
        Hotel = new HotelState(data.Hotel);
        _missions = data.Missions;
    }

    public WorldStateData GetStateData() => new()
    {
        WorldTime = WorldTime.GetStateData(),
        Currency = Currency.GetStateData(),
        Hotel = Hotel.GetStateData(),
        Missions = _missions,
    };
}
