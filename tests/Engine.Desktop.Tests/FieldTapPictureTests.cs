/*
 * Plays the hotel in a desktop host, selects one open room and one locked room, and checks in
 * captured pictures that the room's floor stands in the space left of the window that opens. One
 * host serves both rooms, so each pass closes its window and lets the view settle before the next
 * begins. The capture taken ahead of the loop is the reference for both passes.
 */
using System.Numerics;
using Engine.Desktop;
using Engine.Rendering;
using Game.Scenes;
using Game.Selectable;
using Game.UI.Windows;
using Game.UI.Windows.Room;
using Hotel.TestScenes;
using Vesk.UI.Windows;
using static Engine.Desktop.Tests.Pictures;
using static Engine.Desktop.Tests.WindowSteps;

namespace Engine.Desktop.Tests;

public sealed class FieldTapPictureTests : IDisposable
{
    /// <summary>
    /// Extra play time after a window changes state, so the view has settled before a picture is
    /// taken or the next room is selected.
    /// </summary>
    private const float GlideSeconds = 0.7f;

    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void A_tapped_room_is_framed_in_the_field_left_of_its_window_whether_open_or_locked()
    {
        using var host = StartGame(new DesktopOptions { DataFolder = _folder });
        StepUntil(host, () => IsPlaying);
        var roomWindow = SceneSearch.First<RoomWindow>(_ => true);
        var openingWindow = SceneSearch.First<RoomOpeningWindow>(_ => true);
        var before = host.Capture();

        foreach (var (roomId, window, picture) in new (int, Window, string)[] { (4, roomWindow, "room-tap-reception"), (11, openingWindow, "room-tap-locked-guest-room") })
        {
            var room = SceneSearch.First<RoomSelectable>(selectable => selectable.CheckRoom(roomId));
            room.Select();
            StepUntil(host, () => window.State == StateWindow.Open);
            StepFor(host, GlideSeconds);
            var capture = host.Capture();
            capture.SavePng(PicturePath(picture));

            var panel = window.Transform.Find("Panel").Get<Engine.Interface.InterfaceRect>().ScreenRect;
            var shown = Camera.Main!.WorldToScreenPoint(FloorCentre(room));
            // The floor centre must fall in the middle of the strip left of the panel: with a
            // panel starting at X = 800, between 240 and 560.
            Assert.InRange(shown.X, panel.X * 0.3f, panel.X * 0.7f);
            Assert.InRange(shown.Y, capture.Height * 0.3f, capture.Height * 0.7f);
            Assert.True(capture.CountDistinctColours() > 20, "the picture shows next to nothing");
            Assert.NotEqual(before.PixelAt((int)shown.X, (int)shown.Y), capture.PixelAt((int)shown.X, (int)shown.Y));

            window.Close();
            StepUntil(host, () => window.State == StateWindow.Close);
            StepFor(host, GlideSeconds);
        }
    }

    private static Vector3 FloorCentre(RoomSelectable room)
    {
        var collider = room.Transform.Find("Floor").Get<Engine.Physics.BoxCollider>();
        // The collider's centre is an offset, added as it stands, without any turn or scale of the
        // transform.
        return collider.Transform.Position + collider.Center;
    }
}
