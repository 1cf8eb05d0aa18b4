using Game.GameWorld.Building;
using Game.Tests.Fixtures;
using Game.Visitors.Common;

namespace Game.Tests.Guests;

public sealed class StayTests
{
    public enum Stay
    {
        OwnRoom,
        ReservePoints,
        NowhereForASecond,
    }

    [Theory]
    [InlineData(999, "takes", true, Stay.OwnRoom)]
    [InlineData(500, "takes", true, Stay.ReservePoints)]
    [InlineData(999, "refuses", true, Stay.ReservePoints)]
    [InlineData(999, "refuses at its entrance", true, Stay.ReservePoints)]
    [InlineData(999, "refuses at its entrance", false, Stay.NowhereForASecond)]
    [InlineData(500, "refuses", false, Stay.NowhereForASecond)]
    public void A_stay_is_spent_in_the_room_or_at_its_reserve_points_and_ends_a_second_later_when_neither_takes_the_guest(
        int draw, string ownRoom, bool hasReservePoint, Stay stay)
    {
        using var hotel = new GuestFixture(new ScriptedRandom().Script(1, 1000, draw));
        var (room, guest) = BookedGuest(hotel, ownRoom, hasReservePoint, out var staysEnded);

        var seen = (hotel.Contents[11].Inside.Contains(guest), hasReservePoint && hotel.ReservePoints[11].IsBusy, staysEnded.Count);
        var expected = stay switch
        {
            Stay.OwnRoom => (true, false, 0),
            Stay.ReservePoints => (false, true, 0),
            _ => (false, false, 0),
        };
        Assert.Equal(expected, seen);
        // Reaching a room's entrance counts as a visit, whether it then takes him or not.
        Assert.Equal(stay == Stay.OwnRoom || ownRoom == "refuses at its entrance", guest.State.VisitedRooms.Contains(11));
        if (stay != Stay.NowhereForASecond)
            return;

        // With nowhere to go the guest waits a second per stay, his booking runs on, and nothing loops.
        hotel.Game.Play(0.9);
        Assert.Empty(staysEnded);
        hotel.Game.Play(2.2);
        Assert.Equal(3, staysEnded.Count);
        Assert.Same(guest, room.Visitor);
    }

    [Theory]
    [InlineData(999, 2)]
    [InlineData(1, 3)]
    public void Between_two_stays_a_guest_visits_standard_rooms_until_three_ids_are_on_his_list(int draw, int visits)
    {
        using var hotel = new GuestFixture(new ScriptedRandom().Script(1, 1000, draw));
        foreach (var id in new[] { 2, 3, 5, 6 })
        {
            hotel.StandardRoom(id);
            hotel.Contents[id].StaySeconds = 1f;
        }

        var (_, guest) = BookedGuest(hotel, "takes", hasReservePoint: true, out _, standardRooms: [2, 3, 5, 6]);
        var ownRoom = hotel.Contents[11];
        Assert.True(hotel.Host.RunUntil(() => ownRoom.Taken.Count + ownRoom.Loaded.Count == (draw == 999 ? 2 : 1), 60, 0.05f));

        var visited = 0;
        foreach (var id in new[] { 2, 3, 5, 6 })
            visited += hotel.Contents[id].Taken.Count;
        Assert.Equal(visits, visited);
        Assert.Equal([11], guest.State.VisitedRooms);
    }

    [Fact]
    public void A_guest_whose_room_cannot_be_found_is_logged_and_sent_out_along_the_street()
    {
        using var hotel = new GuestFixture();
        hotel.GuestRoom(11);
        hotel.StandardRoom(2);
        hotel.Load([2]);
        hotel.Build();
        hotel.Start();
        var lost = VisitorFixture.Spawn(GuestFixture.Door);
        lost.State.HotelRoomId = 99;
        Assert.True(hotel.Mover.TryLoadVisitor(lost));

        hotel.Contents[2].Free(lost);

        Assert.Contains(hotel.Host.Log.Entries, entry => entry.Message.Contains("has no guest room 99", StringComparison.Ordinal));
        Assert.True(hotel.Host.RunUntil(() => lost.IsDestroyed, 60, 0.05f));
    }

    // Guest room 11 opened after the load, so it stands free, and a guest booked into it.
    private static (HotelRoom Room, Visitor Guest) BookedGuest(
        GuestFixture hotel, string ownRoom, bool hasReservePoint, out List<Visitor> staysEnded, int[]? standardRooms = null)
    {
        hotel.GuestRoom(11, stay: 300f, hasReservePoint: hasReservePoint);
        var content = hotel.Contents[11];
        content.StaySeconds = 1f;
        content.IsRefusing = ownRoom != "takes";
        content.ClaimsRoom = ownRoom == "refuses at its entrance";
        hotel.Load(standardRooms ?? []);
        hotel.Build();
        hotel.Start();
        hotel.World.Hotel.Rooms.GetItem(11)!.Improvement.Upgrade.Upgrade();
        var ended = new List<Visitor>();
        hotel.HotelRooms.VisitorStayedRoom += (visitor, _) => ended.Add(visitor);
        staysEnded = ended;

        var room = hotel.GuestRoomOf(11);
        var guest = VisitorFixture.Spawn(GuestFixture.Door);
        room.AddVisitor(guest);
        return (room, guest);
    }
}
