/*
 * Checks the marker that floats over a guest room during cleaning and the window it opens. Both
 * tests build a small scene by hand inside a GameHost, load hotel rooms through HotelFixture and
 * tie a marker to a room with Init. The first test lets game time run and notes what the marker
 * shows at each stage; the second follows a selection from marker to tracker to window to staff
 * room. The GameHost has to exist before assets and scene objects are made.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Engine.Rendering;
using Game.Core.World.Rooms;
using Game.Scenes;
using Game.Tests.Fixtures;
using Vesk.Common;
using Vesk.Localization;
using Vesk.Progress;
using Texts = Vesk.Localization.Localization;
using Game.UI.Windows.Cleaning;
using Vesk.UI;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Animations;

namespace Game.Tests.Rooms;

public sealed class CleaningMarkerTests
{
    [Fact]
    public void A_cleaning_marker_shows_only_while_its_guest_room_is_cleaned_counts_the_cleaning_down_and_tells_of_a_tap()
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 11);
        // These values shape the expected texts: the units "m" and "s" give "02m : 29s", and the
        // bare "{0}" puts nothing around the timer.
        game.WriteAsset("Localization", "English", new ListHolder<NodeLocalization>
        {
            Values = [new() { Key = "format.timer", Value = "{0}" }, new() { Key = "short.minute", Value = "m" }, new() { Key = "short.second", Value = "s" }],
        });
        new SceneObject("Texts").AddComponent<Texts>();
        new SceneObject("Camera").AddComponent<Camera>(camera => (camera.IsMain, camera.Orthographic) = (true, true)).Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        var marker = WorldBarBuilder.CleaningMarker(WorldBarBuilder.Canvas().Transform, new SceneObject("Guest room 11").Transform, new Vector3(0f, 1f, 0f));
        var room = HotelFixture.Load([HotelFixture.Opened(11)]).HotelRooms.GetItem(11)!;
        room.SetStaff(null);
        var tapped = new List<HotelRoomState>();
        marker.Selected += tapped.Add;
        var seen = new List<string>();
        var pill = marker.SceneObject.Transform.Children[0].SceneObject;
        // includeInactive lets the search find the bar even while the pill is hidden.
        var fill = pill.GetComponentInChildren<ImageFillProgressBar>(includeInactive: true)!._fill;
        void Note(string moment) => seen.Add(pill.ActiveInHierarchy
            ? $"{moment}: {pill.GetComponentInChildren<Label>()!.Text} {fill.FillAmount:0.00}"
            : $"{moment}: hidden");

        marker.Init(room);
        game.Play(1);
        Note("booked");
        // A loaded stay has 25 s left, so 1 + 25 s of play sees it out before the room is freed.
        game.Play(25);
        room.ToFree();
        game.Play(0.5);
        Note("cleaning");
        game.Play(60);
        Note("a minute on");
        // The tap goes through screen input, so it must come while the pill is showing; its centre
        // is read just before.
        var centre = pill.GetComponent<InterfaceRect>()!.ScreenRect.Center;
        game.Host.Input.Tap(centre.X, centre.Y);
        game.Host.Steps(2);
        game.Play(90);
        Note("clean");

        Assert.Equal([room], tapped);
        // Cleaning takes 150 s without a cleaner. After 0.5 s, 149.5 s are left: 02m : 29s, and
        // 149.5 / 150 rounds to 1.00. After 60 s more, 89.5 s are left: 01m : 29s and 0.60. The
        // last 90 s run past the end.
        Assert.Equal(["booked: hidden", "cleaning: 02m : 29s 1.00", "a minute on: 01m : 29s 0.60", "clean: hidden"], seen);
    }

    [Fact]
    public void A_tapped_marker_opens_the_cleaning_window_of_its_room_and_the_window_leads_to_the_staff_room()
    {
        using var game = new GameHost();
        HotelFixture.GuestRoom(game, 11);
        HotelFixture.GuestRoom(game, 12);
        var rooms = HotelFixture.Load([HotelFixture.Opened(11), HotelFixture.Opened(12)]).HotelRooms;
        var canvas = WorldBarBuilder.Canvas().Transform;
        // Two markers are needed to show that the window gets the room of the selected one and not
        // simply the first.
        var markers = new[] { 11, 12 }.Select(id => WorldBarBuilder.CleaningMarker(canvas, new SceneObject($"Guest room {id}").Transform, Vector3.UnitY)).ToArray();
        markers[0].Init(rooms.GetItem(11)!);
        markers[1].Init(rooms.GetItem(12)!);
        var window = new SceneObject("Cleaning window");
        window.AddComponent<InstantWindowAnimation>();
        var cleaningWindow = window.AddComponent<CleaningWindow>();
        var staffRoom = new SceneObject("Staff room").AddComponent<DecorFixture.TestRoomSelectable>(selectable => selectable._selectableCollection = []);
        var staffSelections = 0;
        staffRoom.Selected += () => staffSelections++;
        new SceneObject("Cleaning tracker").AddComponent<HotelRoomCleaningTracker>(tracker =>
            (tracker._cleaningWindow, tracker._staffRoomSelectable, tracker._hotelRoomCleanings) = (cleaningWindow, staffRoom, markers));

        markers[1]._selectable!.Select();
        // Copied before ShowStaff, which closes the window and so changes its state.
        var opened = (cleaningWindow.State, cleaningWindow.HotelRoomState?.Id);
        cleaningWindow.ShowStaff();

        Assert.Equal((StateWindow.Open, (int?)12), opened);
        Assert.Equal((StateWindow.Close, 1), (cleaningWindow.State, staffSelections));
    }
}
