using Engine.Diagnostics;
using Game.Core.World;
using Vesk.Initialization;

namespace Game.UI.Display;

/// <summary>The building's energy use against its generation, in the top bar.</summary>
public sealed class BuildingEnergyDisplay : BuildingResourceDisplay, IInitiation
{
    public void Init()
    {
        var hotel = HotelState.Instance;
        if (hotel == null)
        {
            Log.Error($"The energy display on \"{Transform.Path}\" found no hotel; it stays empty.");
            return;
        }

        Take(hotel.Energy);
    }
}
