/*
 * Tests how Resources finds and reads JSON and text files below a configured root. Each test
 * writes its files to a temporary folder, opens a host with that folder as ResourceRoot, then
 * loads by path and checks the values and the log.
 */
using Engine.Content;
using Engine.Diagnostics;
using Engine.Headless;

namespace Engine.Tests.Content;

public sealed class ResourcesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder, which Dispose deletes
    /// afterwards.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("resources-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void All_assets_of_a_folder_load_in_ordinal_file_name_order_and_a_broken_one_is_named_and_skipped()
    {
        Write("Data/Rooms/b.json", """{"Id":2}""");
        Write("Data/Rooms/B.json", """{"Id":1}""");
        Write("Data/Rooms/a10.json", """{"Id":3}""");
        Write("Data/Rooms/broken.json", "{ not json");
        Write("Data/Rooms/Deeper/c.json", """{"Id":9}""");
        using var host = new HeadlessHost(new HeadlessOptions { ResourceRoot = _root });

        var rooms = Resources.LoadAll<RoomConfig>("Data/Rooms/");

        // Ordinal order compares character codes: B (66), a (97), b (98), which gives 1, 3, 2. Id
        // 9 is absent because subfolders are not searched.
        Assert.Equal(new[] { 1, 3, 2 }, rooms.ConvertAll(room => room.Id));
        Assert.True(host.Log.Contains(LogLevel.Error, "broken.json"));
        Assert.Equal(["Data/Rooms/B 1", "Data/Rooms/a10 3", "Data/Rooms/b 2"],
            Resources.LoadAllNamed<RoomConfig>("Data/Rooms/").ConvertAll(named => $"{named.Path} {named.Asset.Id}"));
    }

    [Fact]
    public void A_text_and_a_single_asset_load_by_path_without_extension()
    {
        Write("Localization/English.json", """{"Values":[]}""");
        // Unknown matches no field of RoomConfig and must be ignored, not refused.
        Write("Data/Parkings/1.json", """{"Id":4,"Unknown":true}""");
        using var host = new HeadlessHost(new HeadlessOptions { ResourceRoot = _root });

        Assert.Equal("""{"Values":[]}""", Resources.LoadText("Localization/English"));
        Assert.Equal(4, Resources.Load<RoomConfig>("Data/Parkings/1")!.Id);
        Assert.Null(Resources.Load<RoomConfig>("Data/Missing"));
        Assert.True(host.Log.Contains(LogLevel.Warning, "Data/Missing"));
    }

    private void Write(string relativePath, string text)
    {
        var path = Path.Combine(_root, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private sealed class RoomConfig
    {
        /// <summary>
        /// No test file uses -1, so seeing it would mean that Id was not read.
        /// </summary>
        public int Id = -1;
    }
}
