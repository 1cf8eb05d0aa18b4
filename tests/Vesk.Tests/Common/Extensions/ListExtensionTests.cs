/*
 * Covers picking, removing, shuffling and destroying on lists and arrays. The two shuffles follow
 * different rules: the array one reaches each order about equally often, while the list one yields
 * only orders that move all elements round in a single cycle. Both are judged by counting the
 * resulting orders over many draws under a headless host. The remaining tests fix what happens
 * with null, empty and very short collections.
 */
using Engine;
using Engine.Headless;
using Vesk.Common.Extensions;

namespace Vesk.Tests.Common.Extensions;

public class ListExtensionTests
{
    /// <summary>
    /// Both shuffle tests have 24 possible outcomes, so 2400 draws give about 100 each. The
    /// accepted 60 to 140 is roughly four standard deviations either way; changing this count means
    /// changing those bounds too.
    /// </summary>
    private const int _draws = 2400;

    [Fact]
    public void PickingFromNoListFailsWithItsMessage()
    {
        using var host = new HeadlessHost();
        List<int>? none = null;

        // An extension method can be called on null, so the exception comes from the helper itself
        // and not from the call.
        var error = Assert.Throws<ArgumentNullException>(() => none.GetRandom());

        // The whole message is compared. A parameter name given to the exception would be appended
        // to the text and break this.
        Assert.Equal("IList is null or empty", error.Message);
    }

    [Fact]
    public void PickingFromAnEmptyListGivesTheDefault()
    {
        using var host = new HeadlessHost();

        Assert.Equal(0, new List<int>().GetRandom());
        Assert.Null(Array.Empty<string>().GetRandom());
    }

    [Fact]
    public void PickingReachesEveryElement()
    {
        using var host = new HeadlessHost();
        var rooms = new[] { "lobby", "bar", "spa" };
        var seen = new HashSet<string>();

        for (var draw = 0; draw < 300; draw++)
            seen.Add(rooms.GetRandom()!);

        Assert.Equal(rooms.ToHashSet(), seen);
    }

    [Fact]
    public void RemovingTheLastLeavesTheRestAndAnEmptyListAlone()
    {
        var queue = new List<int> { 1, 2, 3 };

        queue.RemoveLast();
        Assert.Equal([1, 2], queue);

        var empty = new List<int>();
        empty.RemoveLast();
        Assert.Empty(empty);
    }

    [Fact]
    public void ShufflingAnArrayMakesEveryOrderAboutEquallyLikely()
    {
        using var host = new HeadlessHost();
        var counts = new Dictionary<string, int>();

        for (var draw = 0; draw < _draws; draw++)
        {
            var array = new[] { 0, 1, 2, 3 };
            // The array is shuffled in place and also returned, so callers may chain the call.
            // Four elements have 4! = 24 orders.
            Assert.Same(array, array.Shuffle());
            var order = string.Join(",", array);
            counts[order] = counts.GetValueOrDefault(order) + 1;
        }

        Assert.Equal(24, counts.Count);
        Assert.All(counts.Values, count => Assert.InRange(count, 60, 140));
    }

    [Fact]
    public void ShufflingAListMovesEveryElementInOneRoundAndReachesEveryRound()
    {
        using var host = new HeadlessHost();
        var counts = new Dictionary<string, int>();

        for (var draw = 0; draw < _draws; draw++)
        {
            var list = new List<int> { 0, 1, 2, 3, 4 };
            list.Shuffle();
            // A cycle as long as the list means no element kept its place. Five elements have 4! =
            // 24 such orders, which is the count expected below, against 120 orders in all.
            Assert.Equal(5, CycleLength(list));
            var order = string.Join(",", list);
            counts[order] = counts.GetValueOrDefault(order) + 1;
        }

        Assert.Equal(24, counts.Count);
        Assert.All(counts.Values, count => Assert.InRange(count, 60, 140));
    }

    [Fact]
    public void ShortShufflesHaveOnlyOneOutcome()
    {
        using var host = new HeadlessHost();

        var single = new[] { 7 };
        Assert.Same(single, single.Shuffle());
        Assert.Equal([7], single);
        Assert.Empty(Array.Empty<int>().Shuffle());
        // A single cycle over two elements can only swap them. A shuffle that allowed all orders
        // would leave the pair unchanged about half the time, so 20 rounds would expose it.
        for (var draw = 0; draw < 20; draw++)
        {
            var pair = new List<string> { "car", "guest" };
            pair.Shuffle();
            Assert.Equal(["guest", "car"], pair);
        }
    }

    [Fact]
    public void DestroyingTakesTheWholeObjectsAndEmptiesTheCollection()
    {
        using var host = new HeadlessHost();
        var markers = new List<Marker?>();
        var objects = new List<SceneObject>();
        host.BuildScene(() =>
        {
            markers.Add(new SceneObject("first").AddComponent<Marker>());
            markers.Add(null);
            markers.Add(new SceneObject("second").AddComponent<Marker>());
            objects.Add(new SceneObject("third"));
            objects.Add(null!);
        });
        // Destroy empties the lists, so copies are kept to inspect the objects afterwards.
        var marked = markers.ToArray();
        var placed = objects.ToArray();

        markers.Destroy();
        objects.Destroy();

        Assert.Empty(markers);
        Assert.Empty(objects);
        // Destroying a component from the list takes the scene object that holds it, and the null
        // entries are skipped without an error.
        Assert.True(marked[0]!.SceneObject.IsDestroyed);
        Assert.True(marked[2]!.SceneObject.IsDestroyed);
        Assert.True(placed[0].IsDestroyed);
    }

    // Follows 0 to where it was moved, and that one on, until the walk comes back to 0.
    private static int CycleLength(List<int> order)
    {
        // The list must hold each of 0 to n-1 once, or the walk might not return to 0. For [1, 2,
        // 0] it visits 1 and 2 before reaching 0 and gives 3; a 0 in first place gives 1.
        var length = 1;
        for (var at = order[0]; at != 0; at = order[at])
            length++;
        return length;
    }

    private sealed class Marker : Component
    {
    }
}
