/*
 * Runs a street, lobby and counter scene without a display for 150 simulated seconds and checks
 * that visitors complete their rounds. Positions are tested against the partition wall after every
 * second, and the director's counters are read once at the end.
 */
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Navigation;
using Game.Visitors.Common;
using Hotel.TestScenes;

namespace Game.Tests.World;

public sealed class WorldBlocksSceneTests
{
    [Fact]
    public void Visitors_walk_from_the_street_through_lobby_queue_benches_and_paintings_and_back_out_without_crossing_a_wall()
    {
        using var host = new HeadlessHost();
        WorldBlocksScene scene = null!;
        // The scene exists only once this callback has run, so its director must be read
        // afterwards.
        host.BuildScene(() => scene = WorldBlocksScene.Build());
        var director = scene.Director;

        for (var second = 0; second < 150; second++)
        {
            host.RunFor(1);
            foreach (var visitor in director.Visitors)
                Assert.False(IsInside(scene.Partition, visitor), $"{visitor.SceneObject} stands inside the partition wall");
        }

        Assert.True(director.Gathered > 10, $"only {director.Gathered} gathered in the lobby");
        Assert.True(director.Served > 10, $"only {director.Served} were served at the counter");
        Assert.True(director.Rested > 5, $"only {director.Rested} rested on the benches");
        Assert.True(director.Inspected > 5, $"only {director.Inspected} looked at the paintings");
        Assert.True(director.SentOut > 10, $"only {director.SentOut} left along the street");
        // Any entry at warning level or above fails the run, even when the counts are met.
        Assert.DoesNotContain(host.Log.Entries, entry => entry.Level >= LogLevel.Warning);
    }

    /// <summary>
    /// Height is ignored, and a visitor exactly on the wall's edge counts as outside.
    /// </summary>
    private static bool IsInside(GroundRect area, Visitor visitor)
    {
        var position = visitor.Transform.Position;
        return position.X > area.MinX && position.X < area.MaxX && position.Z > area.MinZ && position.Z < area.MaxZ;
    }
}
