/*
 * Tests the room window: how bonuses are worded, how the list of a room's items fills up, what the
 * chosen item shows, and when an upgrade can be bought. Apart from the pure text tests, each one
 * opens the window on a room and settles until the list is complete, then picks an entry with
 * Choose. Entry 0 is the room itself, followed by its counters and then its content, and the tests
 * rely on that order when they use an index.
 */
using Engine;
using Engine.Interface;
using Game.Improved;
using Game.Improved.Data;
using Game.Tests.Fixtures;
using Game.UI.Buttons;
using Game.UI.Windows.Room;
using Vesk.UI.Windows;

namespace Game.Tests.UI;

public sealed class RoomWindowTests
{
    private const int Cafe = 1;
    private const int Reception = 4;

    /// <summary>
    /// The increase is added in green, but capacity has it without colour. A percent sign goes on
    /// both numbers of a profit bonus, and isMax drops the increase. Rounding sets an upper limit
    /// on decimals and adds no zeros: 30 with two places stays "30".
    /// </summary>
    [Theory]
    [InlineData(ImprovedBonusType.EveryMinuteProfit, 12.5, 2.5, 1, false, "12.5 <color=#68F500>+2.5</color>")]
    [InlineData(ImprovedBonusType.ServiceProfit, 12.5, 2.5, 1, true, "12.5")]
    [InlineData(ImprovedBonusType.Energy, 30, 5, 2, false, "30 <color=#68F500>+5</color>")]
    [InlineData(ImprovedBonusType.ProfitBonus, 4, 1, 0, false, "4% <color=#68F500>+1%</color>")]
    [InlineData(ImprovedBonusType.Capacity, 3, 1, 2, false, "3 +1")]
    public void The_bonus_reads_by_its_kind_with_the_next_level_s_increase_until_the_top_level(
        ImprovedBonusType type, double bonus, double increase, int roundUpTo, bool isMax, string expected)
    {
        Assert.Equal(expected, ImprovementStateDisplay.BonusText(type, bonus, increase, roundUpTo, isMax));
    }

    [Fact]
    public void A_time_bonus_shows_its_increase_in_green_without_a_plus_sign()
    {
        var text = ImprovementStateDisplay.BonusText(ImprovedBonusType.Time, 90, 5, 0, isMax: false);

        // Neither part may hold a plus sign. The pattern leaves the time format itself open.
        Assert.Matches("^[^+<]+ <color=#68F500>[^+<]+</color>$", text);
    }

    [Fact]
    public void The_list_shows_the_room_at_once_then_its_counters_then_its_content_over_frames_and_says_when_it_is_loaded()
    {
        using var hotel = new HotelWindows();
        var display = HotelWindows.Find<RoomContentDisplay>();
        var loaded = 0;
        display.Loaded += () => loaded++;
        var cafe = hotel.Room(Cafe);

        HotelWindows.RoomWindow.Open(cafe);
        // Counted before any frame has run, so the room's own entry must be there as soon as Open
        // returns.
        var shown = new List<int> { Shown(display) };
        for (var frame = 0; frame < 3; frame++)
        {
            hotel.Game.Host.Step(RealGame.Frame);
            shown.Add(Shown(display));
        }

        // One entry for the room, two counters after the first frame and three content items after
        // the second make 1, 3 and 6. The third frame adds nothing, and must not raise Loaded
        // again.
        Assert.Equal([1, 3, 6, 6], shown);
        Assert.Equal(1, loaded);
        Assert.True(display.IsLoaded);
        // Compares the states themselves in order, so a right count with wrong or shuffled entries
        // still fails.
        ImprovedState[] expected = [cafe.Improvement, .. cafe.Service, .. cafe.Content];
        Assert.Equal(expected, Entries(display).Select(item => item.ImprovedState!));
        Assert.True(Entries(display)[0].Toggle.IsOn);
    }

