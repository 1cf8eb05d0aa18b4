using Game.Core.World.Staff;
using Game.Tests.Fixtures;

namespace Game.Tests.Guests;

public sealed class BookingTests
{
    [Fact]
    public void A_guest_room_is_booked_stayed_in_left_and_cleaned_before_the_door_admits_the_next_guest_for_it()
    {
        using var hotel = new GuestFixture();
        hotel.GuestRoom(11, stay: 20f);
        hotel.GuestRoom(12);
        hotel.Load([11]);
        var content = hotel.Contents[11];
        content.StaySeconds = 5f;
        hotel.Build();
        hotel.Start();
        var room = hotel.GuestRoomOf(11);
        var restored = room.Visitor!;

        // The load brings back the guest of the open room and holds his reservation; the closed room holds none.
        Assert.Equal((1, 11, true), (hotel.Reserve.ReserveCount, restored.State.HotelRoomId, content.Inside.Contains(restored)));
        var whileBooked = hotel.SendPasserBy();
        Assert.True(hotel.Host.RunUntil(() => whileBooked.IsDestroyed, 60, 0.05f));

        // His booking ends after one more stay; he gives his reservation back and the room is cleaned.
        Assert.True(hotel.Host.RunUntil(() => room.Visitor == null, 60, 0.05f));
        Assert.Equal((0, true, true), (hotel.Reserve.ReserveCount, room.IsBusy, room.RoomState!.CleaningTimer.IsActive));
        Assert.True(hotel.Host.RunUntil(() => restored.IsDestroyed, 60, 0.05f));
        var whileCleaned = hotel.SendPasserBy();
        Assert.True(hotel.Host.RunUntil(() => whileCleaned.IsDestroyed, 60, 0.05f));
        Assert.Empty(hotel.EntranceContent.Taken);

        hotel.Game.Play(StaffState.UnstaffedCleaningTime);
        Assert.False(room.IsBusy);
        var next = hotel.SendPasserBy();
        Assert.True(hotel.Host.RunUntil(() => hotel.EntranceContent.Inside.Contains(next), 60, 0.05f));
        Assert.Equal(1, hotel.Reserve.ReserveCount);

        // Served at the entrance, he books the free room for a stay of its length and walks in.
        hotel.EntranceContent.Free(next);
        Assert.Equal((next, 11, true), (room.Visitor, next.State.HotelRoomId, content.Inside.Contains(next)));
        Assert.Equal((true, 20d), (room.RoomState.BookingTimer.IsActive, room.RoomState.BookingTimer.TargetTime));
    }
}
