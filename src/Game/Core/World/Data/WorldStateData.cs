/*
 * Root record that holds the saved clock, currency, hotel and missions together.
 */
using Game.Core.World.Missions.Data;

namespace Game.Core.World.Data;

public struct WorldStateData
{
    public WorldTimeStateData WorldTime;
    public GameCurrencyStateData Currency;
    public HotelStateData Hotel;
    public MissionCollectionStateData Missions;
}