    [Fact]
    public void An_entry_shows_its_level_a_lock_until_bought_and_a_light_while_the_money_covers_its_next_step()
    {
        using var hotel = new HotelWindows();
        hotel.SetMoney(200);
        HotelWindows.RoomWindow.Open(hotel.Room(Reception));
        hotel.Settle();
        var entries = Entries(HotelWindows.Find<RoomContentDisplay>());
        // Entry 1 is the first counter, already at level 1, while entry 3 has not been bought yet
        // and so carries the lock.
        var desk = entries[1];
        var trolleys = entries[3];

        Assert.Equal("Lv. 1", HotelWindows.Text(desk, "Level"));
        Assert.False(HotelWindows.Part(desk, "Lock").ActiveSelf);
        Assert.True(HotelWindows.Part(trolleys, "Lock").ActiveSelf);
        // With 200 in hand the light is on for the desk's next step and off for the trolleys'
        // first one.
        Assert.True(desk._availableSwitch.IsOn);
        Assert.False(trolleys._availableSwitch.IsOn);

        hotel.SetMoney(300);
        // Raises the level directly, without a purchase; the entry must drop its lock and show the
        // new level without a further frame.
        trolleys.ImprovedState!.Upgrade.Level.Upgrade(1);
        Assert.Equal("Lv. 1", HotelWindows.Text(trolleys, "Level"));
        Assert.False(HotelWindows.Part(trolleys, "Lock").ActiveSelf);
        trolleys.ImprovedState.Upgrade.Level.Set(10);
        // Money is no obstacle now, so the light is off because level 10 has no next step.
        hotel.SetMoney(1e9);
        Assert.False(trolleys._availableSwitch.IsOn);
    }

    [Fact]
    public void The_chosen_item_shows_its_costs_with_the_red_increase_hides_a_cost_it_never_has_and_reads_plain_at_the_top_level()
    {
        using var hotel = new HotelWindows();
        HotelWindows.RoomWindow.Open(hotel.Room(Reception));
        hotel.Settle();
        var area = HotelWindows.Find<RoomSelectedContentDisplay>();
        var desk = hotel.Room(Reception).Service.First();
        // Index 1 skips the room's own entry and picks its first counter, the same desk that is
        // held above.
        Choose(hotel, 1);

        Assert.Equal("Desk 1", HotelWindows.Text(area, "Name"));
        Assert.Equal("Energy: 1 <color=#FF5858>+1</color>", HotelWindows.Text(area, "Energy Costs"));
        Assert.False(HotelWindows.Part(area, "Water Costs").ActiveSelf);
        Assert.Equal("Service time", HotelWindows.Text(area, "Head"));
        Assert.True(HotelWindows.Part(area, "Upgrade").ActiveSelf);
        Assert.False(HotelWindows.Part(area, "Top Level").ActiveSelf);

        // At the top level there is no next step, so the coloured increases go and the upgrade
        // button makes way for the note.
        desk.Upgrade.Level.Set(10);
        // The wording comes from BonusText, which has tests of its own; this checks that the
        // window passes the right state to it.
        Assert.Equal(ImprovementStateDisplay.BonusText(ImprovedBonusType.Time, desk.Bonus.Value, 0, 0, isMax: true), HotelWindows.Text(area, "Value"));
        Assert.DoesNotContain("<color", HotelWindows.Text(area, "Value"), StringComparison.Ordinal);
        Assert.Equal("Energy: 10", HotelWindows.Text(area, "Energy Costs"));
        Assert.False(HotelWindows.Part(area, "Upgrade").ActiveSelf);
        Assert.True(HotelWindows.Part(area, "Top Level").ActiveSelf);
    }

    /// <summary>
    /// Each case but the first takes away one condition and keeps the level where it was. In the
    /// last, the desk at level 2 has the money but not what its next level requires.
    /// </summary>
    public static TheoryData<string, double, int, bool, int> UpgradeCases() => new()
    {
        // case, money, desk level, timer running, level after a click
        { "paid", 10_000, 1, false, 2 },
        { "money short", 0, 1, false, 1 },
        { "timer running", 10_000, 1, true, 1 },
        { "top level", 10_000, 10, false, 10 },
        { "requirement unmet", 10_000, 2, false, 2 },
    };

