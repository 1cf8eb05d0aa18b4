/*
 * Plays the real hotel through taps and clicks, and checks that field windows open and close
 * correctly while the camera glides to the chosen place and back. The constructor brings a fresh
 * game to the playing state and records the resting pose in _start, which the tests compare with
 * after closing a window. HotelPlayer does the tapping, clicking and waiting; WaitForGlide must
 * come before a pose is compared, as the camera is still moving until then. The helpers at the end
 * turn places and parkings into expected poses and find the controls to click.
 */
using System.Numerics;
using Engine.CameraControl;
using Engine.Diagnostics;
using Engine.Interface;
using Game.GameWorld.Parkings;
using Game.Improved;
using Game.Selectable;
using Game.Tests.Fixtures;
using Game.UI.Windows;
using Game.UI.Windows.Parkings;
using Game.UI.Windows.Room;
using Game.UI.Windows.Staff;
using Hotel.TestScenes;
using Vesk.UI.Tabs;
using Vesk.UI.Windows;

namespace Game.Tests.Selectable;

/// <summary>The windows the field's taps open, and where the camera goes meanwhile, on the real hotel.</summary>
public sealed class FieldWindowFlowTests : IDisposable
{
    /// <summary>
    /// Reception is open from the start and shows the room window, while GuestRoomA is still locked
    /// and shows the opening window; the tests rely on that difference.
    /// </summary>
    private const int Reception = 4;
    private const int GuestRoomA = 11;

    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-flows-").FullName;
    private readonly RealGame _game;
    private readonly HotelPlayer _player;
    /// <summary>
    /// Read at the end of the constructor, after the game has settled into play, so it is the view
    /// from before any tap.
    /// </summary>
    private readonly (Vector3 Position, float Size) _start;

    public FieldWindowFlowTests()
    {
        _game = new RealGame(_folder);
        _game.RunUntilBuilt();
        _game.GameInfo.World.Currency.Money.Add(1000);
        _game.RunUntilPlaying();
        _game.Play(1);
        _player = new HotelPlayer(_game);
        _start = HotelPlayer.Pose;
    }

    /// <summary>
    /// Looked up again at each use, and index 0 throws if the hotel has no such window.
    /// </summary>
    private static RoomWindow RoomWindow => HotelPlayer.All<RoomWindow>()[0];

    private static RoomOpeningWindow OpeningWindow => HotelPlayer.All<RoomOpeningWindow>()[0];

    private static PanZoomController PanZoom => HotelPlayer.All<PanZoomController>()[0];

    public void Dispose()
    {
        // The game goes first, so that it no longer runs on the folder when that is deleted.
        _game.Dispose();
        TestFolders.Delete(_folder);
    }

    [Fact]
    public void A_locked_room_closed_without_buying_returns_the_camera_and_opens_nothing_more()
    {
        _player.TapRoom(GuestRoomA);
        _player.WaitForGlide();
        // For a tap on the room itself the camera goes to the room's first place, index 0.
        Assert.Equal(Target(HotelPlayer.Room(GuestRoomA)._places[0]!), HotelPlayer.Pose);
        Assert.False(PanZoom.Enabled);

        _player.Click(OpeningWindow._closeButtons![0]);
        _player.WaitForGlide();

        // Both windows are checked because closing the opening window without a purchase must not
        // lead on to the room window.
        Assert.Equal(StateWindow.Close, OpeningWindow.State);
        Assert.Equal(StateWindow.Close, RoomWindow.State);
        Assert.Equal(_start, HotelPlayer.Pose);
        Assert.True(PanZoom.Enabled);
    }

