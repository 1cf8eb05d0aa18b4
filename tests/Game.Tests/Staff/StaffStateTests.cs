/*
 * Checks which cleaner serves a guest room and that hiring a cleaner happens once and survives
 * saving and loading.
 */
using Game.Core.World.Staff;
using Game.Tests.Fixtures;

namespace Game.Tests.Staff;

public sealed class StaffStateTests
{
    /// <summary>
    /// Ranges include both ends and the earlier cleaner wins an overlap: room 4 lies in 1 to 4 and
    /// in 4 to 8, and goes to cleaner 1. Room 9 is in neither, so Get returns null, written here as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(9, 0)]
    public void A_guest_room_gets_the_first_cleaner_whose_range_holds_it(int hotelRoomId, int cleaner)
    {
        using var game = new GameHost();
        HotelFixture.Cleaner(game, 1, 1, 4);
        HotelFixture.Cleaner(game, 2, 4, 8);

        var staff = new StaffStateCollection(null);

        Assert.Equal(cleaner, staff.Get(hotelRoomId)?.Id ?? 0);
    }

    [Fact]
    public void A_cleaner_is_hired_once_and_stays_hired_across_a_save()
    {
        using var game = new GameHost();
        HotelFixture.Cleaner(game, 1, 1, 4);
        HotelFixture.Cleaner(game, 2, 5, 8);
        var staff = new StaffStateCollection(null);
        var hired = 0;
        staff.GetItem(2)!.Purchased += () => hired++;

        staff.GetItem(2)!.Purchase();
        staff.GetItem(2)!.Purchase();
        // Loading from the saved content must keep cleaner 1 unhired as well as cleaner 2 hired.
        var reloaded = new StaffStateCollection(staff.GetStateData().Content);

        Assert.Equal(1, hired);
        Assert.Equal([false, true], reloaded.Select(cleaner => cleaner.IsPurchased));
    }
}