    [Theory]
    [MemberData(nameof(UpgradeCases))]
    public void The_upgrade_button_is_on_and_pays_only_with_the_money_the_requirements_no_timer_and_a_level_to_go(string @case, double money, int level, bool isTimerRunning, int levelAfter)
    {
        using var hotel = new HotelWindows();
        var desk = hotel.Room(Reception).Service.First();
        // Level, timer and money are all set before the window opens, so the button is judged on
        // its first state.
        desk.Upgrade.Level.Set(level);
        if (isTimerRunning)
            desk.Upgrade.UpgradeTimer.Add(60);
        hotel.SetMoney(money);
        HotelWindows.RoomWindow.Open(hotel.Room(Reception));
        hotel.Settle();
        Choose(hotel, 1);
        var button = HotelWindows.Find<ImprovedUpgradeButton>();
        // Read before the click, because the price belongs to the current level and a purchase
        // moves it on.
        var price = desk.Upgrade.UpgradePrice.Value;

        // A case is payable exactly when its level is expected to change, as in "paid", which goes
        // from 1 to 2.
        var isPayable = levelAfter != level;
        // Assert.True is used so that the case name appears in the failure message.
        Assert.True(isPayable == button.IsOn, @case);
        Assert.Equal(isPayable, button.Button.Interactable);

        // At the top level the button gives way to the top-level note; elsewhere the player clicks it.
        if (button.SceneObject.ActiveInHierarchy)
            hotel.Click(button.SceneObject);

        Assert.True(levelAfter == desk.Upgrade.Level.Value, @case);
        // A purchase is expected to leave the balance rounded down to a whole number, and a
        // refused click to leave it untouched.
        Assert.Equal(isPayable ? Math.Floor(money - price) : money, hotel.World.Currency.Money.Value, 0);
    }

    [Fact]
    public void The_button_turns_off_while_an_upgrade_timer_runs_and_on_again_when_it_stops()
    {
        using var hotel = new HotelWindows();
        hotel.SetMoney(10_000);
        hotel.Room(Reception).Improvement.Upgrade.Level.Set(3);
        HotelWindows.RoomWindow.Open(hotel.Room(Reception));
        hotel.Settle();
        Choose(hotel, 1);
        var button = HotelWindows.Find<ImprovedUpgradeButton>();
        var timer = hotel.Room(Reception).Service.First().Upgrade.UpgradeTimer;

        // Two seconds, so that the three played below outlast it.
        timer.Add(2);
        // Both values are taken while the timer runs; after Play they would show the later state.
        var whileRunning = (button.IsOn, button.Button.Interactable);
        hotel.Game.Play(3);

        Assert.Equal((false, false), whileRunning);
        Assert.True(button.IsOn);
        Assert.True(button.Button.Interactable);
    }

    [Fact]
    public void Closing_the_window_lets_the_list_go_and_showing_another_room_rebinds_the_chosen_item_to_that_room()
    {
        using var hotel = new HotelWindows();
        var display = HotelWindows.Find<RoomContentDisplay>();
        var chosen = new List<ImprovedState>();
        display.Selected += chosen.Add;
        HotelWindows.RoomWindow.Open(hotel.Room(Reception));
        hotel.Settle();
        // Picks an entry other than the first, so that the reopened window has to move the choice
        // back to the room's own entry.
        Choose(hotel, 2);
        HotelWindows.RoomWindow.Close();
        hotel.Settle();

        Assert.Equal(StateWindow.Close, HotelWindows.RoomWindow.State);
        Assert.False(display.IsLoaded);
        // The entries remain under the list's parent after closing and are merely inactive, so the
        // check goes through Pool and not Entries.
        Assert.All(Pool(display), entry => Assert.False(entry.SceneObject.ActiveSelf));

        HotelWindows.RoomWindow.Open(hotel.Room(Cafe));
        hotel.Settle();
        // The last Selected event must carry the cafe itself, although entry 2 of the reception
        // was chosen before.
        Assert.Equal(hotel.Room(Cafe).Improvement, chosen[^1]);
        Assert.Equal("Cafe", HotelWindows.Text(HotelWindows.Find<RoomSelectedContentDisplay>(), "Name"));
    }

    /// <summary>
    /// The index counts visible entries, so the list has to be loaded first; before that a later
    /// index may not exist yet.
    /// </summary>
    private static void Choose(HotelWindows hotel, int index) =>
        hotel.Click(Entries(HotelWindows.Find<RoomContentDisplay>())[index].SceneObject);

    private static int Shown(RoomContentDisplay display) => Entries(display).Count;

    /// <summary>The entries shown, in list order.</summary>
    private static List<RoomContentItem> Entries(RoomContentDisplay display) =>
        [.. Pool(display).Where(entry => entry.SceneObject.ActiveSelf)];

    /// <summary>
    /// Yields the children of the list's parent in their order, the hidden ones included. Entries
    /// narrows this down to the active ones.
    /// </summary>
    private static IEnumerable<RoomContentItem> Pool(RoomContentDisplay display) =>
        display._parentItems.Children.Select(child => child.SceneObject.GetComponent<RoomContentItem>()!);
}
