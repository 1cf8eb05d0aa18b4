/*
 * Loads the staff configurations, joins each with its saved record by id, and answers which
 * cleaner covers a guest room. Cleaners are held twice: keyed by id to catch repeats, and in a
 * list whose load order governs enumeration, room lookup and saving.
 */
using Engine.Content;
using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.World.Staff.Data;
using Vesk;

namespace Game.Core.World.Staff;

/// <summary>Every cleaner, one per staff configuration, in load order.</summary>
public class StaffStateCollection : ItemCollection<StaffState>
{
    public const string ConfigFolder = "Data/Staff/";

    private readonly List<StaffState> _ordered = [];

    public StaffStateCollection(List<StaffStateData>? saved)
    {
        foreach (var config in Resources.LoadAll<StaffConfig>(ConfigFolder))
        {
            if (_items.ContainsKey(config.Id))
            {
                Log.Error($"Cleaner id {config.Id} appears twice in {ConfigFolder}; the second one is left out.");
                continue;
            }

            var staff = new StaffState(SavedRecords.FindById(saved, config.Id, static record => record.Id), config);
            _items.Add(config.Id, staff);
            _ordered.Add(staff);
        }
    }

    public override IEnumerator<StaffState> GetEnumerator() => _ordered.GetEnumerator();

    /// <summary>The first cleaner whose range holds the guest room, or none.</summary>
    public StaffState? Get(int hotelRoomId)
    {
        // Load order decides where ranges overlap: with 1 to 5 loaded before 5 to 9, room 5 gets
        // the first cleaner.
        foreach (var staff in _ordered)
        {
            if (staff.ContainId(hotelRoomId))
                return staff;
        }

        return null;
    }

    public StaffStateCollectionData GetStateData()
    {
        // Collected from the configured cleaners, so a saved record whose id has no configuration
        // is dropped at the next save.
        var content = SavedRecords.Collect(_ordered, static staff => staff.GetStateData());
        return new StaffStateCollectionData { Content = content };
    }
}
