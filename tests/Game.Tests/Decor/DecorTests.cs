/*
 * Drives a decorated place through a DecorFixture and checks which look is visible, which level
 * its pieces were last given, and when its room is merged again. Each test opens a GameHost first,
 * because that clears the singletons and builds the world the fixture's objects live in. The
 * fixture is then built around an item of a known level, and Observer.Init starts the room. Steps
 * act on the selector, the item's upgrade or the room's tap target, and the result is read back
 * from the fixture.
 */
using Engine.Diagnostics;
using Game.Tests.Fixtures;

namespace Game.Tests.Decor;

public sealed class DecorTests
{
    // Steps: "select"/"deselect" the place, "buy" or upgrade its item a level, "room" taps the room.
    [Theory]
    [InlineData(0, "", "hidden", "none", false)]
    [InlineData(0, "select", "selected", "selected 1", true)]
    [InlineData(0, "select deselect", "hidden", "selected 1", false)]
    [InlineData(0, "select buy", "selected", "selected 2", true)]
    [InlineData(0, "select buy deselect", "static", "plain 1", false)]
    [InlineData(0, "room", "hidden", "none", false)]
    [InlineData(2, "", "static", "plain 2", false)]
    [InlineData(2, "select", "selected", "selected 3", true)]
    [InlineData(2, "select deselect", "static", "plain 2", false)]
    [InlineData(2, "buy", "selected", "selected 4", false)]
    [InlineData(2, "buy room", "static", "plain 3", false)]
    [InlineData(2, "select room", "static", "plain 2", true)]
    public void Decor_shows_bought_items_plainly_and_the_next_level_while_the_place_is_selected(
        int level, string steps, string look, string pieceLook, bool isSelect)
    {
        using var game = new GameHost();
        var decor = new DecorFixture(ItemFixture.Build(ItemFixture.Config(), level));
        decor.Observer.Init();

        // Empty entries are dropped, so an empty string runs no step and the row checks the state
        // right after Init.
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "select": decor.Selector.Select(); break;
                // At level 0 this hides the content without sending a plain look, so the noting
                // piece still holds "selected 1".
                case "deselect": decor.Selector.Deselect(); break;
                // An upgrade shows the selected look by itself: from level 2 the item reaches 3
                // and the piece notes "selected 4", while IsSelect stays false.
                case "buy": decor.Item.Upgrade.Upgrade(); break;
                case "room": decor.TapTarget.Select(); break;
            }
        }

        Assert.Equal((look, pieceLook, isSelect), (decor.Look, decor.Noted.Last, decor.Appearance.IsSelect));
    }

    [Fact]
    public void Decor_created_before_its_item_is_bound_takes_the_item_up_when_its_room_starts()
    {
        using var game = new GameHost();
        var decor = new DecorFixture(ItemFixture.Build(ItemFixture.Config(), level: 1), isBound: false);
        var hiddenAtFirst = decor.Look;

        decor.Anchor.ImprovedState = decor.Item;
        decor.Observer.Init();
        var started = decor.Look;
        // Nothing is selected here, so only a decor that follows the late-bound item can move from
        // level 1 to the look of "selected 3".
        decor.Item.Upgrade.Upgrade();

        Assert.Equal(("hidden", "static", "selected", "selected 3"), (hiddenAtFirst, started, decor.Look, decor.Noted.Last));
        Assert.False(game.Host.Log.Contains(LogLevel.Warning, "bound to no item"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_room_let_go_merges_its_decor_again_at_the_end_of_the_frame_while_its_observer_is_active(bool isObserverActive, bool isMergedAgain)
    {
        using var game = new GameHost();
        var decor = new DecorFixture(ItemFixture.Build(ItemFixture.Config(), level: 1));
        decor.Observer.Init();
        var atStart = decor.Bed.IsStatic;
        decor.Observer.SceneObject.SetActive(isObserverActive);
        decor.TapTarget.Select();
        // Cleared by hand so that a later true can only come from a new merge.
        decor.Bed.IsStatic = false;

        decor.Room.Deselect();
        // Read before the frame is stepped, to show that letting the room go does not merge at
        // once.
        var afterDeselection = decor.Bed.IsStatic;
        game.Host.Step();

        Assert.Equal((true, false, isMergedAgain), (atStart, afterDeselection, decor.Bed.IsStatic));
        Assert.DoesNotContain(game.Host.Log.Entries, entry => entry.Level >= LogLevel.Warning);
    }
}
