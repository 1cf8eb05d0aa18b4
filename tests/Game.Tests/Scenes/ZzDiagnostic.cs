/*
 * Plays a filled hotel for 180 simulated seconds and writes its progress to the test output:
 * visitors, reserve, money, and how full the rooms are. There are no assertions, so a run fails
 * only when something throws.
 */
using Engine.Scenes;
using Game.GameWorld;
using Game.Tests.Fixtures;
using Hotel.TestScenes;
using Xunit.Abstractions;

namespace Game.Tests.Scenes;

public sealed class ZzDiagnostic(ITestOutputHelper output) : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-diag-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Diagnose()
    {
        using var game = new RealGame(_folder);
        game.RunUntilBuilt();
        // The fill goes in once the world exists but before play begins, so the first sample
        // already starts from a full hotel.
        HotelFills.Apply(game.GameInfo.World, HotelFill.FullHotel);
        game.RunUntilPlaying();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // The counter steps in half minutes, not minutes: values 0 to 5 give samples at t=30 to
        // t=180.
        for (var minute = 0; minute < 6; minute++)
        {
            game.Host.RunFor(30, 1f / 30);
            var reserve = SceneRegistry.FindFirst<ReserveHotelRoom>()!;
            var text = $"t={minute * 30 + 30}s visitors={HotelVisitors.All().Count} reserve={reserve.ReserveCount} money={game.GameInfo.World.Currency.Money.Value:0}";
            foreach (var room in game.GameInfo.World.Hotel.Rooms)
                text += $" r{room.Id}:{room.Content.VisitorCount}";
            foreach (var h in game.GameInfo.World.Hotel.HotelRooms)
                text += $" h{h.Id}:{(h.IsBusy ? "B" : "-")}";
            output.WriteLine(text);
        }

        output.WriteLine($"real {clock.ElapsedMilliseconds} ms for 180 s");
        foreach (var entry in game.Host.Log.Entries)
            output.WriteLine(entry.Level + " " + entry.Message);
    }
}
