using System.Diagnostics;
using Engine.Desktop;
using Engine.Interface;
using Engine.Scenes;
using Game.Core;
using Game.Scenes;
using Game.UI.Display;
using Hotel.TestScenes;
using Preloading.UI;

namespace Engine.Desktop.Tests;

public sealed class GameWindowTests : IDisposable
{
    private static readonly TimeSpan RealTimeLimit = TimeSpan.FromSeconds(30);

    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void The_game_opens_on_its_cover_and_comes_into_the_hotel_with_the_starting_money_in_the_top_bar()
    {
        using var host = new DesktopHost(new DesktopOptions { DataFolder = _folder });
        GameScenes.Register();
        SceneRegistry.Load(GameScenes.Startup);
        DoneTutorial.Mark();
        Assert.True(host.Step());
        var cover = host.Capture();
        cover.SavePng(PicturePath("game-cover"));

        StepUntil(host, () => SceneRegistry.ActiveScene.BuildIndex == GameScenes.Hotel && SceneRegistry.FindFirst<PreloadWindow>() == null);
        var picture = host.Capture();
        picture.SavePng(PicturePath("game-hotel-top-bar"));

        Assert.True(cover.CountDistinctColours() > 5, "the cover is blank");
        Assert.True(GameInfo.Instance!.IsLoaded);
        var money = Chip("Money");
        Assert.Equal("250", money.GetComponent<Label>()!.Text);
        var bar = SceneRegistry.FindFirst<GameCurrencyDisplay>()!.SceneObject.GetComponent<InterfaceRect>()!.ScreenRect;
        Assert.InRange(bar.Width, picture.Width - 1, picture.Width + 1);
        Assert.True(DistinctColours(picture, bar) > 20, "the top bar shows next to nothing");
        Assert.True(DistinctColours(picture, money.GetComponent<InterfaceRect>()!.ScreenRect) > 4, "the money value is not drawn");
        var lawn = picture.PixelAt(picture.Width / 2, (picture.Height * 3) / 4);
        Assert.NotEqual(picture.PixelAt(picture.Width / 2, (int)(bar.Y + (bar.Height / 2))), lawn);
    }

    private static Engine.SceneObject Chip(string name)
    {
        var bar = SceneRegistry.FindFirst<GameCurrencyDisplay>()!.Transform;
        foreach (var chip in bar.Children)
        {
            if (chip.SceneObject.Name != name)
                continue;
            foreach (var part in chip.Children)
            {
                if (part.SceneObject.Name == "Value")
                    return part.SceneObject;
            }
        }

        throw new InvalidOperationException($"The top bar has no {name} value.");
    }

    private static void StepUntil(DesktopHost host, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < RealTimeLimit)
            Assert.True(host.Step());
        Assert.True(condition(), "the game did not reach the hotel");
    }

    private static int DistinctColours(ScreenCapture capture, RectF area)
    {
        var colours = new HashSet<uint>();
        var right = Math.Min(capture.Width, (int)(area.X + area.Width));
        var bottom = Math.Min(capture.Height, (int)(area.Y + area.Height));
        for (var y = Math.Max(0, (int)area.Y); y < bottom; y++)
        {
            for (var x = Math.Max(0, (int)area.X); x < right; x++)
                colours.Add(capture.PixelAt(x, y));
        }

        return colours.Count;
    }

    // Kept next to the test binaries for a person to look at after a run.
    private static string PicturePath(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "pictures")).FullName;
        return Path.Combine(folder, name + ".png");
    }
}
