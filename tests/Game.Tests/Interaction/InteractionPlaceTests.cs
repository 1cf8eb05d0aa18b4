using Engine.Diagnostics;
using Game.Interaction;
using Game.Interaction.Common;
using Game.Interaction.Inspection;
using Game.Interaction.Rest;
using Game.Interaction.Wait;
using Game.Tests.Fixtures;
using Game.Visitors.Common;

namespace Game.Tests.Interaction;

public sealed class InteractionPlaceTests
{
    public static TheoryData<string> PlaceKinds => new() { nameof(RestPlace), nameof(InspectionPlace), nameof(LongInspectionPlace), nameof(EmptyInteractionPlace) };

    [Theory]
    [MemberData(nameof(PlaceKinds))]
    public void A_place_opens_once_with_its_item_and_takes_nobody_before(string kind)
    {
        using var world = new InteractionFixture();
        var place = MakePlace(kind, InteractionFixture.Point<WaitPoint>(2f));
        var item = InteractionFixture.Item(isOpen: false);
        var opened = new List<bool>();
        place.OpenChanged += opened.Add;
        place.Init(item);

        Assert.False(place.TryAddVisitor(InteractionFixture.Visitor()));
        item.IsOpen = true;
        item.IsOpen = false;
        item.IsOpen = true;

        Assert.Equal([true], opened);
        Assert.True(place.IsOpen);
        Assert.Equal(kind != nameof(EmptyInteractionPlace), place.TryAddVisitor(InteractionFixture.Visitor()));
    }

    [Fact]
    public void A_full_place_refuses_and_tells_of_a_freed_visitor_while_it_still_counts_busy()
    {
        using var world = new InteractionFixture();
        var place = InteractionFixture.Place<RestPlace>(InteractionFixture.Point<WaitPoint>(2f), InteractionFixture.Point<WaitPoint>(4f));
        var busy = new List<bool>();
        place.BusyChanged += busy.Add;
        place.Init(InteractionFixture.Item());
        var first = InteractionFixture.Visitor("first");
        var second = InteractionFixture.Visitor("second");

        Assert.True(place.TryAddVisitor(first) && place.TryAddVisitor(second));
        Assert.False(place.TryAddVisitor(InteractionFixture.Visitor("third")));
        var freed = new List<(Visitor, bool, bool)>();
        place.VisitorFreed += (visitor, isSelfLeave) => freed.Add((visitor, isSelfLeave, place.IsBusy));

        Assert.True(place.TryGetVisitor(out var taken));

        // The scene's order stands, as every shuffle of this world keeps it.
        Assert.Same(first, taken);
        Assert.Equal([(first, false, true)], freed);
        Assert.Equal([true, false], busy);
    }

    [Fact]
    public void An_empty_place_is_busy_from_its_start_and_gives_nobody()
    {
        using var world = new InteractionFixture();
        var place = InteractionFixture.Place<EmptyInteractionPlace>();
        var busy = new List<bool>();
        place.BusyChanged += busy.Add;

        place.Init(InteractionFixture.Item());

        Assert.Equal([true], busy);
        Assert.True(place.IsOpen);
        Assert.False(place.TryLoadVisitor(InteractionFixture.Visitor()));
        Assert.False(place.TryGetVisitor(out var visitor));
        Assert.Null(visitor);
        Assert.Empty(world.Host.Log.Entries);
    }

    [Theory]
    [InlineData("no points", "interaction points", false)]
    [InlineData("a hole", "point in some of its interaction point slots", true)]
    [InlineData("no item", "content item of id 0", false)]
    public void A_place_the_scene_left_broken_says_so_once_and_uses_what_it_has(string fault, string named, bool takesVisitor)
    {
        using var world = new InteractionFixture();
        var place = fault switch
        {
            "no points" => InteractionFixture.Place<RestPlace>(),
            "a hole" => InteractionFixture.Place<RestPlace>(null!, InteractionFixture.Point<WaitPoint>(2f)),
            _ => InteractionFixture.Place<RestPlace>(InteractionFixture.Point<WaitPoint>(2f)),
        };

        place.Init(fault == "no item" ? null! : InteractionFixture.Item());
        var visitor = InteractionFixture.Visitor();
        world.Step(3);

        var line = Assert.Single(world.Host.Log.Entries);
        Assert.Contains("\"RestPlace\"", line.Message);
        Assert.Contains(named, line.Message);
        Assert.Equal(takesVisitor, place.TryAddVisitor(visitor));
        Assert.Equal(takesVisitor, place.TryGetVisitor(out _));
    }

