namespace Game.Core.Data;

/// <summary>Reading and writing the saved records of the collections built from configuration files.</summary>
public static class SavedRecords
{
    /// <summary>The saved record of the id, or an empty one when the save has none (a new game or new content).</summary>
    public static T FindById<T>(List<T>? saved, int id, Func<T, int> idOf)
        where T : struct
    {
        if (saved == null)
            return default;

        foreach (var record in saved)
        {
            if (idOf(record) == id)
                return record;
        }

        return default;
    }

    /// <summary>The record of each item, in the items' order.</summary>
    public static List<TRecord> Collect<TItem, TRecord>(List<TItem> items, Func<TItem, TRecord> recordOf)
    {
        var records = new List<TRecord>(items.Count);
        foreach (var item in items)
            records.Add(recordOf(item));
        return records;
    }
}
