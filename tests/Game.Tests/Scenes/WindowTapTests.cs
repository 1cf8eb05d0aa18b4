using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.Scenes;
using Game.Purchasing.UI.Windows.Managers;
using Game.Tests.Fixtures;
using Game.UI.Windows.Missions;
using Game.UI.Windows.Parkings;
using Game.UI.Windows.Staff;
using Hotel.TestScenes;
using Vesk.UI.Windows;

namespace Game.Tests.Scenes;

/// <summary>The player's way into the staff, managers, parkings and missions windows of the real hotel: a tap on the field or a button under the top bar.</summary>
public sealed class WindowTapTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-taps-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [Theory]
    [InlineData(22.5f, -12f, typeof(StaffWindow))]
    [InlineData(40f, -10f, typeof(ParkingsWindow))]
    [InlineData(20f, 10f, typeof(ManagersWindow))]
    public void A_tap_on_the_staff_room_a_car_park_or_the_managers_office_opens_its_window_alone(float x, float z, Type expected)
    {
        using var game = Playing();
        TapAt(game, Screen(new Vector3(x, 0f, z)));
        AssertOnlyOpen(game, expected);
    }

    [Theory]
    [InlineData("Missions", typeof(MissionsWindow))]
    [InlineData("Staff", typeof(StaffWindow))]
    [InlineData("Parkings", typeof(ParkingsWindow))]
    public void A_button_under_the_top_bar_opens_its_window_alone(string button, Type expected)
    {
        using var game = Playing();
        TapAt(game, ButtonCentre(button));
        AssertOnlyOpen(game, expected);
    }

    private RealGame Playing()
    {
        var game = new RealGame(_folder);
        game.RunUntilPlaying();
        game.Play(1);
        return game;
    }

    // A car park opens the window at its own tab; the buttons open it at the first, which is the front one.
    private static void AssertOnlyOpen(RealGame game, Type expected)
    {
        game.Play(1);
        var windows = new Window[] { Hidden<StaffWindow>(), Hidden<ParkingsWindow>(), Hidden<MissionsWindow>(), HotelWindows.Find<ManagersWindow>() };
        foreach (var window in windows)
            Assert.Equal(window.GetType() == expected ? StateWindow.Open : StateWindow.Close, window.State);
        if (expected == typeof(ParkingsWindow))
            Assert.Equal(1, Hidden<ParkingsWindow>().ParkingSelectedId);
    }

    // The windows are hidden, so they are reached through the canvas they share with the waiting-mission marker.
    private static T Hidden<T>() where T : Window
    {
        var canvas = SceneRegistry.FindFirst<MissionCompletedChecker>()!.Transform.Parent!.Parent!;
        foreach (var child in canvas.Children)
        {
            var window = child.SceneObject.GetComponent<T>();
            if (window != null)
                return window;
        }

        throw new InvalidOperationException($"The hotel has no {typeof(T).Name}.");
    }

    private static Vector2 ButtonCentre(string name)
    {
        var buttons = SceneRegistry.FindFirst<MissionCompletedChecker>()!.Transform.Parent!;
        foreach (var child in buttons.Children)
        {
            if (child.SceneObject.Name == name)
                return child.SceneObject.GetComponent<Engine.Interface.InterfaceRect>()!.ScreenRect.Center;
        }

        throw new InvalidOperationException($"No button is called {name}.");
    }

    private static Vector2 Screen(Vector3 world)
    {
        var point = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(point.X, point.Y);
    }

    // A short tap: down on one frame, up on the next a tenth of a second later.
    private static void TapAt(RealGame game, Vector2 at)
    {
        game.Host.Input.MovePointer(at.X, at.Y);
        game.Host.Input.Press();
        game.Host.Step(RealGame.Frame);
        game.Host.Clock.Advance(0.1);
        game.Host.Input.Release();
        game.Host.Step(RealGame.Frame);
    }
}
