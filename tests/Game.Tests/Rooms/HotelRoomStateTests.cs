/*
 * Checks the life of a guest room: booked, being cleaned, free and booked again, with what it
 * earns in each state. HotelFixture writes the configurations and loads a hotel from saved
 * records, then the tests drive a room with ToFree, ToBook and game.Play. Time moves only through
 * Play, so the order of the Play and state calls decides which stage is checked. The closing tests
 * cover the log line for a missing cleaner and what gets saved.
 */
using Engine.Diagnostics;
using Game.Core.World.Rooms.Data;
using Game.Tests.Fixtures;
using Vesk.Time.Timer.Data;

namespace Game.Tests.Rooms;

public sealed class HotelRoomStateTests
{
    /// <summary>
    /// The first value only names the case in a failure message. The three records differ in which
    /// timer is running, and the test expects the same loaded room from each.
    /// </summary>
    public static TheoryData<string, HotelRoomStateData> SavedStays => new()
    {
        { "free", new HotelRoomStateData { Id = 1 } },
        { "being cleaned", new HotelRoomStateData { Id = 1, CleaningTimer = Cleaning(100) } },
        { "booked", new HotelRoomStateData { Id = 1, BookingTimer = new ProgressTimerData { IsActive = true, TargetTime = 200, LeftTime = 150 } } },
    };

