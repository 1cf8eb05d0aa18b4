/*
 * Checks how four kinds of room content choose places for a visitor and when they let him go. Each
 * test scripts the one random draw that matters, builds a model state and scene places with
 * matching ids, and binds the content with Init before adding anyone. SceneRoomFixture then plays
 * game time and records the events, which are compared in order, or the visitor counts are read
 * straight after admission.
 */
using Game.GameWorld.Rooms.Content;
using Game.Interaction;
using Game.Interaction.Wait;
using Game.Tests.Fixtures;
using Vesk.Common;

namespace Game.Tests.GameWorld;

/// <summary>
/// Places are listened to before their content or group is made, so what a place says comes before
/// what its owner makes of it. Every shuffle keeps the scene's order.
/// </summary>
public sealed class RoomContentTests
{
    /// <summary>
    /// Alone, the guest makes the three visits drawn, going 1, 2 and back to 1. With two others the
    /// three places are all taken, so after his first visit he has nowhere to go on to and is freed
    /// early.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { "1 guest true", "2 guest true", "1 guest true", "freed guest true" })]
    [InlineData(2, new[] { "1 guest true", "freed guest true" })]
    public void A_standard_content_visitor_uses_places_in_turn_while_the_content_has_room_for_him(int othersInside, string[] events)
    {
        // A draw over [1, 4) decides how many places he visits; here it is 3.
        using var world = new SceneRoomFixture(new ScriptedRandom().Script(1, 4, 3));
        var state = SceneRoomFixture.State([], [1, 1, 1]);
        // The first place takes 1 second and the others 5, so the two others are still inside when
        // the guest has finished.
        var places = new[] { SceneRoomFixture.Place(1, 2f, 1), SceneRoomFixture.Place(2, 4f, 5), SceneRoomFixture.Place(3, 6f, 5) };
        world.ListenPlaces(places);
        var content = SceneRoomFixture.Content<StandartRoomContent>(null, places);
        content.Init(state.Content);
        world.Listen(content);

        Assert.True(content.TryAddVisitor(SceneRoomFixture.Visitor("guest")));
        for (var index = 0; index < othersInside; index++)
            Assert.True(content.TryLoadVisitor(SceneRoomFixture.Visitor("other")));
        // Running stops as soon as the guest is freed, so the count below still finds the others
        // in their places.
        Assert.True(world.RunUntil(() => world.Events.Contains("freed guest true")));

        Assert.Equal(events, world.Events);
        Assert.Equal(othersInside, state.Content.VisitorCount);
    }

    [Theory]
    [InlineData(GenderType.Male, new[] { "1 guest true", "2 guest true", "freed guest true" })]
    [InlineData(GenderType.Female, new string[0])]
    public void A_gender_content_visitor_stays_within_his_gender_group_and_one_without_a_group_is_refused(GenderType gender, string[] events)
    {
        // The draw of 2 allows two visits, which the two places of the men's group can serve.
        // Unscripted, the fixture would give 3, the top of the range.
        using var world = new SceneRoomFixture(new ScriptedRandom().Script(1, 4, 2));
        var state = SceneRoomFixture.State([], [1, 1, 1]);
        var places = new[] { SceneRoomFixture.Place(1, 2f), SceneRoomFixture.Place(2, 4f), SceneRoomFixture.Place(3, 6f) };
        world.ListenPlaces(places);
        var men = SceneRoomFixture.ContentGroup(places[0], places[1]);
        // Only men have a group, so a woman is refused although all three places are empty, and no
        // event is recorded for her.
        var content = SceneRoomFixture.Content<GenderRoomContent>(c => c._genderContentGroups = [new GenderContentData { GenderType = GenderType.Male, ContentGroup = men }], places);
        content.Init(state.Content);
        world.Listen(content);

        Assert.Equal(events.Length > 0, content.TryAddVisitor(SceneRoomFixture.Visitor("guest", gender)));
        world.Play(6);

        Assert.Equal(events, world.Events);
        Assert.Equal(0, content.VisitorCount);
    }

    /// <summary>
    /// The draw runs from 1 to 1000, so 200 is the last value that leads to the points and 201 the
    /// first that does not. In the third row a draw of 1 would pick the points, but a viewer holds
    /// the only one and the guest goes to the main group.
    /// </summary>
    [Theory]
    [InlineData(200, false, true)]
    [InlineData(201, false, false)]
    [InlineData(1, true, false)]
    public void A_several_content_sends_one_visitor_in_five_to_its_points_unless_they_are_busy(int draw, bool arePointsBusy, bool isAtPoints)
    {
        using var world = new SceneRoomFixture(new ScriptedRandom().Script(1, 1001, draw));
        var state = SceneRoomFixture.State([], [1, 1]);
        var places = new[] { SceneRoomFixture.Place(1, 2f, 100), SceneRoomFixture.Place(2, 4f, 100) };
        var main = SceneRoomFixture.ContentGroup(places);
        var points = new Engine.SceneObject("Window Views").AddComponent<InteractionPoints>(p => p._interactionPoints = [InteractionFixture.Point<WaitPoint>(8f)]);
        var content = SceneRoomFixture.Content<SeveralRoomContent>(c =>
        {
            c._mainContent = main;
            c._points = points;
        }, places);
        content.Init(state.Content);
        // The viewer is put straight into the points, not through the content, yet the content's
        // own count below includes him.
        if (arePointsBusy)
            Assert.True(points.TryLoadVisitor(SceneRoomFixture.Visitor("viewer")));

        Assert.True(content.TryAddVisitor(SceneRoomFixture.Visitor("guest")));

        // The pairs are points first, main group second: (1, 0), (0, 1) and, with the viewer, (1,
        // 1). No game time is played, so they show where the guest was sent, not where he has
        // arrived.
        Assert.Equal((isAtPoints || arePointsBusy ? 1 : 0, isAtPoints ? 0 : 1), (points.VisitorCount.Value, main.VisitorCount.Value));
        Assert.Equal(arePointsBusy ? 2 : 1, content.VisitorCount);
    }

    [Theory]
    [InlineData(200, new[] { "shower guest true", "lounger guest true", "freed guest true" })]
    [InlineData(201, new[] { "lounger guest true", "freed guest true" })]
    public void A_waiting_content_sends_one_visitor_in_five_to_the_showers_first_and_lets_everyone_go_after_the_loungers(int draw, string[] events)
    {
        // The same limit of 200 in 1000 applies here: at 200 he showers before lounging, at 201 he
        // goes straight to the lounger.
        using var world = new SceneRoomFixture(new ScriptedRandom().Script(1, 1001, draw));
        var state = SceneRoomFixture.State([], [1, 1]);
        var lounger = SceneRoomFixture.Place(1, 2f);
        var shower = SceneRoomFixture.Place(2, 4f);
        world.Listen(lounger, "lounger");
        world.Listen(shower, "shower");
        var content = SceneRoomFixture.Content<WaitingRoomContent>(c =>
        {
            c._mainContentGroup = SceneRoomFixture.ContentGroup(lounger);
            c._additionalContentGroup = SceneRoomFixture.ContentGroup(shower);
        }, lounger, shower);
        content.Init(state.Content);
        world.Listen(content);

        Assert.True(content.TryAddVisitor(SceneRoomFixture.Visitor("guest")));
        // He counts once for the whole content, even when two groups lie ahead of him.
        Assert.Equal(1, state.Content.VisitorCount);
        // Six seconds leave time for the walks and for two looks of 1 second each.
        world.Play(6);

        Assert.Equal(events, world.Events);
        Assert.Equal(0, state.Content.VisitorCount);
    }
}
