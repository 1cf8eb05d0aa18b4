/*
 * Starts the game at two window sizes and, at each, opens the room window of one room and the
 * opening window of another, checking both in English and Russian. Check steps a frame, saves a
 * picture and then tests the panel's place, its colours, its title and the fit of its visible
 * labels. The rectangles and labels are read from the live objects, not from the picture, so they
 * must be read before the window changes again. The chosen language carries over from one check to
 * the next.
 */
using System.Text.RegularExpressions;
using Engine.Interface;
using Engine.Platform;
using Game.Core.World;
using Game.Selectable;
using Game.UI.Windows;
using Game.UI.Windows.Room;
using Hotel.TestScenes;
using Vesk.UI.Windows;
using static Engine.Desktop.Tests.Pictures;
using static Engine.Desktop.Tests.WindowSteps;
using LocalizationService = Vesk.Localization.Localization;

namespace Engine.Desktop.Tests;

public sealed partial class RoomWindowPictureTests : IDisposable
{
    /// <summary>
    /// Selecting this room brings up the opening window, because it is still closed; selecting
    /// Reception brings up the room window.
    /// </summary>
    private const int Cafe = 1;
    private const int Reception = 4;

    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-room-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void The_room_and_room_opening_windows_stand_on_the_right_beside_the_field_with_their_texts_fitting_in_English_and_Russian()
    {
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
        {
            // Declared inside the loop, so one host is disposed before the next size starts on the
            // same data folder.
            using var host = StartGame(new DesktopOptions { DataFolder = _folder, Width = width, Height = height });
            StepUntil(host, () => IsPlaying);
            var rooms = HotelState.Instance!.Rooms;

            var roomWindow = SceneSearch.First<RoomWindow>(_ => true);
            SceneSearch.First<RoomSelectable>(selectable => selectable.CheckRoom(Reception)).Select();
            // The window reports open before it has stopped moving or fading, so 20 more frames
            // pass before positions and colours are read.
            StepUntil(host, () => roomWindow.State == StateWindow.Open, settle: 20);
            var english = Check(host, roomWindow, $"room-window-english-{width}x{height}", "Reception");
            LocalizationService.Instance!.SetLanguage(SystemLanguage.Russian);
            var russian = Check(host, roomWindow, $"room-window-russian-{width}x{height}", "Ресепшен");
            // Only the panel's area is compared, so movement in the field cannot pass for a change
            // of language.
            Assert.True(DifferingPixels(english, russian, PanelRect(roomWindow)) > 300, "the Russian room window looks like the English one");

            roomWindow.Close();
            // The first window must be gone before the next room is selected, or it could still be
            // in the picture.
            StepUntil(host, () => roomWindow.State == StateWindow.Close, settle: 20);
            var opening = SceneSearch.First<RoomOpeningWindow>(_ => true);
            SceneSearch.First<RoomSelectable>(selectable => selectable.CheckRoom(Cafe)).Select();
            StepUntil(host, () => opening.State == StateWindow.Open, settle: 20);
            Check(host, opening, $"room-opening-window-russian-{width}x{height}", "Кафе");
            // Russian is still set from the room window, so this window is checked in the opposite
            // order; it also leaves English in place at the end of the pass.
            LocalizationService.Instance.SetLanguage(SystemLanguage.English);
            Check(host, opening, $"room-opening-window-english-{width}x{height}", "Cafe");
            // Looking at the opening window must not open the room.
            Assert.False(rooms.GetItem(Cafe)!.IsOpen);
        }
    }

    // The panel is drawn with content in it, the field on the left stays in view, and every text fits its place.
    private static ScreenCapture Check(DesktopHost host, Component window, string name, string title)
    {
        // A language set just before the call shows in the picture only after a frame has run.
        Assert.True(host.Step());
        var capture = host.Capture();
        capture.SavePng(PicturePath(name));

        var panel = PanelRect(window);
        // At 1280 wide the panel must start to the right of 512.
        Assert.True(panel.X > capture.Width * 0.4f, $"{name}: the panel starts at {panel.X} of {capture.Width}, over the field's left part");
        Assert.True(DistinctColours(capture, panel) > 25, $"{name}: the panel shows next to nothing");
        // At 1280 by 720 this samples x from 0 to 448 and y from 144 to 576, clear of the panel
        // and of the top and bottom edges.
        Assert.True(DistinctColours(capture, new RectF(0, capture.Height * 0.2f, capture.Width * 0.35f, capture.Height * 0.6f)) > 20, $"{name}: the field beside the panel is not in view");
        Assert.Equal(title, NameLabel(window).Text);
        foreach (var label in Labels(window.Transform))
            AssertFits(name, label);
        return capture;
    }

    private static void AssertFits(string picture, Label label)
    {
        var rect = label.SceneObject.GetComponent<InterfaceRect>()!.LocalRect;
        var measurer = EngineContext.Current.TextMeasurer;
        if (label.WrapText)
        {
            // Wrapped text can only overflow downwards, so its height is tested: 3 lines of 40
            // need 120, and one unit of slack absorbs rounding.
            var height = label.LineCount * measurer.LineHeight(label.FontSize);
            Assert.True(height <= rect.Height + 1f, $"{picture}: \"{label.Text}\" takes {label.LineCount} lines, more than \"{label.SceneObject}\" holds");
            return;
        }

        // Markup tags take no room on screen, so they are cut out before the single line is
        // measured.
        var width = measurer.MeasureWidth(Tags().Replace(label.Text, string.Empty), label.FontSize);
        Assert.True(width <= rect.Width + 1f, $"{picture}: \"{label.Text}\" is {width:0} wide in \"{label.SceneObject}\", which is {rect.Width:0} wide");
    }

    /// <summary>
    /// Walks the tree depth first and yields labels that have text, parents before their children.
    /// </summary>
    private static IEnumerable<Label> Labels(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            // Skipping an inactive child skips its whole subtree, so hidden texts are not
            // measured.
            if (!child.SceneObject.ActiveInHierarchy)
                continue;
            if (child.SceneObject.GetComponent<Label>() is { } label && label.Text.Length > 0)
                yield return label;
            foreach (var inner in Labels(child))
                yield return inner;
        }
    }

    private static Label NameLabel(Component window)
    {
        foreach (var label in Labels(window.Transform))
        {
            // Other objects may also be called Name, so the parent must be the panel itself.
            if (label.SceneObject.Name == "Name" && label.SceneObject.Transform.Parent!.SceneObject.Name == "Panel")
                return label;
        }

        throw new InvalidOperationException("The window has no name on its panel.");
    }

    /// <summary>
    /// Takes the window's last child as its panel, so a child added after the panel would break the
    /// checks that use this.
    /// </summary>
    private static RectF PanelRect(Component window) =>
        window.Transform.Children[^1].SceneObject.GetComponent<InterfaceRect>()!.ScreenRect;

    /// <summary>
    /// Matches from a "&lt;" to the nearest "&gt;", so "&lt;b&gt;Hi&lt;/b&gt;" is left as "Hi".
    /// </summary>
    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tags();
}