    /// <summary>
    /// The saved timers are not carried on: a booking with 150 of 200 s left and a cleaning with
    /// 100 s left both load as a booking with 25 of 500 s left.
    /// </summary>
    [Theory]
    [MemberData(nameof(SavedStays))]
    public void Every_open_guest_room_loads_booked_with_the_end_of_a_stay_left_whatever_was_saved(string saved, HotelRoomStateData record)
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 1);

        var room = HotelFixture.Load([HotelFixture.Opened(1)], [record]).HotelRooms.GetItem(1)!;

        Assert.True(room.IsBusy, saved);
        Assert.Equal((true, 500d, 25d, false), (room.BookingTimer.IsActive, room.BookingTimer.TargetTime, room.BookingTimer.LeftTime, room.CleaningTimer.IsActive));
    }

    /// <summary>
    /// A closed room counts as busy although neither timer runs, so IsBusy alone does not mean that
    /// a guest is there. The saved cleaning is dropped too.
    /// </summary>
    [Fact]
    public void A_closed_guest_room_has_no_stay_earns_nothing_and_is_free_once_its_room_opens()
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 1);
        var hotel = HotelFixture.Load(hotelRooms: [new HotelRoomStateData { Id = 1, CleaningTimer = Cleaning(100) }]);
        var room = hotel.HotelRooms.GetItem(1)!;

        Assert.Equal((true, false, false, 0d, 0d), (room.IsBusy, room.BookingTimer.IsActive, room.CleaningTimer.IsActive, room.ProfitPerHour.Value, hotel.HotelRooms.ClearProfitPerHour.Value));

        room.RoomState.Improvement.Upgrade.Upgrade();

        // Opening makes the room free, not booked, so it earns a quarter of its clear profit: 10
        // of 40.
        Assert.Equal((false, 10d, 40d), (room.IsBusy, hotel.HotelRooms.ProfitPerHour.Value, hotel.HotelRooms.ClearProfitPerHour.Value));
    }

    [Fact]
    public void A_stay_earns_in_full_until_the_guest_leaves_and_a_quarter_while_cleaned_and_free()
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 1);
        var hotel = HotelFixture.Load([HotelFixture.Opened(1)]);
        var room = hotel.HotelRooms.GetItem(1)!;
        var seen = new List<string>();
        void Note(string moment) => seen.Add($"{moment}: busy {room.IsBusy} earns {hotel.HotelRooms.ProfitPerHour.Value} of {hotel.HotelRooms.ClearProfitPerHour.Value}");

        Note("loaded");
        // Longer than the 25 s left of the stay. The room stays busy at full profit after that,
        // until ToFree is called.
        game.Play(30);
        Note("stay over");
        room.ToFree();
        Note("cleaning");
        // One second more than the 150 s a cleaning takes without a cleaner.
        game.Play(151);
        Note("clean");
        room.ToBook();
        Note("booked");

        Assert.Equal([
            "loaded: busy True earns 40 of 40",
            "stay over: busy True earns 40 of 40",
            "cleaning: busy True earns 10 of 40",
            "clean: busy False earns 10 of 40",
            "booked: busy True earns 40 of 40",
        ], seen);
        // The length of a new stay is checked as a range, not as one value. No time is played
        // after ToBook, so the whole of it is still left.
        Assert.InRange(room.BookingTimer.TargetTime, 120, 300);
        Assert.Equal(room.BookingTimer.TargetTime, room.BookingTimer.LeftTime);
    }

    // Cleaner: "none" no range covers the room, "idle" covers it unhired, "hired" covers it hired.
    [Theory]
    [InlineData("none", -1, 150)]
    [InlineData("idle", -1, 150)]
    [InlineData("hired", -1, 60)]
    [InlineData("idle", 30, 60)]
    [InlineData("idle", 100, 50)]
    public void A_cleaning_takes_150_s_without_a_hired_cleaner_and_hiring_cuts_what_is_left_to_60_s(string cleaner, double hiredAfter, double left)
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 1);
        if (cleaner != "none")
            HotelFixture.Cleaner(game, 1, 1, 3);
        var hotel = HotelFixture.Load([HotelFixture.Opened(1)], staff: [new() { Id = 1, IsPurchased = cleaner == "hired" }]);
        var room = hotel.HotelRooms.GetItem(1)!;
        room.SetStaff(hotel.Staff.Get(1));
        // Ends the 25 s stay that loading leaves, so that ToFree starts the cleaning. The cleaner
        // is set before that.
        game.Play(26);

        room.ToFree();
        // A negative hiredAfter means that nobody is hired during the cleaning.
        if (hiredAfter >= 0)
        {
            game.Play(hiredAfter);
            hotel.Staff.GetItem(1)!.Purchase();
        }

        // Hiring caps the time left at 60 s and never lengthens it. Hired after 30 s, 120 s are
        // left and become 60; hired after 100 s, the 50 s left stay 50.
        Assert.Equal(left, room.CleaningTimer.LeftTime, 1);
        // An unhired cleaner who covers the room is enough to keep the warning away.
        Assert.Equal(cleaner == "none", game.Host.Log.Contains(LogLevel.Warning, "guest room 1"));
    }

    [Fact]
    public void A_room_without_a_cleaner_says_so_once()
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 1);
        var room = HotelFixture.Load([HotelFixture.Opened(1)]).HotelRooms.GetItem(1)!;

        room.SetStaff(null);
        room.SetStaff(null);

        // Exactly one entry for the load and both SetStaff calls together. The search is
        // case-sensitive, so the message has to keep its lower-case "guest room 1".
        Assert.Single(game.Host.Log.Entries, entry => entry.Message.Contains("guest room 1", StringComparison.Ordinal));
    }

    [Fact]
    public void Guest_rooms_save_in_load_order_and_drop_a_configuration_without_a_room()
    {
        using var game = new GameHost();
        // Written in the order 2, 1 while the save is expected as 1, 2, so the order of writing
        // cannot be what decides it. Room 2 has no opened record and is saved all the same.
        HotelFixture.GuestRoom(game, 2);
        HotelFixture.GuestRoom(game, 1);
        game.WriteAsset(HotelFixture.GuestRoomFolder, "HotelRoom900", new HotelRoomConfig { Id = 900 });
        var hotel = HotelFixture.Load([HotelFixture.Opened(1)]);
        hotel.HotelRooms.GetItem(1)!.ToFree();

        var saved = hotel.HotelRooms.GetStateData().Content!;

        Assert.Equal([1, 2], saved.Select(record => record.Id));
        Assert.True(saved[0].CleaningTimer.IsActive);
        Assert.True(game.Host.Log.Contains(LogLevel.Error, "Guest room 900"));
    }

    /// <summary>
    /// Builds a running timer that ends secondsLeft from now, with dates as UTC file times. For the
    /// theory this runs when xunit reads SavedStays, before the test body makes its GameHost.
    /// </summary>
    private static TimerData Cleaning(double secondsLeft) => new()
    {
        IsActive = true,
        StartDate = Engine.Clocks.WallClock.UtcNow.ToFileTimeUtc(),
        EndDate = Engine.Clocks.WallClock.UtcNow.AddSeconds(secondsLeft).ToFileTimeUtc(),
    };
}
