/*
 * Tests the lookup, iteration order and duplicate handling of an id-keyed collection through a
 * small subclass that fills it. Items come back by id, and iteration follows the order of
 * insertion, not of the ids.
 */
using System.Collections;
using Vesk;

namespace Vesk.Tests.Common;

public class ItemCollectionTests
{
    [Fact]
    public void Items_are_found_by_id_and_iterated_in_the_order_they_were_added()
    {
        var collection = new Names(new[] { (7, "seven"), (2, "two"), (5, "five") });

        Assert.Equal(3, collection.Count);
        Assert.Equal(new[] { "seven", "two", "five" }, collection);
        Assert.Equal("two", collection.GetItem(2));
        Assert.True(collection.TryGetItem(5, out var five));
        Assert.Equal("five", five);

        var pairs = new List<KeyValuePair<int, string>>();
        // The non-generic enumerator yields key and value pairs, while the typed enumeration above
        // yields the bare values. The cast in this loop would fail if the two were made alike.
        foreach (KeyValuePair<int, string> pair in (IEnumerable)collection)
            pairs.Add(pair);
        Assert.Equal(7, pairs[0].Key);
    }

    [Fact]
    public void An_absent_id_gives_nothing()
    {
        var collection = new Names(new[] { (1, "one") });

        Assert.Null(collection.GetItem(9));
        Assert.False(collection.TryGetItem(9, out var missing));
        Assert.Null(missing);
    }

    [Fact]
    public void A_duplicate_id_is_refused()
    {
        Assert.Throws<ArgumentException>(() => new Names(new[] { (1, "one"), (1, "again") }));
    }

    private sealed class Names : ItemCollection<string>
    {
        /// <summary>
        /// Items are added straight to the inherited store, so a repeated id throws out of this
        /// constructor.
        /// </summary>
        public Names((int Id, string Name)[] items)
        {
            foreach (var (id, name) in items)
                _items.Add(id, name);
        }
    }
}
