using Game.Interaction;
using Game.Interaction.Common;
using Game.Interaction.Inspection;
using Game.Interaction.Wait;
using Game.Tests.Fixtures;
using Game.Visitors.Common;

namespace Game.Tests.Interaction;

/// <summary>
/// Tours over inspection spots a metre apart. This world's shuffles keep the scene's order, so the
/// first free spot in that order is always the next one.
/// </summary>
public sealed class InspectionTourTests
{
    [Theory]
    [InlineData(3, 1, "0")]
    [InlineData(3, 3, "0 1 0")]
    [InlineData(1, 3, "0")]
    public void A_long_inspection_sends_him_to_another_free_spot_until_he_has_seen_his_drawn_number(int pointCount, int target, string visits)
    {
        using var world = new InteractionFixture(new ScriptedRandom().Script(1, 4, target));
        var points = Inspections(pointCount);
        var place = InteractionFixture.Place<LongInspectionPlace>(points);
        place.Init(InteractionFixture.Item());
        var visitor = InteractionFixture.Visitor();
        var taken = RecordTakes(points);
        var freed = InteractionPointTests.Record(place);

        Assert.True(place.TryAddVisitor(visitor));
        Assert.True(world.RunUntil(() => freed.Count == 1));

        Assert.Equal(visits, string.Join(" ", taken));
        Assert.Equal([(visitor, true)], freed);
        Assert.False(place.IsBusy);
    }

    [Fact]
    public void A_long_inspection_with_every_other_spot_taken_lets_him_go_after_one()
    {
        using var world = new InteractionFixture(new ScriptedRandom().Script(1, 4, 3));
        var points = Inspections(2, seconds: 1f);
        points[1]._inspectionTime = new(5f, 5f);
        var place = InteractionFixture.Place<LongInspectionPlace>(points);
        place.Init(InteractionFixture.Item());
        var stayer = InteractionFixture.Visitor("stayer");
        var visitor = InteractionFixture.Visitor("visitor");
        points[1].TryAddVisitor(stayer);
        var freed = InteractionPointTests.Record(place);

        Assert.True(place.TryAddVisitor(visitor));
        Assert.True(world.RunUntil(() => freed.Count == 2));

        Assert.Equal([(visitor, true), (stayer, true)], freed);
    }

    [Theory]
    [InlineData(4, 2, "0 1 0")]
    [InlineData(1, 3, "0")]
    public void A_toured_set_sends_its_one_visitor_on_to_his_drawn_number_of_further_points(int pointCount, int target, string visits)
    {
        using var world = new InteractionFixture(new ScriptedRandom().Script(1, 4, target));
        var points = Inspections(pointCount);
        var set = new Engine.SceneObject("tour").AddComponent<SinglePlaceInteractionPoints>(s => s._interactionPoints = points);
        set.Init();
        var visitor = InteractionFixture.Visitor();
        var taken = RecordTakes(points);
        var freed = InteractionPointTests.Record(set);

        Assert.True(set.TryAddVisitor(visitor));
        Assert.True(set.IsBusy);
        Assert.False(set.TryAddVisitor(InteractionFixture.Visitor("second")));
        Assert.True(world.RunUntil(() => freed.Count == 1));

        Assert.Equal(visits, string.Join(" ", taken));
        Assert.Equal([(visitor, true)], freed);
        Assert.False(set.IsBusy);
    }

    [Fact]
    public void A_toured_set_lets_him_go_as_done_even_when_his_last_point_was_taken_from_him()
    {
        using var world = new InteractionFixture();
        var point = InteractionFixture.Point<WaitPoint>(2f);
        var set = new Engine.SceneObject("tour").AddComponent<SinglePlaceInteractionPoints>(s => s._interactionPoints = [point]);
        set.Init();
        var freed = InteractionPointTests.Record(set);
        var visitor = InteractionFixture.Visitor();
        set.TryAddVisitor(visitor);

        point.TryGetVisitor(out _);

        Assert.Equal([(visitor, true)], freed);
    }

    [Fact]
    public void Loose_points_count_their_visitors_and_fill_up()
    {
        using var world = new InteractionFixture();
        var points = new InteractionPoint[] { InteractionFixture.Point<WaitPoint>(2f), InteractionFixture.Point<WaitPoint>(3f), InteractionFixture.Point<WaitPoint>(4f) };
        var set = new Engine.SceneObject("points").AddComponent<InteractionPoints>(s => s._interactionPoints = points);
        set.Init();
        var busy = new List<bool>();
        set.BusyChanged += busy.Add;
        var countWhenFreed = new List<int>();
        set.VisitorFreed += (_, _) => countWhenFreed.Add(set.VisitorCount.Value);

        Assert.True(set.TryAddVisitor(InteractionFixture.Visitor()) && set.TryLoadVisitor(InteractionFixture.Visitor()) && set.TryAddVisitor(InteractionFixture.Visitor()));
        Assert.False(set.TryAddVisitor(InteractionFixture.Visitor()) || set.TryLoadVisitor(InteractionFixture.Visitor()));
        Assert.Equal((true, 0, 3), (set.IsBusy, set.GetFreePlaceCount(), set.VisitorCount.Value));
        points[1].TryGetVisitor(out _);

        Assert.Equal([2], countWhenFreed);
        Assert.Equal([true, false], busy);
        Assert.Equal(1, set.GetFreePlaceCount());
    }

    private static InspectionPoint[] Inspections(int count, float seconds = 0.5f)
    {
        var points = new InspectionPoint[count];
        for (var index = 0; index < count; index++)
            points[index] = InteractionFixture.Inspection(2f + index, seconds);
        return points;
    }

    private static List<int> RecordTakes(InteractionPoint[] points)
    {
        var taken = new List<int>();
        for (var index = 0; index < points.Length; index++)
        {
            var number = index;
            points[index].BusyChanged += isBusy =>
            {
                if (isBusy)
                    taken.Add(number);
            };
        }

        return taken;
    }
}
