using Game.Tests.Fixtures;

namespace Game.Tests.Guests;

public sealed class SenderTests
{
    private const float Step = 0.15f;

    [Fact]
    public void The_street_sender_sends_its_first_passer_by_after_twenty_steps_and_then_every_twenty_steps_and_a_frame()
    {
        using var hotel = new GuestFixture();
        hotel.Load([]);
        hotel.Build();
        hotel.Sender.Init();

        var sentAt = new List<int>();
        for (var step = 1; step <= 62; step++)
        {
            var before = hotel.AliveVisitors.Count;
            hotel.Host.Step(Step);
            if (hotel.AliveVisitors.Count > before)
                sentAt.Add(step);
        }

        Assert.Equal([20, 41, 62], sentAt);
    }

    [Theory]
    [InlineData(650, 1, true)]
    [InlineData(1, 1, true)]
    [InlineData(651, 1, false)]
    [InlineData(999, 1, false)]
    [InlineData(1, 0, false)]
    public void A_send_tries_a_car_for_draws_up_to_650_while_a_guest_room_can_be_reserved(int draw, int openGuestRooms, bool isCarSent)
    {
        using var hotel = new GuestFixture(new ScriptedRandom().Script(1, 1000, draw));
        hotel.GuestRoom(11);
        hotel.CarParkOf(2);
        hotel.Load([]);
        hotel.Build();
        hotel.Start();
        // A guest room opened after the load stands free, so it can be reserved.
        if (openGuestRooms == 1)
            hotel.World.Hotel.Rooms.GetItem(11)!.Improvement.Upgrade.Upgrade();
        hotel.Sender.Init();

        hotel.Sender.SendVisitor();

        var drivers = hotel.AliveVisitors.FindAll(visitor => visitor.State.ParkingSpace != null);
        Assert.Equal(isCarSent ? 1 : 0, drivers.Count);
        Assert.Equal(isCarSent ? 1 : 0, hotel.BusySpaces());
        Assert.Equal(isCarSent ? 1 : 0, hotel.Reserve.ReserveCount);
    }
}
