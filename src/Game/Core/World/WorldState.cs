using Game.Core.World.Data;
using Game.Core.World.Missions;
using Vesk.Common;

namespace Game.Core.World;

/// <summary>The part of the game that changes while the player plays: the clock, the currencies, the hotel and the missions.</summary>
public class WorldState : Singleton<WorldState>
{
    public readonly WorldTime WorldTime;
    public readonly GameCurrency Currency;
    public readonly HotelState Hotel;
    public readonly MissionCollection Missions;

    public WorldState(WorldStateData data)
    {
        Instance = this;
        WorldTime = new WorldTime(data.WorldTime.Value);
        Currency = new GameCurrency(data.Currency);
        Hotel = new HotelState(data.Hotel);
        Missions = new MissionCollection(data.Missions.Groups);
    }

    public WorldStateData GetStateData() => new()
    {
        WorldTime = WorldTime.GetStateData(),
        Currency = Currency.GetStateData(),
        Hotel = Hotel.GetStateData(),
        Missions = Missions.GetStateData(),
    };
}
