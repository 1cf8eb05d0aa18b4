/*
 * Checks how a locked room is bought and opened: which buttons work at each stage, how adverts and
 * gems shorten the wait, and which unmet requirement is shown. Tests prepare the world through the
 * HotelWindows callback or through OpeningOfRoom204, open the window on a room, act on it, and
 * read its controls and the room's state. A room's requirements must be met before its Buy button
 * works, so most scenarios first raise a neighbouring room's level.
 */
using Game.Core.World.Rooms;
using Game.Tests.Fixtures;
using Game.UI;
using Game.UI.Windows;
using Vesk.UI.Windows;

namespace Game.Tests.UI;

public sealed class RoomOpeningWindowTests
{
    // Room 103 opens in a minute once room 102 stands at level 3; room 204 takes twenty minutes.
    private const int Room103 = 13;
    private const int Room102 = 12;
    private const int Room204 = 18;
    private const int Room203 = 17;

    [Fact]
    public void Buying_a_locked_room_starts_its_opening_after_which_only_the_advert_and_finish_now_work_and_the_room_opens_on_time()
    {
        using var hotel = new HotelWindows(world => world.Hotel.Rooms.GetItem(Room102)!.Improvement.Upgrade.Level.Set(3));
        hotel.SetMoney(5_000);
        var room = hotel.Room(Room103);
        var window = HotelWindows.OpeningWindow;
        window.Open(room);
        hotel.Settle();
        var before = Controls(window);

        hotel.Click(window, "Buy");
        var running = Controls(window);
        // A second click while the opening runs must cost nothing: 5,000 less a single 1,200
        // leaves 3,800.
        hotel.Click(window, "Buy");
        // Read before time passes, so nothing the hotel earns during the opening gets into the
        // sum.
        var money = hotel.World.Currency.Money.Value;
        // One second more than the minute that the opening takes.
        hotel.Game.Play(61);

        Assert.Equal("Room 103", HotelWindows.Text(window, "Name"));
        Assert.Equal("1.20K", HotelWindows.Text(window, "Price"));
        // The order is buy, advert, finish now, bar. Before the purchase Buy alone works;
        // afterwards it is off and the other three are on.
        Assert.Equal((true, false, false, false), before);
        Assert.Equal((false, true, true, true), running);
        Assert.Equal(3_800, money, 0);
        Assert.True(room.IsOpen);
        Assert.Equal(1, room.Improvement.Upgrade.Level.Value);
        Assert.Equal(StateWindow.Close, window.State);
    }

    // The stand-in advert plays for its countdown, and the opening timer runs meanwhile.
    private const double LocalAdCardSeconds = Vesk.Ads.Provider.LocalAdCard.CountdownSeconds + 0.5;

    /// <summary>
    /// The opening takes 20 minutes. With nothing added, 30 minutes off is more than is left and
    /// the room opens; with 25 added, 45 - 30 leaves 15.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(25 * 60, false, 15 * 60)]
    public void An_advert_takes_thirty_minutes_off_the_opening(double addedSeconds, bool opens, double secondsLeft)
    {
        using var hotel = OpeningOfRoom204(out var room);
        var timer = room.Improvement.Upgrade.UpgradeTimer;
        timer.Add(addedSeconds);

        hotel.Click(HotelWindows.OpeningWindow, "Advert");
        hotel.WatchAdvert();
        hotel.Settle();

        Assert.Equal(opens, room.IsOpen);
        Assert.Equal(opens ? StateWindow.Close : StateWindow.Open, HotelWindows.OpeningWindow.State);
        // The timer also runs while the advert plays and the window settles, so the time left may
        // fall short of 15 minutes by the card's countdown and three seconds, but may not exceed
        // it.
        if (!opens)
            Assert.InRange(timer.LeftTime, secondsLeft - 3 - LocalAdCardSeconds, secondsLeft);
    }

    [Fact]
    public void Finishing_the_opening_with_gems_raises_the_room_to_its_first_level_and_not_beyond()
    {
        using var hotel = OpeningOfRoom204(out var room);
        hotel.World.Currency.Gems.Set(500);
        // One gem buys 7.2 seconds and a part of a gem is dropped: 1200 / 7.2 = 166.67 gives 166.
        // It has to be worked out before the click, while the timer still runs.
        var price = (int)(room.Improvement.Upgrade.UpgradeTimer.LeftTime / 7.2);

        hotel.Click(HotelWindows.OpeningWindow, "Finish Now");
        hotel.Settle();

        Assert.Equal(1, room.Improvement.Upgrade.Level.Value);
        // The timer may tick between the estimate and the click and make the price one gem lower,
        // so one extra gem left is accepted.
        Assert.InRange(hotel.World.Currency.Gems.Value, 500 - price, 500 - price + 1);
        Assert.Equal(StateWindow.Close, HotelWindows.OpeningWindow.State);
    }

    [Fact]
    public void A_room_that_cannot_be_opened_shows_why_in_place_of_its_buy_button()
    {
        using var hotel = new HotelWindows();
        var room = hotel.Room(Room103);
        // Changed before the window opens, so the window meets the room already barred.
        room.Config.IsCanOpen = false;
        HotelWindows.OpeningWindow.Open(room);
        hotel.Settle();

        Assert.False(HotelWindows.Part(HotelWindows.OpeningWindow, "Buy").ActiveSelf);
        Assert.Equal("This room cannot be opened yet", HotelWindows.Text(HotelWindows.OpeningWindow, "Cannot Open"));
    }

