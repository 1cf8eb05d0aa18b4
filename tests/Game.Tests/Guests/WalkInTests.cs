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
}