    [Fact]
    public void The_capacity_counts_the_places_that_are_open()
    {
        using var world = new InteractionFixture();
        var open = InteractionFixture.Place<InspectionPlace>(InteractionFixture.Point<WaitPoint>(2f), InteractionFixture.Point<WaitPoint>(3f));
        var closed = InteractionFixture.Place<EmptyInteractionPlace>();
        closed._placeCount = 3;
        var closedItem = InteractionFixture.Item(isOpen: false);
        open.Init(InteractionFixture.Item());
        closed.Init(closedItem);
        var counter = new InteractionPlaceCounter([open, closed]);
        var values = new List<int>();
        counter.ValueChanged += values.Add;

        Assert.Equal(2, counter.Value);
        closedItem.IsOpen = true;

        Assert.Equal([5], values);
    }

    [Fact]
    public void The_visit_records_count_each_visitor_to_his_target()
    {
        using var world = new InteractionFixture();
        var records = new VisitorsInInteractionPlace();
        var kept = InteractionFixture.Visitor("kept");
        var removed = InteractionFixture.Visitor("removed");
        records.Add(kept, 2);
        records.Add(removed, 2);

        Assert.True(records.AddVisitedPlace(InteractionFixture.Visitor("stranger"), true));
        Assert.Equal((false, false), (records.AddVisitedPlace(kept, true), records.AddVisitedPlace(removed, true)));
        Assert.Equal((true, true), (records.AddVisitedPlace(kept, false), records.AddVisitedPlace(removed, true)));

        // Only a record left in place goes on answering for its visitor.
        Assert.True(records.AddVisitedPlace(kept, false));
        records.Remove(kept);
        records.Remove(removed);
        Assert.True(records.AddVisitedPlace(kept, true));
    }

    public static TheoryData<string> NotGivingKinds => new()
    {
        nameof(InspectionPlace), nameof(LongInspectionPlace), nameof(InspectionPoint), nameof(RotateInspectionPoint),
        nameof(InteractionPoints), nameof(SinglePlaceInteractionPoints),
    };

    [Theory]
    [MemberData(nameof(NotGivingKinds))]
    public void Inspections_and_loose_sets_do_not_give_a_visitor_away(string kind)
    {
        using var world = new InteractionFixture();
        IVisitorAdditive container = kind switch
        {
            nameof(InspectionPoint) => InteractionFixture.Point<InspectionPoint>(2f),
            nameof(RotateInspectionPoint) => InteractionFixture.Point<RotateInspectionPoint>(2f),
            nameof(InteractionPoints) => new Engine.SceneObject("set").AddComponent<InteractionPoints>(),
            nameof(SinglePlaceInteractionPoints) => new Engine.SceneObject("set").AddComponent<SinglePlaceInteractionPoints>(),
            _ => MakePlace(kind),
        };

        Assert.Throws<NotImplementedException>(() => container.TryGetVisitor(out _));
    }

    private static InteractionPlace MakePlace(string kind, params InteractionPoint[] points) => kind switch
    {
        nameof(RestPlace) => InteractionFixture.Place<RestPlace>(points),
        nameof(InspectionPlace) => InteractionFixture.Place<InspectionPlace>(points),
        nameof(LongInspectionPlace) => InteractionFixture.Place<LongInspectionPlace>(points),
        _ => InteractionFixture.Place<EmptyInteractionPlace>(points),
    };
}