    [Fact]
    public void A_second_item_moves_the_highlight_and_the_camera_and_closing_returns_to_the_view_before_the_tap()
    {
        var room = HotelPlayer.Room(Reception);
        // Selections are logged as + and deselections as - with the place's name, so one list
        // captures both the order and any repeated or missing event. Subscribing has to come
        // before the tap, which already selects the first place.
        var highlights = new List<string>();
        foreach (var place in room._places)
        {
            place!.Selected += () => highlights.Add("+" + place.Name);
            place.Deselected += () => highlights.Add("-" + place.Name);
        }

        _player.TapRoom(Reception);
        _player.WaitForGlide();
        // Index 0 is the place the tap selects, so the items to click in the window start at index
        // 1.
        var items = room._places[1..];
        foreach (var place in items)
        {
            _player.Click(Item(place!.ImprovedState!).Toggle);
            _player.WaitForGlide();
            Assert.Equal(Target(place), HotelPlayer.Pose);
        }

        _player.Click(RoomWindow._closeButtons![0]);
        // Part of the way through the return glide, pan and zoom must still be off; they come back
        // when it ends.
        _game.Play(0.3);
        Assert.False(PanZoom.Enabled);
        _player.WaitForGlide();

        Assert.Equal(_start, HotelPlayer.Pose);
        Assert.True(PanZoom.Enabled);
        // Builds the expected log: the first place is selected, then each switch deselects the
        // previous place before selecting the next, and closing deselects the last. With places A,
        // B and C this reads +A, -A, +B, -B, +C, -C.
        var expected = new List<string> { "+" + room._places[0]!.Name };
        var previous = room._places[0]!;
        foreach (var place in items)
        {
            expected.Add("-" + previous.Name);
            expected.Add("+" + place!.Name);
            previous = place;
        }

        expected.Add("-" + previous.Name);
        Assert.Equal(expected, highlights);
    }

    [Fact]
    public void A_tap_on_a_room_while_a_room_window_opens_is_open_or_closes_does_nothing()
    {
        _player.TapRoom(Reception);
        // The second tap lands while the window is still in its Opening state, and the third after
        // the glide, when it is open. The camera must stay on the reception's place through both.
        _player.TapRoom(GuestRoomA);
        Assert.Equal(StateWindow.Opening, RoomWindow.State);
        _player.WaitForGlide();
        _player.TapRoom(GuestRoomA);
        Assert.Equal(Target(HotelPlayer.Room(Reception)._places[0]!), HotelPlayer.Pose);

        // Close is called directly so that the next tap falls into the closing phase; a tap
        // accepted there would open the guest room's window and leave the camera away from the
        // start.
        RoomWindow.Close();
        _player.TapRoom(GuestRoomA);
        _player.WaitForGlide();

        Assert.Equal(StateWindow.Close, OpeningWindow.State);
        Assert.Equal(_start, HotelPlayer.Pose);
    }

    [Fact]
    public void While_the_room_window_is_open_a_tap_on_the_staff_room_or_a_car_park_opens_nothing_over_it()
    {
        _player.TapRoom(Reception);
        _player.WaitForGlide();

        // The staff room and car park are separate selectables with windows of their own, so they
        // need their own check that an open room window holds them back.
        _player.TapField(HotelPlayer.FloorPoint(HotelPlayer.All<StaffRoomSelectable>()[0]));
        _player.TapField(HotelPlayer.FloorPoint(HotelPlayer.All<ParkingSelectable>()[0]));
        _player.WaitForGlide();
        Assert.Equal(StateWindow.Close, HotelPlayer.All<StaffWindow>()[0].State);
        Assert.Equal(StateWindow.Close, HotelPlayer.All<ParkingsWindow>()[0].State);

        _player.Click(RoomWindow._closeButtons![0]);
        _player.WaitForGlide();
        Assert.Equal(_start, HotelPlayer.Pose);
        Assert.True(PanZoom.Enabled);
    }

    [Fact]
    public void The_staff_room_opens_the_staff_window_with_the_camera_on_it_and_back()
    {
        var staffRoom = HotelPlayer.All<StaffRoomSelectable>()[0];
        var window = HotelPlayer.All<StaffWindow>()[0];

        _player.TapField(HotelPlayer.FloorPoint(staffRoom));
        _player.WaitForGlide();
        Assert.Equal(StateWindow.Open, window.State);
        Assert.Equal(Pose(staffRoom._cameraTargetPoint!), HotelPlayer.Pose);

        _player.Click(window._closeButtons![0]);
        _player.WaitForGlide();
        Assert.Equal(_start, HotelPlayer.Pose);
        Assert.True(PanZoom.Enabled);
    }

