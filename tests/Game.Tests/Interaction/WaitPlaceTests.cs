/*
 * Checks how a waiting place shares visitors among its wait points and gives them back. Arrivals
 * search from a random spot and wrap round, while departures follow the order of the spots array,
 * so the two orders differ. The second test covers a place with no spots, which refuses visitors
 * and logs this once.
 */
using Game.Interaction.Wait;
using Game.Tests.Fixtures;
using Game.Visitors.Common;

namespace Game.Tests.Interaction;

public sealed class WaitPlaceTests
{
    [Fact]
    public void Visitors_take_the_free_spot_at_or_after_a_random_start_and_leave_in_the_scenes_order()
    {
        // Every start falls on the middle spot, so the spots fill middle, last, first.
        using var world = new InteractionFixture(new ScriptedRandom().Script(0, 3, 1, 1, 1, 1));
        var points = new[] { InteractionFixture.Point<WaitPoint>(2f), InteractionFixture.Point<WaitPoint>(3f), InteractionFixture.Point<WaitPoint>(4f) };
        var place = new Engine.SceneObject("waiting").AddComponent<WaitPlace>(p => p._waitPoints = points);
        var visitors = new Visitor[3];
        for (var index = 0; index < visitors.Length; index++)
        {
            visitors[index] = InteractionFixture.Visitor("visitor " + index);
            // The second visitor is loaded instead of walking in, which shows that both ways of
            // entering use the same search for a free spot.
            Assert.True(index == 1 ? place.TryLoadVisitor(visitors[index]) : place.TryAddVisitor(visitors[index]));
        }

        Assert.False(place.TryAddVisitor(InteractionFixture.Visitor("one too many")));
        // From the middle spot, visitor 0 takes index 1, visitor 1 finds it taken and gets index
        // 2, and visitor 2 wraps round to index 0.
        Assert.Equal([visitors[2], visitors[0], visitors[1]], [points[0].Visitor!, points[1].Visitor!, points[2].Visitor!]);
        // A full place still does not count as busy; callers learn that it is full from the
        // refused add.
        Assert.False(place.IsBusy);
        var freed = InteractionPointTests.Record(place);

        Assert.True(place.TryGetVisitor(out var first));
        // The sequence is lazy: calling GetVisitors frees nobody, and the visitors are released
        // only as ToList walks through it. That is why one release is expected before it and three
        // after.
        var rest = place.GetVisitors();
        Assert.Single(freed);
        var others = rest.ToList();

        Assert.Same(visitors[2], first);
        Assert.Equal([visitors[0], visitors[1]], others);
        Assert.Equal([(visitors[2], false), (visitors[0], false), (visitors[1], false)], freed);
        Assert.False(place.TryGetVisitor(out _));
    }

    [Fact]
    public void A_waiting_area_without_spots_says_so_once_and_leaves_the_visitor_with_his_caller()
    {
        using var world = new InteractionFixture();
        // No spots are assigned here, and the three calls below must share a single log entry.
        var place = new Engine.SceneObject("lobby").AddComponent<WaitPlace>();

        Assert.False(place.TryAddVisitor(InteractionFixture.Visitor()));
        Assert.False(place.TryGetVisitor(out _));
        Assert.Empty(place.GetVisitors());

        var line = Assert.Single(world.Host.Log.Entries);
        Assert.Contains("\"lobby\"", line.Message);
    }
}
