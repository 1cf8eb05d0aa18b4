/*
 * Plays one visit to a running hotel through taps and clicks, checking windows, camera and money
 * after the steps. The steps depend on their order: the desk bought in the reception is the one
 * whose mission is collected at the end, and balances are counted down from the money held before
 * the first tap. Expected camera poses come from the Target helpers, which read a room's place
 * selectors. WaitForGlide precedes the pose checks, as a camera still moving would not match.
 */
using Engine.CameraControl;
using Engine.Interface;
using Game.Selectable;
using Game.Tests.Fixtures;
using Game.UI.Buttons;
using Game.UI.Windows;
using Game.UI.Windows.Missions;
using Game.UI.Windows.Room;
using Hotel.TestScenes;
using Vesk.UI.Windows;

namespace Game.Tests.Scenes;

public sealed class FieldTapScenarioTests : IDisposable
{
    private const int Reception = 4;
    private const int GuestRoomA = 11;
    private const int SecondDesk = 2;
    private const int SecondDeskPrice = 480;
    private const int GuestRoomPrice = 100;
    private const int SecondDeskMissionGroup = 4;
    private const int SecondDeskMissionReward = 500;

    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-taps-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [Fact]
    public void A_player_taps_the_reception_buys_a_desk_opens_a_guest_room_and_collects_the_desk_mission()
    {
        using var game = new RealGame(_folder);
        game.RunUntilBuilt();
        var world = game.GameInfo.World;
        // The 1000 added here covers both purchases, 480 + 100 = 580, whatever the new game starts
        // with.
        world.Currency.Money.Add(1000);
        game.RunUntilPlaying();
        game.Play(1);
        var player = new HotelPlayer(game);
        var roomWindow = HotelPlayer.All<RoomWindow>()[0];
        var openingWindow = HotelPlayer.All<RoomOpeningWindow>()[0];
        var panZoom = HotelPlayer.All<PanZoomController>()[0];
        // Closing a window must bring the camera back to exactly this pose. The money is compared
        // exactly as well, so income arriving between here and the last purchase would break the
        // sums.
        var start = HotelPlayer.Pose;
        var money = world.Currency.Money.Value;

        // The reception opens its window and the camera frames the whole room beside it.
        player.TapRoom(Reception);
        player.WaitForGlide();
        Assert.Equal(StateWindow.Open, roomWindow.State);
        Assert.Equal(Target(Reception, 0), HotelPlayer.Pose);
        Assert.False(panZoom.Enabled);

        // The second desk, picked in the list, is framed and bought with its upgrade button.
        var desk = Item(world.Hotel.Rooms.GetItem(Reception)!.Service.GetItem(SecondDesk)!);
        player.Click(desk.Toggle);
        player.WaitForGlide();
        Assert.Equal(Target(Reception, desk.ImprovedState!), HotelPlayer.Pose);
        player.Click(HotelPlayer.All<ImprovedUpgradeButton>()[0].Button);
        Assert.Equal(1, desk.ImprovedState!.Upgrade.Level.Value);
        Assert.Equal(money - SecondDeskPrice, world.Currency.Money.Value);

        player.Click(roomWindow._closeButtons![0]);
        player.WaitForGlide();
        Assert.Equal(StateWindow.Close, roomWindow.State);
        Assert.Equal(start, HotelPlayer.Pose);
        Assert.True(panZoom.Enabled);

        // A locked guest room offers itself; bought, its own window follows with the camera kept on it.
        player.TapRoom(GuestRoomA);
        player.WaitForGlide();
        Assert.Equal(StateWindow.Open, openingWindow.State);
        Assert.Equal(Target(GuestRoomA, 0), HotelPlayer.Pose);
        player.Click(HotelPlayer.All<RoomBuyButton>()[0]._button);
        player.WaitForGlide();
        Assert.True(world.Hotel.Rooms.GetItem(GuestRoomA)!.IsOpen);
        Assert.Equal(StateWindow.Close, openingWindow.State);
        Assert.Equal(StateWindow.Open, roomWindow.State);
        Assert.Equal(Target(GuestRoomA, 0), HotelPlayer.Pose);
        Assert.Equal(money - SecondDeskPrice - GuestRoomPrice, world.Currency.Money.Value);

        player.Click(roomWindow._closeButtons![0]);
        player.WaitForGlide();
        Assert.Equal(start, HotelPlayer.Pose);

        // The desk's mission waits in the missions window; collecting it pays its reward.
        player.Click(HotelPlayer.All<Button>().Find(button => button.Name == "Missions")!);
        player.WaitForGlide();
        // Mission groups are numbered from 1 while the window's array starts at 0, so group 4 is
        // read at index 3.
        var mission = HotelPlayer.All<MissionsWindow>()[0]._missionGroups[SecondDeskMissionGroup - 1]!._missionItem!;
        Assert.True(world.Missions.GetItem(SecondDeskMissionGroup)!.Mission.IsCompleted);
        var beforeReward = world.Currency.Money.Value;
        player.Click(mission._collectButton!);
        Assert.Equal(beforeReward + SecondDeskMissionReward, world.Currency.Money.Value);
        // The group is asked for its mission again after collecting, so this holds for whichever
        // mission it has by then.
        Assert.False(world.Missions.GetItem(SecondDeskMissionGroup)!.Mission.IsCompleted);
    }

    /// <summary>
    /// Finds the list row by the model state it shows; without such a row the result is null and
    /// the test fails at its first use.
    /// </summary>
    private static RoomContentItem Item(Game.Improved.ImprovedState state) =>
        HotelPlayer.All<RoomContentItem>().Find(item => item.ImprovedState == state)!;

    private static (System.Numerics.Vector3, float) Target(int roomId, int place) => Pose(HotelPlayer.Room(roomId)._places[place]!);

    private static (System.Numerics.Vector3, float) Target(int roomId, Game.Improved.ImprovedState state) =>
        Pose(Array.Find(HotelPlayer.Room(roomId)._places, place => place?.ImprovedState == state)!);

    /// <summary>
    /// Takes x, z and size from the target but the height from the camera as it stands. A target at
    /// (5, 0, 8) under a camera at height 30 gives (5, 30, 8), so a check through Target says
    /// nothing about height.
    /// </summary>
    private static (System.Numerics.Vector3, float) Pose(Game.Improved.ImprovedPlaceSelector place)
    {
        var target = place.CameraTargetPoint!;
        return (target.Position with { Y = HotelPlayer.Pose.Position.Y }, target.Size);
    }
}
