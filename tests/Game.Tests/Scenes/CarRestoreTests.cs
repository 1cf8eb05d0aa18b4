/*
 * Parks cars in a real hotel, quits, starts a second game on the same save folder and checks that
 * the busy spaces and the spawned cars agree. The temporary folder is all the two runs share, so
 * what the second one restores must have come through the save. BusySpaces walks whichever car
 * parks SceneRegistry finds at that moment, so it is called only while a game is running.
 */
using Engine.Scenes;
using Game.GameWorld.Parkings;
using Game.Tests.Fixtures;
using Hotel.TestScenes;

namespace Game.Tests.Scenes;

public sealed class CarRestoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-cars-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [Fact]
    public void A_restart_puts_a_car_on_the_spot_of_each_occupied_space_while_occupied_guest_rooms_last()
    {
        int busyAtQuit;
        using (var game = new RealGame(_folder))
        {
            game.RunUntilBuilt();
            HotelFills.Apply(game.GameInfo.World, HotelFill.FullHotel);
            game.RunUntilPlaying();
            game.RunUntil(() => BusySpaces().Count >= 3);
            busyAtQuit = BusySpaces().Count;
            game.Host.Quit();
        }

        using (var game = new RealGame(_folder))
        {
            game.RunUntilBuilt();
            game.RunUntilPlaying();
            game.Play(0.2);

            var openGuestRooms = 0;
            foreach (var room in game.GameInfo.World.Hotel.HotelRooms)
                openGuestRooms += room.IsOpen ? 1 : 0;
            var busy = BusySpaces();
            // Open guest rooms cap the number of spaces that stay busy: with 5 busy at quit and 3
            // rooms open after the restart, 3 busy spaces are expected.
            Assert.Equal(Math.Min(busyAtQuit, openGuestRooms), busy.Count);
            var cars = SceneRegistry.FindFirst<CarCreator>()!._parentCars!.Children;
            Assert.Equal(busy.Count, cars.Count);
            foreach (var space in busy)
                Assert.Contains(cars, car => car.Position == space._carSpawnPoint!.Position && car.Rotation == space._carSpawnPoint.Rotation);
        }
    }

    private static List<ParkingSpace> BusySpaces()
    {
        var busy = new List<ParkingSpace>();
        foreach (var parking in SceneRegistry.FindFirst<ParkingCollection>()!)
        {
            foreach (var row in parking)
            {
                foreach (var space in row)
                {
                    if (space.IsBusy)
                        busy.Add(space);
                }
            }
        }

        return busy;
    }
}
