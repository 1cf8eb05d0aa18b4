/*
 * Starts the real game once for each fill, plays five seconds and gathers what the log complains
 * of: all errors, and those warnings that IsAboutTheScene recognises by their wording. The fill
 * goes in after the model is built and before play begins, so the scene comes up on the filled
 * model.
 */
using Engine.Diagnostics;
using Game.Tests.Fixtures;
using Hotel.TestScenes;

namespace Game.Tests.Scenes;

public sealed class HotelSceneTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-scene-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [Theory]
    [InlineData(HotelFill.NewGame)]
    [InlineData(HotelFill.FullHotel)]
    public void The_real_hotel_scene_keeps_every_ground_rule_and_binds_without_a_complaint(HotelFill fill)
    {
        using var game = new RealGame(_folder);
        game.RunUntilBuilt();
        HotelFills.Apply(game.GameInfo.World, fill);
        game.RunUntilPlaying();
        game.Play(5);

        var complaints = new List<string>();
        foreach (var entry in game.Host.Log.Entries)
        {
            if (entry.Level == LogLevel.Error || (entry.Level == LogLevel.Warning && IsAboutTheScene(entry.Message)))
                complaints.Add(entry.Message);
        }

        // Complaints are gathered first and reported together, so one failing run shows them all.
        Assert.True(complaints.Count == 0, string.Join(Environment.NewLine, complaints));
    }

    // Scene parts name themselves by their object's path; the check speaks for the scene as a whole.
    private static bool IsAboutTheScene(string message) =>
        message.Contains(" on \"", StringComparison.Ordinal) || message.StartsWith("The hotel scene check", StringComparison.Ordinal);
}
