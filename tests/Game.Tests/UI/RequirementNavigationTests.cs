/*
 * Follows the "Go" button of a requirement line to the place that can meet it, and back. Each test
 * records the camera pose, selects a room, presses "Go", closes the window it was led to, and
 * expects the recorded pose again. Settle after each step lets windows and camera come to rest
 * before they are read.
 */
using Engine.Interface;
using Game.Tests.Fixtures;
using Vesk.UI.Windows;

namespace Game.Tests.UI;

public sealed class RequirementNavigationTests
{
    private const int Reception = 4;
    private const int Room102 = 12;
    private const int Room103 = 13;

    [Fact]
    public void A_room_requirement_in_the_room_window_leads_to_that_room_and_closing_it_brings_back_the_view_from_before_the_first_tap()
    {
        using var hotel = new HotelWindows();
        // Taken before the first selection, since that is the view that has to return, not the one
        // framed while the first window was open.
        var before = HotelWindows.Pose();
        HotelWindows.Selectable(Reception).Select();
        hotel.Settle();
        var line = HotelWindows.Text(HotelWindows.RoomWindow, "Room");

        hotel.Click(HotelWindows.RoomWindow, "Go");
        hotel.Settle();
        var opened = (HotelWindows.RoomWindow.State, HotelWindows.OpeningWindow.State, HotelWindows.Text(HotelWindows.OpeningWindow, "Name"));
        // Kept to show that the camera did move; without it the last pose check would also pass if
        // nothing had happened.
        var framed = HotelWindows.Pose();
        hotel.Click(HotelWindows.OpeningWindow, "Close");
        hotel.Settle();

        Assert.Equal("Needs Room 101 at level 1", line);
        Assert.Equal((StateWindow.Close, StateWindow.Open, "Room 101"), opened);
        Assert.NotEqual(before, framed);
        Assert.Equal(before, HotelWindows.Pose());
        Assert.True(HotelWindows.Find<Engine.CameraControl.PanZoomController>().Enabled);
    }

    [Fact]
    public void Missing_energy_in_the_opening_window_leads_to_the_power_plant_and_the_view_comes_back_when_its_window_closes()
    {
        using var hotel = new HotelWindows(world =>
        {
            // Meets Room 103's demand for another room, so that energy is the requirement left to
            // show.
            world.Hotel.Rooms.GetItem(Room102)!.Improvement.Upgrade.Level.Set(3);
            var energy = world.Hotel.Energy;
            // Adds the whole remaining supply as a cost. With 10 generated and 3 used it adds 7,
            // and rounding up makes sure that no fraction is left over.
            energy.Costs.Add(new Vesk.Common.Values.IntValue((int)Math.Ceiling(energy.Generation.Value - energy.Costs.Value)), isRecalculate: true);
        });
        var before = HotelWindows.Pose();
        HotelWindows.Selectable(Room103).Select();
        hotel.Settle();

        hotel.Click(HotelWindows.OpeningWindow, "Go");
        hotel.Settle();
        var opened = (HotelWindows.OpeningWindow.State, HotelWindows.RoomWindow.State, HotelWindows.Text(HotelWindows.RoomWindow, "Name"));
        hotel.Click(HotelWindows.RoomWindow, "Close");
        hotel.Settle();

        Assert.Equal((StateWindow.Close, StateWindow.Open, "Power Plant"), opened);
        Assert.Equal(before, HotelWindows.Pose());
    }
}
