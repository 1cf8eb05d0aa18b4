/*
 * Checks that RoomOpener shows either a room's content or its building site, following the level
 * and upgrade timer of the room's own item. The test binds the room before or after the opener is
 * made, buys the upgrade if the room starts closed, and then moves the clock past the opening
 * time.
 */
using Engine;
using Game.GameWorld.Rooms;
using Game.GameWorld.Rooms.Content;
using Game.Tests.Fixtures;
using Vesk.Time.Timer.UI;

namespace Game.Tests.GameWorld;

public sealed class RoomOpenerTests
{
    /// <summary>
    /// A bought room is open from the start. An unbought one opens at the purchase when its opening
    /// takes 0 seconds, and with 60 seconds stays a building site until they have passed.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, true, false)]
    [InlineData(1, 0, true, true, true)]
    [InlineData(0, 0, false, true, false)]
    [InlineData(0, 60, false, false, true)]
    public void A_room_shows_its_building_site_and_opening_timer_until_it_is_bought(int level, int openingSeconds, bool isOpenAtStart, bool isOpenOnPurchase, bool isCreatedBeforeBinding)
    {
        using var world = new SceneRoomFixture();
        var own = ItemFixture.Config(id: SceneRoomFixture.RoomId, steps: ItemFixture.Step(1, time: openingSeconds));
        var state = RoomFixture.Build(RoomFixture.Config(SceneRoomFixture.RoomId, own), level);
        var room = SceneRoomFixture.Room<EmptyRoom>(isCreatedBeforeBinding ? null : state, SceneRoomFixture.Content<EmptyRoomContent>());
        var content = new SceneObject("Content");
        var site = new SceneObject("Building Site");
        var timer = new SceneObject("Opening Timer", site.Transform);
        timer.SetActive(false);
        var display = timer.AddComponent<TimerDisplay>();
        new SceneObject("Opener").AddComponent<RoomOpener>(o =>
        {
            o._room = room;
            o._timerDisplay = display;
            o._roomContent = content;
            o._construction = site;
        });
        if (isCreatedBeforeBinding)
            room.Init(state);
        world.Play(0.1);

        Assert.Equal((isOpenAtStart, !isOpenAtStart), (content.ActiveSelf, site.ActiveSelf));
        Assert.Same(state.Improvement.Upgrade.UpgradeTimer, display.Timer);
        // The timer was switched off above, so something must have switched it on. ActiveSelf is
        // its own flag, so this holds even where its parent, the site, is hidden.
        Assert.True(timer.ActiveSelf);
        if (isOpenAtStart)
            return;

        state.Improvement.Upgrade.Upgrade();
        Assert.Equal((isOpenOnPurchase, !isOpenOnPurchase), (content.ActiveSelf, site.ActiveSelf));

        // The clock jumps the whole opening time at once; the short play after it gives the scene
        // frames in which to react.
        world.World.Host.Clock.Advance(openingSeconds);
        world.Play(0.1);
        Assert.Equal((true, false), (content.ActiveSelf, site.ActiveSelf));
    }
}
