/*
 * Checks that one world at a time can own a data folder, and that an unusable folder is reported
 * as a state with a reason instead of an exception. Claims are taken through the running
 * application or directly with DataFolderClaim.Take, under a temporary root that Dispose removes.
 */
using Engine.Headless;
using Engine.Platform;

namespace Engine.Tests.Platform;

public sealed class DataFolderClaimTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's folders.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("engine-claim-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_claimed_folder_turns_a_second_claim_away_until_the_first_world_ends()
    {
        var folder = Path.Combine(_root, "saves");
        // Held without using, because the test must end this world halfway to release the claim.
        var first = new HeadlessHost(new HeadlessOptions { DataFolder = folder });
        var claim = Application.ClaimDataFolder();

        Assert.Equal(DataFolderState.Claimed, claim.State);
        // Asking again within the same world returns the claim already held instead of competing
        // with it.
        Assert.Same(claim, Application.ClaimDataFolder());
        Assert.True(File.Exists(Path.Combine(folder, DataFolderClaim.LockFileName)));
        using (var second = DataFolderClaim.Take(folder))
            Assert.Equal((DataFolderState.InUse, true), (second.State, second.Reason!.Contains("another copy", StringComparison.Ordinal)));

        first.Dispose();

        using var after = DataFolderClaim.Take(folder);
        Assert.Equal(DataFolderState.Claimed, after.State);
        Assert.Equal([DataFolderClaim.LockFileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("under a regular file", "part of the path is a file")]
    [InlineData("a regular file", "")]
    [InlineData("too long", "too long")]
    public void A_folder_that_cannot_be_made_is_refused_with_a_reason_and_nothing_thrown(string kind, string reason)
    {
        var file = Path.Combine(_root, "a-file");
        File.WriteAllText(file, "not a folder");
        var folder = kind switch
        {
            "under a regular file" => Path.Combine(file, "saves"),
            "a regular file" => file,
            _ => Path.Combine(_root, new string('s', 300)),
        };

        using var claim = DataFolderClaim.Take(folder);

        Assert.Equal(DataFolderState.Unusable, claim.State);
        Assert.Contains(reason, claim.Reason, StringComparison.Ordinal);
        // A refused claim must leave the file that stood in its way untouched.
        Assert.Equal("not a folder", File.ReadAllText(file));
    }
}
