using Game.Tests.Fixtures;

namespace Game.Tests.Guests;

public sealed class WalkInTests
{
    [Theory]
    [InlineData("free", 1, 1)]
    [InlineData("full", 0, 0)]
    [InlineData("closed", 1, 0)]
    public void A_walk_in_is_sent_while_his_rooms_have_room_and_is_gone_once_they_and_the_plaza_let_him_go(string park, int made, int taken)
    {
        using var hotel = new GuestFixture();
        hotel.WalkInRoom(9);
        var content = hotel.Contents[9];
        content.Capacity = park == "full" ? 0 : 1;
        content.StaySeconds = 1f;
        hotel.Load(park == "closed" ? [] : [9]);
        hotel.Build();
        hotel.Start();
        var sentBefore = hotel.Visitors.Children.Count;

        hotel.WalkIns!.SendVisitor();

        // One whom no room takes is gone at once.
        Assert.Equal(made, hotel.Visitors.Children.Count - sentBefore);
        Assert.Equal(taken, content.Taken.Count);
        Assert.Equal(taken, hotel.WalkIns.VisitorCount);
        hotel.Game.Play(1.1);
        Assert.Empty(hotel.AliveVisitors);
        Assert.Equal(0, hotel.WalkIns.VisitorCount);
    }

    [Fact]
    public void Guests_and_walk_ins_sharing_a_room_are_each_routed_only_by_whoever_sent_them()
    {
        using var hotel = new GuestFixture();
        hotel.GuestRoom(11, stay: 300f);
        hotel.WalkInRoom(2, isSharedWithGuests: true);
        var shared = hotel.Contents[2];
        shared.Capacity = 2;
        hotel.Contents[11].StaySeconds = 1f;
        hotel.Load([2]);
        hotel.Build();
        hotel.Start();
        hotel.World.Hotel.Rooms.GetItem(11)!.Improvement.Upgrade.Upgrade();
        var guest = VisitorFixture.Spawn(GuestFixture.Door);
        hotel.GuestRoomOf(11).AddVisitor(guest);
        hotel.WalkIns!.SendVisitor();
        Assert.True(hotel.Host.RunUntil(() => shared.Inside.Count == 2, 10, 0.05f));
        var walkIn = shared.Inside.Find(visitor => visitor != guest)!;

        shared.Free(walkIn);
        shared.Free(guest);

        // The walk-in leaves through the plaza; the guest goes back to his own room.
        Assert.True(walkIn.IsDestroyed);
        Assert.False(guest.IsDestroyed);
        Assert.Contains(guest, hotel.Contents[11].Inside);
        Assert.Equal(0, hotel.Reserve.ReserveCount);
        Assert.DoesNotContain(hotel.Host.Log.Entries, entry => entry.Message.Contains("no guest room", StringComparison.Ordinal));
    }
}
