/*
 * Builds the list of cleaners by making one row from the template for each staff entry of the
 * hotel and handing it that entry. After that each row looks after itself, and the window keeps no
 * reference to it. Init adds rows without removing earlier ones, so it should run once.
 */
using Engine;
using Engine.Diagnostics;
using Game.Core.World;
using Vesk.Common;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Staff;

/// <summary>The cleaners the hotel can hire, one row each, built once when the hotel starts.</summary>
public sealed class StaffWindow : Window, IInitiation
{
    internal Template? _itemTemplate;
    internal Transform? _parentItems;

    public void Init()
    {
        var hotel = HotelState.Instance;
        if (hotel == null)
        {
            Log.Error($"The staff window on \"{Transform.Path}\" found no hotel; it lists no cleaner.");
            return;
        }

        if (!ScenePart.IsSet(this, _itemTemplate, "row template", "it lists no cleaner") ||
            !ScenePart.IsSet(this, _parentItems, "container for the rows", "it lists no cleaner"))
            return;

        foreach (var staff in hotel.Staff)
        {
            var item = _itemTemplate.Instantiate(_parentItems).GetComponent<StaffItem>();
            // Every row comes from the same template, so one without the row component ends the
            // whole loop.
            if (item == null)
            {
                Log.Error($"The row template of the staff window on \"{Transform.Path}\" makes no cleaner row; it lists no cleaner.");
                return;
            }

            item.Init(staff);
        }
    }
}
