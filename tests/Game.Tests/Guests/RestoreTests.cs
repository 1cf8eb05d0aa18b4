using Game.Tests.Fixtures;

namespace Game.Tests.Guests;

public sealed class RestoreTests
{
    [Theory]
    [InlineData(3, 0, new[] { 1, 2 }, 2)]
    [InlineData(1, 0, new[] { 1, 3 }, 1)]
    [InlineData(2, 3, new int[0], 0)]
    public void A_load_brings_back_a_guest_per_occupied_guest_room_and_a_car_per_occupied_space_while_guests_last(
        int openGuestRooms, int closedGuestRooms, int[] busySpaces, int cars)
    {
        using var hotel = new GuestFixture();
        var open = new int[openGuestRooms];
        for (var index = 0; index < openGuestRooms + closedGuestRooms; index++)
        {
            hotel.GuestRoom(11 + index);
            if (index < openGuestRooms)
                open[index] = 11 + index;
        }

        hotel.CarParkOf(3);
        hotel.Load(open, busySpaces);
        hotel.Build();
        hotel.Start();

        var guests = hotel.AliveVisitors;
        var rooms = new HashSet<int>();
        var spaces = new HashSet<int>();
        foreach (var guest in guests)
        {
            Assert.Same(guest, hotel.GuestRoomOf(guest.State.HotelRoomId).Visitor);
            rooms.Add(guest.State.HotelRoomId);
            if (guest.State.ParkingSpace is { } space)
                spaces.Add(space.Id);
        }

        Assert.Equal((openGuestRooms, openGuestRooms, cars), (guests.Count, rooms.Count, spaces.Count));
        // A space the restore finds no guest for stands free again, in the scene and in the model.
        Assert.Equal(cars, hotel.BusySpaces());
        foreach (var row in hotel.CarPark)
        {
            foreach (var space in row)
                Assert.Equal(spaces.Contains(space.Id), space.IsBusy);
        }

        Assert.Equal(openGuestRooms, hotel.Reserve.ReserveCount);
    }

    public enum Seat
    {
        StandardRoom,
        OwnRoom,
        ReservePoints,
        VisitingAfterAWait,
    }

    [Theory]
    [InlineData(500, "free", true, true, Seat.StandardRoom)]
    [InlineData(1, "free", true, true, Seat.StandardRoom)]
    [InlineData(501, "free", true, true, Seat.OwnRoom)]
    [InlineData(500, "full", true, true, Seat.OwnRoom)]
    [InlineData(500, "closed", true, true, Seat.OwnRoom)]
    [InlineData(501, "free", false, true, Seat.ReservePoints)]
    [InlineData(501, "free", false, false, Seat.VisitingAfterAWait)]
    public void A_restored_guest_sits_in_a_standard_room_for_draws_up_to_500_and_otherwise_in_his_own(
        int draw, string standardRoom, bool ownContentTakes, bool hasReservePoint, Seat seat)
    {
        using var hotel = new GuestFixture(new ScriptedRandom().Script(1, 1000, draw));
        hotel.GuestRoom(11, hasReservePoint: hasReservePoint);
        hotel.StandardRoom(2);
        hotel.Contents[2].Capacity = standardRoom == "full" ? 0 : 1;
        hotel.Contents[11].IsRefusing = !ownContentTakes;
        hotel.Load(standardRoom == "closed" ? [11] : [11, 2]);
        hotel.Build();
        hotel.Start();

        var guest = hotel.GuestRoomOf(11).Visitor!;
        if (seat == Seat.VisitingAfterAWait)
        {
            Assert.Empty(hotel.Contents[2].Taken);
            hotel.Game.Play(1.1);
        }

        var seen = (
            hotel.Contents[2].Loaded.Contains(guest) || hotel.Contents[2].Taken.Contains(guest),
            hotel.Contents[11].Loaded.Contains(guest),
            hasReservePoint && hotel.ReservePoints[11].IsBusy);
        var expected = seat switch
        {
            Seat.StandardRoom => (true, false, false),
            Seat.OwnRoom => (false, true, false),
            Seat.ReservePoints => (false, false, true),
            _ => (true, false, false),
        };
        Assert.Equal(expected, seen);
    }
}
