using Engine.Diagnostics;
using Game.Core.World;
using Vesk.Initialization;

namespace Game.UI.Display;

/// <summary>The building's water use against its supply, in the top bar.</summary>
public sealed class BuildingWaterDisplay : BuildingResourceDisplay, IInitiation
{
    public void Init()
    {
        var hotel = HotelState.Instance;
        if (hotel == null)
        {
            Log.Error($"The water display on \"{Transform.Path}\" found no hotel; it stays empty.");
            return;
        }

        Take(hotel.Water);
    }
}
