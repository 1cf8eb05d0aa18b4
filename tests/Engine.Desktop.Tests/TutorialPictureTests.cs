using System.Diagnostics;
using System.Numerics;
using Engine.Input;
using Engine.Platform;
using Engine.Scenes;
using Game.UI.Windows;
using Game.UI.Windows.Missions;
using Game.UI.Windows.Room;
using Hotel.TestScenes;
using Vesk.UI.Windows;
using static Engine.Desktop.Tests.Pictures;
using static Engine.Desktop.Tests.WindowSteps;
using LocalizationService = Vesk.Localization.Localization;

namespace Engine.Desktop.Tests;

/// <summary>A new game's tutorial in the window, followed by clicking where the hand points, pictured at each of its stops.</summary>
public sealed class TutorialPictureTests : IDisposable
{
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(90);

    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void The_hand_shows_over_each_thing_to_press_and_the_dialog_types_its_texts_in()
    {
        using var host = StartGame(new DesktopOptions { DataFolder = _folder }, tutorial: true);
        StepUntil(host, () => IsPlaying, RealTimeLimit);

        // The farewell's first text is pictured in English; its second comes in Russian, chosen meanwhile.
        var stops = new (string Picture, Func<bool> IsAt, Action? After)[]
        {
            ("tutorial-welcome", () => IsTyped(text => text.StartsWith("Welcome", StringComparison.Ordinal)), null),
            ("tutorial-tap-room", () => TutorialGuide.Fingertip() != null && Open<RoomOpeningWindow>() == null, null),
            ("tutorial-buy-room", () => TutorialGuide.Fingertip() != null && Open<RoomOpeningWindow>() != null, null),
            ("tutorial-choose-bed", () => TutorialGuide.Fingertip() != null && Open<RoomWindow>() != null, null),
            ("tutorial-tap-missions", () => TutorialGuide.Fingertip() != null && TutorialGuide.HasFirstItem && Open<RoomWindow>() == null && Open<MissionsWindow>() == null, null),
            ("tutorial-close-missions", () => TutorialGuide.Fingertip() != null && Open<MissionsWindow>() != null, null),
            ("tutorial-farewell", () => IsTyped(text => text.StartsWith("That's all", StringComparison.Ordinal)), () => SceneRegistry.FindFirst<LocalizationService>()!.SetLanguage(SystemLanguage.Russian)),
            ("tutorial-farewell-russian", () => IsTyped(text => text.Any(letter => letter is >= 'А' and <= 'я')), null),
        };

        var clock = Stopwatch.StartNew();
        var next = 0;
        while (TutorialGuide.IsRunning && clock.Elapsed < RealTimeLimit)
        {
            if (next < stops.Length && stops[next].IsAt())
            {
                // Let a pulse or a slide settle somewhere in its course before the picture.
                StepFor(host, 0.3f);
                var capture = host.Capture();
                capture.SavePng(PicturePath(stops[next].Picture));
                AssertShows(capture, stops[next].Picture);
                stops[next].After?.Invoke();
                next++;
            }

            if (TutorialGuide.NextTap() is { } at && (next >= stops.Length || !stops[next].IsAt()))
                Click(host, at);
            StepFor(host, 0.25f);
        }

        Assert.Equal(stops.Length, next);
        Assert.False(TutorialGuide.IsRunning, "the tutorial did not end by clicking where it pointed");
    }

    private static bool IsTyped(Func<string, bool> match) =>
        TutorialGuide.RestingDialog() != null && TutorialGuide.DialogText() is { } text && !text.Contains("<alpha", StringComparison.Ordinal) && match(text);

    // A dialog shows its dark panel with the host's brass badge; a hand shows its light palm beside the fingertip.
    private static void AssertShows(ScreenCapture capture, string picture)
    {
        Assert.True(capture.CountDistinctColours() > 20, $"{picture} shows next to nothing");
        if (TutorialGuide.Fingertip() is { } tip)
        {
            // The palm's middle lies 0.64 of the hand's 120 reference pixels right of and below the fingertip.
            var palm = tip + (new Vector2(77f, 77f) * (capture.Height / 1080f));
            var (red, green, blue) = Channels(capture.PixelAt((int)palm.X, (int)palm.Y));
            Assert.True(red > 200 && green > 190 && blue > 160, $"{picture}: no hand at {palm}, the pixel is ({red}, {green}, {blue})");
            return;
        }

        // Reference pixels to the screen's: the panel is 1080 by 250 with the badge's middle 424 left of the panel's.
        var scale = capture.Height / 1080f;
        var dialog = TutorialGuide.RestingDialog()!.Value;
        var (r, g, b) = Channels(capture.PixelAt((int)dialog.X, (int)(dialog.Y + (110f * scale))));
        Assert.True(r + g + b < 250, $"{picture}: the dialog panel is not drawn");
        Assert.True(Channels(capture.PixelAt((int)(dialog.X - (424f * scale)), (int)dialog.Y)).Red > 180, $"{picture}: the dialog's badge is not drawn");
    }

    private static T? Open<T>() where T : Window
    {
        var window = SceneRegistry.FindFirst<T>();
        return window is { State: StateWindow.Open } ? window : null;
    }

    private static void Click(DesktopHost host, Vector2 at)
    {
        var input = host.Context.Input;
        input.Enqueue(InputEvent.PointerMoved(at));
        input.Enqueue(InputEvent.PointerPressed(PointerButton.Left));
        Assert.True(host.Step());
        input.Enqueue(InputEvent.PointerReleased(PointerButton.Left));
        Assert.True(host.Step());
    }
}
