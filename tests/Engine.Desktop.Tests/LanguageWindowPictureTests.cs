/*
 * Opens the settings and language windows together, pictures them in English, selects the Russian
 * entry and pictures them again. StepUntil brings both windows to rest before the first picture,
 * since colours read in the middle of a fade would not match. The same pixel checks then run on
 * both captures, and the two are compared to show that the language changed what is drawn.
 */
using Engine.Platform;
using Hotel.TestScenes;
using Vesk.UI.Windows;
using Vesk.UI.Windows.Language;
using static Engine.Desktop.Tests.Pictures;

namespace Engine.Desktop.Tests;

public sealed class LanguageWindowPictureTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void The_language_window_shows_over_the_settings_and_the_dimmed_field_in_English_and_then_in_Russian()
    {
        using var host = new DesktopHost(new DesktopOptions { DataFolder = _folder });
        var scene = new LanguageSettingsScene();
        host.BuildScene(scene.Build);
        scene.Start(SystemLanguage.English);
        scene.ShowBoth();
        StepUntil(host, () => scene.SettingsWindow.State == StateWindow.Open && scene.LanguageWindow.State == StateWindow.Open);

        var english = host.Capture();
        english.SavePng(PicturePath("language-window-english"));
        scene.LanguageEntries[SystemLanguage.Russian].GetComponent<LanguageItem>()!.Select();
        // The choice needs a frame to reach the screen before the second picture is taken.
        Assert.True(host.Step());
        var russian = host.Capture();
        russian.SavePng(PicturePath("language-window-russian"));

        var centre = LanguageSettingsScene.ScreenCentre(scene.LanguagePanel);
        foreach (var capture in new[] { english, russian })
        {
            Assert.True(capture.CountDistinctColours() > 20, $"only {capture.CountDistinctColours()} colours were drawn");
            AssertNear(Rgb(LanguageSettingsScene.PanelColor), Channels(capture.PixelAt((int)centre.X, (int)centre.Y)));
            var (fieldRed, fieldGreen, fieldBlue) = Rgb(LanguageSettingsScene.FieldColor);
            var (red, green, blue) = Channels(capture.PixelAt(4, 4));
            // Each channel must be darker than the field's own colour, which shows the dimming,
            // while green above 0 rules out a plain black corner.
            Assert.True(red < fieldRed && green < fieldGreen && blue < fieldBlue && green > 0, $"the field's corner shows as ({red}, {green}, {blue}), not dimmed");
        }

        Assert.True(DifferingPixels(english, russian) > 500, "the Russian picture looks like the English one");
    }

    private static void StepUntil(DesktopHost host, Func<bool> condition)
    {
        for (var frame = 0; frame < 600 && !condition(); frame++)
            Assert.True(host.Step());
        // The loop also stops after 600 frames, so the condition is asked again to tell success
        // from running out.
        Assert.True(condition(), "the windows did not open");

        // The fades end just after the windows report open.
        for (var frame = 0; frame < 10; frame++)
            Assert.True(host.Step());
    }

    private static void AssertNear((int Red, int Green, int Blue) expected, (int Red, int Green, int Blue) actual)
    {
        // Each channel may be off by 2 of 255: 200 passes against 202 but not against 203.
        var close = Math.Abs(expected.Red - actual.Red) <= 2 && Math.Abs(expected.Green - actual.Green) <= 2 && Math.Abs(expected.Blue - actual.Blue) <= 2;
        Assert.True(close, $"expected the panel colour {expected}, found {actual}");
    }
}
