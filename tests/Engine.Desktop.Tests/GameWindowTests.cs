/*
 * Starts the game on an empty data folder, captures its first frame as the cover, then steps on
 * until the hotel is playing and checks the top bar. The money is checked both as the label's text
 * and as pixels in its rectangle, because a label can hold the right text and still not be drawn.
 */
using Engine.Desktop;
using Engine.Interface;
using Engine.Scenes;
using Game.Core;
using Game.UI.Display;
using Hotel.TestScenes;
using static Engine.Desktop.Tests.Pictures;
using static Engine.Desktop.Tests.WindowSteps;

namespace Engine.Desktop.Tests;

public sealed class GameWindowTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void The_game_opens_on_its_cover_and_comes_into_the_hotel_with_the_starting_money_in_the_top_bar()
    {
        using var host = StartGame(new DesktopOptions { DataFolder = _folder });
        // Only one step, because the cover must be captured before the stepping below carries the
        // game past it.
        Assert.True(host.Step());
        var cover = host.Capture();
        cover.SavePng(PicturePath("game-cover"));

        StepUntil(host, () => IsPlaying);
        var picture = host.Capture();
        picture.SavePng(PicturePath("game-hotel-top-bar"));

        Assert.True(cover.CountDistinctColours() > 5, "the cover is blank");
        Assert.True(GameInfo.Instance!.IsLoaded);
        var money = Chip("Money");
        Assert.Equal("250", money.GetComponent<Label>()!.Text);
        var bar = SceneRegistry.FindFirst<GameCurrencyDisplay>()!.SceneObject.GetComponent<InterfaceRect>()!.ScreenRect;
        // The bar must span the whole picture, with one pixel either way for rounding.
        Assert.InRange(bar.Width, picture.Width - 1, picture.Width + 1);
        Assert.True(DistinctColours(picture, bar) > 20, "the top bar shows next to nothing");
        Assert.True(DistinctColours(picture, money.GetComponent<InterfaceRect>()!.ScreenRect) > 4, "the money value is not drawn");
        // A point on the field at mid width, compared with the middle of the bar; equal colours
        // would suggest that the bar is not drawn.
        var lawn = picture.PixelAt(picture.Width / 2, (picture.Height * 3) / 4);
        Assert.NotEqual(picture.PixelAt(picture.Width / 2, (int)(bar.Y + (bar.Height / 2))), lawn);
    }

    /// <summary>
    /// Searches two levels: a child of the bar with the given name, then its "Value" part. A chip
    /// without that part is passed over, so either gap ends in the exception.
    /// </summary>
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
}