    [Fact]
    public void A_car_park_opens_the_parkings_window_at_its_tab_and_the_camera_follows_each_switch_of_tab_at_every_opening()
    {
        var parkings = HotelPlayer.All<Parking>();
        var window = HotelPlayer.All<ParkingsWindow>()[0];
        var front = parkings.Find(parking => parking.Id == 1)!;
        var back = parkings.Find(parking => parking.Id == 2)!;

        // The second round starts after the window was closed on tab 2, so it shows that a tap on
        // the front car park selects tab 1 again and that the camera still follows the tabs on a
        // later opening.
        for (var opening = 0; opening < 2; opening++)
        {
            _player.TapField(HotelPlayer.FloorPoint(front.GetComponent<ParkingSelectable>()!));
            _player.WaitForGlide();
            Assert.Equal(StateWindow.Open, window.State);
            // Tab and pose are compared as one pair, since the window could show the right parking
            // while the camera stood at another.
            Assert.Equal((1, Pose(front.CameraTargetPoint!)), (window.ParkingSelectedId, HotelPlayer.Pose));

            _player.Click(Tab(back)._button);
            _player.WaitForGlide();
            Assert.Equal((2, Pose(back.CameraTargetPoint!)), (window.ParkingSelectedId, HotelPlayer.Pose));

            _player.Click(window._closeButtons![0]);
            _player.WaitForGlide();
            Assert.Equal(_start, HotelPlayer.Pose);
        }
    }

    [Theory]
    [InlineData("room")]
    [InlineData("car park")]
    public void A_place_the_camera_has_no_target_for_opens_its_window_but_leaves_the_camera_and_says_where(string place)
    {
        Window window;
        string path;
        // Each branch takes the target away before tapping, by an empty place list or a null
        // parkings list, and records the window that must still open and the path of the object
        // the warning must name. For the car park that is the ParkingsSelectable, not the car park
        // that was tapped.
        if (place == "room")
        {
            var room = HotelPlayer.Room(GuestRoomA);
            (room._places, window, path) = ([], OpeningWindow, room.Transform.Path);
            _player.TapRoom(GuestRoomA);
        }
        else
        {
            var camera = HotelPlayer.All<ParkingsSelectable>()[0];
            (camera._parkings, window, path) = (null, HotelPlayer.All<ParkingsWindow>()[0], camera.Transform.Path);
            _player.TapField(HotelPlayer.FloorPoint(HotelPlayer.All<ParkingSelectable>()[0]));
        }

        _player.WaitForGlide();

        Assert.Equal(StateWindow.Open, window.State);
        Assert.Equal(_start, HotelPlayer.Pose);
        // The path in the warning lets a maintainer find the wrongly set up object; matching on it
        // rather than on the full text leaves the wording free.
        Assert.Contains(_game.Host.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(path, StringComparison.Ordinal));
    }

    /// <summary>
    /// Matches by parking id; a parking without a display ends in a null reference here rather than
    /// in a failed assertion.
    /// </summary>
    private static SwitchableTabItem Tab(Parking parking) => HotelPlayer.All<ParkingDisplay>().Find(display => display.Id == parking.Id)!._tabItem!;

    /// <summary>
    /// Compares the state object itself, so the item must show the same ImprovedState that the
    /// place holds.
    /// </summary>
    private static RoomContentItem Item(ImprovedState state) => HotelPlayer.All<RoomContentItem>().Find(item => item.ImprovedState == state)!;

    private static (Vector3, float) Target(ImprovedPlaceSelector place) => Pose(place.CameraTargetPoint!);

    /// <summary>
    /// Takes X, Z and size from the target but Y from the current camera, because a glide keeps the
    /// camera's height. For a target at (10, 5, 20) and a camera at height 100 the expected
    /// position is (10, 100, 20).
    /// </summary>
    private static (Vector3, float) Pose(Game.CameraControl.CameraTargetPoint target) => (target.Position with { Y = HotelPlayer.Pose.Position.Y }, target.Size);
}
