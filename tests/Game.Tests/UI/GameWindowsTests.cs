/*
 * Checks the staff, parkings, missions and cleaning windows through taps on their buttons,
 * comparing what they show with the state of the world. Start builds services and windows in a
 * headless scene, loads a starting save with the money and missions of the test, and then
 * initialises the windows. Open and Click run frames after they act, so a test can assert straight
 * away. The window parts are found by their scene names, so renaming one in the builder breaks the
 * lookups here.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Interface;
using Engine.Platform;
using Game.Core;
using Game.Core.Saving;
using Game.Core.World;
using Game.Core.World.Data;
using Game.Core.World.Missions.Data;
using Game.Core.World.Parkings;
using Game.Purchasing.Reward;
using Game.Scenes;
using Hotel.TestScenes;
using Game.UI.Windows.Parkings;
using Vesk.Common;
using Vesk.Localization;
using Vesk.ScientificNotation;
using Vesk.Settings;
using Vesk.UI.Windows;
using LocalizationService = Vesk.Localization.Localization;

namespace Game.Tests.UI;

/// <summary>The staff, parkings, missions and cleaning windows of the hotel, built as the scene builds them, on the shipped content.</summary>
public sealed class GameWindowsTests : IDisposable
{
    /// <summary>
    /// These ids must match the shipped content; they also appear in the names of window parts,
    /// such as "Groups 1" or "Group 3".
    /// </summary>
    private const int FirstCleanerRoom = 11;
    private const int FrontCarPark = 1;
    private const int BackCarPark = 2;
    private const int PlayTimeGroup = 3;
    private const int SpentGroup = 4;

    private readonly HeadlessHost _host;
    private GameInfo _game = null!;
    private GameWindows _windows = null!;

    public GameWindowsTests()
    {
        SingletonRegistry.ForgetAll();
        _host = new HeadlessHost(new HeadlessOptions { TemporaryFolderName = GameIdentity.TestFolderName });
    }

    public void Dispose()
    {
        _host.Dispose();
        SingletonRegistry.ForgetAll();
    }

    private WorldState World => _game.World;

    /// <summary>
    /// Read from the world on each use, so it can be compared before and after a click.
    /// </summary>
    private double Money => World.Currency.Money.Value;

    [Fact]
    public void A_cleaner_is_offered_once_the_first_guest_room_of_the_range_opens_and_is_hired_for_its_price_once()
    {
        Start(money: 5000);
        var row = Rows(Panel(_windows.Staff).Find("Cleaners"))[0];
        Open(_windows.Staff);
        Assert.Equal("Guest rooms 11-14", Text(row.Find("Rooms")));
        Assert.Equal("Cleans a room in 1 min", Text(row.Find("Cleaning Time")));
        Assert.Equal(Text(row.Find("Locked").Find("Room")), LocalizationService.Instance!.GetValue(Hotel.Rooms.GetItem(FirstCleanerRoom)!.Config.Name));
        // Just one of the three parts may show at a time: locked, then for hire, then hired.
        Assert.Equal((true, false, false), Shown(row, "Locked", "Hire", "Hired"));

        Hotel.Rooms.GetItem(FirstCleanerRoom)!.IsOpen = true;
        // The row follows the room in the next frame, not at the moment IsOpen is set.
        _host.Step();
        Assert.Equal((false, true, false), Shown(row, "Locked", "Hire", "Hired"));

        // Kept while the button is visible, because the second click must hit the same point after
        // the button has gone; that click may not charge again.
        var hire = row.Find("Hire").SceneObject.GetComponent<InterfaceRect>()!.ScreenRect.Center;
        Click(hire);
        Assert.Equal(5000 - 1500, Money);
        Assert.True(Hotel.Staff.GetItem(1)!.IsPurchased);
        Assert.Equal((false, false, true), Shown(row, "Locked", "Hire", "Hired"));

        Click(hire);
        Assert.Equal(5000 - 1500, Money);
    }

    [Fact]
    public void Only_the_next_unbuilt_group_of_a_car_park_can_be_built_and_each_car_park_keeps_its_own_order()
    {
        Start(money: 10000);
        Open(_windows.Parkings);
        var front = Rows(Panel(_windows.Parkings).Find("Groups 1"));
        Assert.Equal([true, false, false], BuildOffered(front));

        // Building the first group costs 150 and moves the offer to the second; that one costs
        // 500, which leaves 9350.
        Click(front[0].Find("Build"));
        Assert.Equal(10000 - 150, Money);
        Assert.Equal([true, false, false], Built(FrontCarPark));
        Assert.Equal([false, true, false], BuildOffered(front));
        Assert.True(front[0].Find("Built").SceneObject.ActiveInHierarchy);

        Click(front[1].Find("Build"));
        Assert.Equal([false, false, true], BuildOffered(front));
        Assert.Equal(10000 - 150 - 500, Money);

        _windows.Parkings.Close();
        // Gives the closing animation time to end before the same window is opened on another car
        // park.
        _host.RunFor(1);
        _windows.Parkings.Open(BackCarPark);
        _host.RunFor(1);
        Assert.False(front[0].SceneObject.ActiveInHierarchy);
        // The two groups built at the front don't move the order of the back, where the first
        // group is still the one on offer.
        Assert.Equal([true, false], BuildOffered(Rows(Panel(_windows.Parkings).Find("Groups 2"))));
    }

    /// <summary>
    /// With no id the window opens on car park 1, and the unknown id 99 falls back to it with a
    /// warning.
    /// </summary>
    [Theory]
    [InlineData(null, FrontCarPark, false)]
    [InlineData(BackCarPark, BackCarPark, false)]
    [InlineData(99, FrontCarPark, true)]
    public void The_parkings_window_names_the_car_park_it_opens_on_before_it_opens(int? asked, int shown, bool isWarned)
    {
        Start(money: 0);
        var heard = new List<(int Id, StateWindow State)>();
        // The state is captured inside the handler, which proves that the event comes before the
        // window starts to open.
        _windows.Parkings.ParkingSelected += id => heard.Add((id, _windows.Parkings.State));
        if (asked is int id)
            _windows.Parkings.Open(id);
        else
            _windows.Parkings.Open();
        _host.RunFor(1);

        Assert.Equal([(shown, StateWindow.Close)], heard);
        Assert.Equal(shown, _windows.Parkings.ParkingSelectedId);
        Assert.True(Panel(_windows.Parkings).Find("Groups " + shown).SceneObject.ActiveInHierarchy);
        Assert.Equal(isWarned, _host.Log.Contains(LogLevel.Warning, "no tab for car park 99"));
    }

    [Fact]
    public void A_completed_mission_lights_the_marker_until_its_reward_is_collected_and_a_spent_group_shows_its_finished_note()
    {
        // The first group holds a mission whose progress of 300 completes it, so the marker lights
        // up. Mission 99 leaves the other group with none to show.
        Start(money: 0, missions: [new() { GroupId = PlayTimeGroup, MissionId = 1, Mission = new MissionStateData { Progress = 300 } }, new() { GroupId = SpentGroup, MissionId = 99 }]);
        var marker = _windows.MissionsButton.Transform.Find("Waiting Mission").SceneObject;
        Assert.True(marker.ActiveSelf);

        Open(_windows.Missions);
        var panel = Panel(_windows.Missions);
        var spent = panel.Find("Group " + SpentGroup);
        Assert.False(spent.Find("Mission").SceneObject.ActiveSelf);
        Assert.True(spent.Find("Finished").SceneObject.ActiveInHierarchy);
        // Find also reaches parts under the hidden mission, so the empty reward text can still be
        // read.
        Assert.Equal(string.Empty, Text(spent.Find("Mission").Find("Reward").Find("Count")));

        var playTime = panel.Find("Group " + PlayTimeGroup).Find("Mission");
        Assert.Equal("200", Text(playTime.Find("Reward").Find("Count")));
        // The mission of group 1 is not complete, so collecting it pays nothing.
        Click(panel.Find("Group 1").Find("Mission").Find("Collect"));
        Assert.Equal(0, Money);

        Click(playTime.Find("Collect"));
        Assert.Equal(200, Money);
        Assert.False(marker.ActiveSelf);
        // Collecting moves the group from mission 1 to 2, and the reward label changes with it.
        Assert.Equal(2, World.Missions.GetItem(PlayTimeGroup)!.MissionId);
        Assert.NotEqual("200", Text(playTime.Find("Reward").Find("Count")));
    }

    [Fact]
    public void The_cleaning_window_names_the_guest_room_and_its_staff_button_asks_for_the_staff_room_and_closes()
    {
        Start(money: 0);
        var guestRoom = Hotel.HotelRooms.GetItem(FirstCleanerRoom)!;
        var asked = 0;
        _windows.Cleaning.StaffSelected += () => asked++;
        _windows.Cleaning.Open(guestRoom);
        _host.RunFor(1);
        var name = LocalizationService.Instance!.GetValue(guestRoom.RoomState.Config.Name);
        Assert.Equal(name, Text(Panel(_windows.Cleaning).Find("Timer").Find("Cleared").Find("Room")));

        Click(Panel(_windows.Cleaning).Find("Show Staff"));
        _host.RunFor(1);
        // A single click both raises the request for staff once and closes the window.
        Assert.Equal((1, StateWindow.Close), (asked, _windows.Cleaning.State));
    }

    private HotelState Hotel => World.Hotel;

    /// <summary>
    /// Without missions the groups stay null in the save, so a test that needs certain progress
    /// must pass them in.
    /// </summary>
    private void Start(double money, List<MissionGroupStateData>? missions = null)
    {
        _host.BuildScene(() =>
        {
            // The services are created before the windows in the same scene build, so they exist
            // by the time the windows are built.
            var services = new SceneObject("GameInfo");
            services.AddComponent<GameSettings>();
            var determinant = services.AddComponent<MobileLanguageDeterminant>();
            services.AddComponent<LocalizationService>(service => service._languageDeterminant = determinant);
            services.AddComponent<WindowActivity>();
            _game = services.AddComponent<GameInfo>();
            services.AddComponent<RewardAccrual>();
            _windows = GameWindowsBuilder.Build();
        });
        var record = StartingSavedData.GetData();
        // Marked as initialised with a fixed language, so the English texts in the assertions
        // don't depend on the machine.
        record.Settings = new GameSettingsData { IsInitialized = true, FPS = 60, Langauge = (int)SystemLanguage.English };
        record.World.Currency.Money = new ScientificNotationData(money);
        record.World.Missions = new MissionCollectionStateData { Groups = missions };
        _game.Init(record);
        // Stops here with the load's own message, so a broken save isn't mistaken for a fault in a
        // window.
        Assert.True(_game.IsLoaded, _game.LoadFailure);
        // The windows are initialised only once the world is loaded, and the frame after that
        // brings their parts up to date before a test looks at them.
        _windows.Staff.Init();
        _windows.Parkings.Init();
        _windows.Missions.Init();
        _windows.MissionMarker.Init();
        _host.Step();
    }

    private void Open(Window window)
    {
        window.Open();
        _host.RunFor(1);
        // Makes sure that one second was enough, as clicks on a window still opening could miss.
        Assert.Equal(StateWindow.Open, window.State);
    }

    /// <summary>
    /// Goes through the screen position and the input, not the button's handler, so layout and
    /// visibility count too.
    /// </summary>
    private void Click(Transform part) => Click(part.SceneObject.GetComponent<InterfaceRect>()!.ScreenRect.Center);

    private void Click(System.Numerics.Vector2 point)
    {
        _host.Input.Tap(point.X, point.Y);
        _host.Steps(2);
    }

    /// <summary>
    /// Reads the world's state, in contrast to BuildOffered, which reads what the window shows.
    /// </summary>
    private bool[] Built(int carPark)
    {
        var built = new List<bool>();
        foreach (ParkingSpacesState group in Hotel.Parkings.GetItem(carPark)!)
            built.Add(group.IsOpen);
        return [.. built];
    }

    private static bool[] BuildOffered(IReadOnlyList<Transform> rows)
    {
        var offered = new bool[rows.Count];
        // ActiveInHierarchy is also false when a parent is hidden, so a button counts as offered
        // only if its whole branch is active.
        for (var index = 0; index < rows.Count; index++)
            offered[index] = rows[index].Find("Build").SceneObject.ActiveInHierarchy;
        return offered;
    }

    private static (bool, bool, bool) Shown(Transform row, string first, string second, string third) =>
        (row.Find(first).SceneObject.ActiveInHierarchy, row.Find(second).SceneObject.ActiveInHierarchy, row.Find(third).SceneObject.ActiveInHierarchy);

    private static Transform Panel(Component window) => window.Transform.Find("Panel");

    private static IReadOnlyList<Transform> Rows(Transform list) => list.Children;

    private static string Text(Transform part) => part.SceneObject.GetComponent<Label>()!.Text;
}