    public static TheoryData<string, int, string, string> RequirementCases() => new()
    {
        // what is short, the room to show, the line shown, where its button leads
        { "another room and energy", Room103, "Needs Room 102 at level 3", "room 12" },
        { "energy", Room203, "Needs 2 more energy", "energy" },
        { "water", Room203, "Needs 2 more water", "water" },
    };

    [Theory]
    [MemberData(nameof(RequirementCases))]
    public void The_requirement_line_names_the_first_unmet_of_another_room_energy_and_water_and_its_button_follows_it(string shortOf, int roomId, string line, string leadsTo)
    {
        using var hotel = new HotelWindows(world =>
        {
            var rooms = world.Hotel.Rooms;
            // Level 5 in the room before Room203 meets that room's demand, which leaves energy or
            // water as its first unmet need. Room 102 is left as it is, so Room103 still lacks its
            // required room.
            rooms.GetItem(Room203 - 1)!.Improvement.Upgrade.Level.Set(5);
            // The first case runs short of energy as well as the room, which shows that the room
            // is named first. In the water case energy stays available, since its line would
            // otherwise hide the one for water.
            if (shortOf != "water")
                SpendEnergy(world.Hotel.Energy);
            if (shortOf == "water")
                SpendEnergy(world.Hotel.Water);
        });
        var display = HotelWindows.Find<RoomOpeningWindow>()._roomRequiredDisplay;
        // Collects the events of all three kinds in one list, so comparing it with a single entry
        // also proves that the other two stayed silent.
        var led = new List<string>();
        display.RequireRoomSelected += id => led.Add("room " + id);
        display.RequireEnergySelected += () => led.Add("energy");
        display.RequireWaterSelected += () => led.Add("water");

        HotelWindows.OpeningWindow.Open(hotel.Room(roomId));
        hotel.Settle();
        display.Select();

        Assert.Equal(line, Shown(display));
        Assert.Equal([leadsTo], led);
        Assert.False(HotelWindows.Find<RoomBuyButton>().IsOn);
    }

    [Fact]
    public void The_requirement_line_clears_and_the_buy_button_comes_on_as_soon_as_the_required_room_reaches_its_level()
    {
        using var hotel = new HotelWindows();
        hotel.SetMoney(5_000);
        var window = HotelWindows.OpeningWindow;
        window.Open(hotel.Room(Room103));
        hotel.Settle();
        var before = (HotelWindows.Part(window, "Requirement").ActiveSelf, HotelWindows.Find<RoomBuyButton>().IsOn);

        // There is no settling after this, so the line and the button must react to the level
        // change itself and not to a later frame.
        hotel.Room(Room102).Improvement.Upgrade.Level.Set(3);

        Assert.Equal((true, false), before);
        Assert.False(HotelWindows.Part(window, "Requirement").ActiveSelf);
        Assert.True(HotelWindows.Find<RoomBuyButton>().IsOn);
    }

    /// <summary>
    /// Raises Room203 to level 5, which Room204 requires, gives ample money and clicks Buy. It
    /// returns with the opening under way and its window still open; the caller owns the hotel and
    /// must dispose it.
    /// </summary>
    private static HotelWindows OpeningOfRoom204(out RoomState room)
    {
        var hotel = new HotelWindows(world => world.Hotel.Rooms.GetItem(Room203)!.Improvement.Upgrade.Level.Set(5));
        hotel.SetMoney(1e6);
        room = hotel.Room(Room204);
        HotelWindows.OpeningWindow.Open(room);
        hotel.Settle();
        hotel.Click(HotelWindows.OpeningWindow, "Buy");
        return hotel;
    }

    // Takes up all the supply but what a room already open uses, so any further use is short.
    private static void SpendEnergy(Game.Core.World.BuildingResource resource) =>
        resource.Costs.Add(new Vesk.Common.Values.IntValue((int)Math.Ceiling(resource.Generation.Value - resource.Costs.Value)), isRecalculate: true);

    private static string Shown(RoomRequiredDisplay display)
    {
        // Returns the text of the first visible line in the order room, energy, water, or an empty
        // string when none of them is visible.
        foreach (var text in new[] { display._requireDisplay, display._energyRequiredDisplay, display._waterRequiredDisplay })
        {
            if (text.SceneObject.ActiveSelf)
                return text.GetComponent<Engine.Interface.Label>()!.Text;
        }

        return string.Empty;
    }

    // Buy, advert, finish now: whether each can be pressed; and whether the opening's bar shows.
    private static (bool Buy, bool Advert, bool Finish, bool Bar) Controls(RoomOpeningWindow window) =>
    (
        Interactable(window, "Buy"),
        Interactable(window, "Advert"),
        Interactable(window, "Finish Now"),
        HotelWindows.Part(window, "Bar").ActiveSelf);

    private static bool Interactable(RoomOpeningWindow window, string name) =>
        HotelWindows.Part(window, name).GetComponent<Engine.Interface.Button>()!.Interactable;
}
