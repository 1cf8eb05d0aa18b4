using Game.Tests.Fixtures;

namespace Game.Tests.Guests;

public sealed class CarGuestTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_driver_holds_the_reservation_of_his_car_and_leaves_by_car_freeing_his_space_and_reservation(bool isAdmitted)
    {
        using var hotel = new GuestFixture(new ScriptedRandom().Script(1, 1000, 1));
        hotel.GuestRoom(11, stay: 5f);
        hotel.Contents[11].StaySeconds = 1f;
        hotel.CarParkOf(1);
        hotel.Load([]);
        hotel.Build();
        hotel.Start();
        hotel.World.Hotel.Rooms.GetItem(11)!.Improvement.Upgrade.Upgrade();
        hotel.EntranceContent.IsRefusing = !isAdmitted;
        hotel.Sender.Init();

        hotel.Sender.SendVisitor();
        var driver = hotel.AliveVisitors.Find(visitor => visitor.State.ParkingSpace != null)!;
        Assert.Equal((1, 1), (hotel.Reserve.ReserveCount, hotel.BusySpaces()));

        if (isAdmitted)
        {
            // Admitted at the door without a second reservation, then served and booked.
            Assert.True(hotel.Host.RunUntil(() => hotel.EntranceContent.Inside.Contains(driver), 60, 0.05f));
            Assert.Equal(1, hotel.Reserve.ReserveCount);
            hotel.EntranceContent.Free(driver);
            Assert.Same(driver, hotel.GuestRoomOf(11).Visitor);
        }

        Assert.True(hotel.Host.RunUntil(() => driver.IsDestroyed, 60, 0.05f));
        Assert.Equal((0, 0, false), (hotel.Reserve.ReserveCount, hotel.BusySpaces(), driver.State.ParkingSpace!.IsBusy));
        Assert.Equal(isAdmitted, hotel.GuestRoomOf(11).RoomState!.CleaningTimer.IsActive);
    }
}
