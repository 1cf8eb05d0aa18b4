using System.Diagnostics;
using System.Numerics;
using Engine.Desktop;
using Engine.Rendering;
using Engine.Scenes;
using Game.Scenes;
using Game.Selectable;
using Game.UI.Windows;
using Game.UI.Windows.Room;
using Hotel.TestScenes;
using Preloading.UI;
using Vesk.UI.Windows;

namespace Engine.Desktop.Tests;

public sealed class FieldTapPictureTests : IDisposable
{
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(30);
    private const float GlideSeconds = 0.7f;

    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void A_tapped_room_is_framed_in_the_field_left_of_its_window_whether_open_or_locked()
    {
        using var host = new DesktopHost(new DesktopOptions { DataFolder = _folder });
        GameScenes.Register();
        SceneRegistry.Load(GameScenes.Startup);
        DoneTutorial.Mark();
        StepUntil(host, () => SceneRegistry.ActiveScene.BuildIndex == GameScenes.Hotel && SceneRegistry.FindFirst<PreloadWindow>() == null);
        var roomWindow = First<RoomWindow>(_ => true);
        var openingWindow = First<RoomOpeningWindow>(_ => true);
        var before = host.Capture();

        foreach (var (roomId, window, picture) in new (int, Window, string)[] { (4, roomWindow, "room-tap-reception"), (11, openingWindow, "room-tap-locked-guest-room") })
        {
            var room = First<RoomSelectable>(selectable => selectable.CheckRoom(roomId));
            room.Select();
            StepUntil(host, () => window.State == StateWindow.Open);
            StepFor(host, GlideSeconds);
            var capture = host.Capture();
            capture.SavePng(PicturePath(picture));

            var panel = window.Transform.Find("Panel").Get<Engine.Interface.InterfaceRect>().ScreenRect;
            var shown = Camera.Main!.WorldToScreenPoint(FloorCentre(room));
            Assert.InRange(shown.X, panel.X * 0.3f, panel.X * 0.7f);
            Assert.InRange(shown.Y, capture.Height * 0.3f, capture.Height * 0.7f);
            Assert.True(capture.CountDistinctColours() > 20, "the picture shows next to nothing");
            Assert.NotEqual(before.PixelAt((int)shown.X, (int)shown.Y), capture.PixelAt((int)shown.X, (int)shown.Y));

            window.Close();
            StepUntil(host, () => window.State == StateWindow.Close);
            StepFor(host, GlideSeconds);
        }
    }

    /// <summary>The first component of the type in the hotel that matches, shown or not.</summary>
    private static T First<T>(Func<T, bool> match) where T : class
    {
        foreach (var root in SceneRegistry.ActiveScene.RootObjects)
        {
            if (Find(root.Transform, match) is { } found)
                return found;
        }

        throw new InvalidOperationException($"The hotel has no {typeof(T).Name} that fits.");
    }

    private static T? Find<T>(Transform transform, Func<T, bool> match) where T : class
    {
        if (transform.SceneObject.GetComponent<T>() is { } component && match(component))
            return component;
        foreach (var child in transform.Children)
        {
            if (Find(child, match) is { } found)
                return found;
        }

        return null;
    }

    private static Vector3 FloorCentre(RoomSelectable room)
    {
        var collider = room.Transform.Find("Floor").Get<Engine.Physics.BoxCollider>();
        return collider.Transform.Position + collider.Center;
    }

    private static void StepFor(DesktopHost host, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
            Assert.True(host.Step());
    }

    private static void StepUntil(DesktopHost host, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < RealTimeLimit)
            Assert.True(host.Step());
        Assert.True(condition(), "the game did not get there in time");
    }

    // Kept next to the test binaries for a person to look at after a run.
    private static string PicturePath(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures")).FullName;
        return Path.Combine(folder, name + ".png");
    }
}
