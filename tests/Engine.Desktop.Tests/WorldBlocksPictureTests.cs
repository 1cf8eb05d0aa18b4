/*
 * Runs the small world for 30 seconds of game time and checks that its visitors are really drawn
 * where their transforms say they are. It takes one picture with the visitors and one with them
 * hidden, then compares the two at the point where each head projects. Head finds that point by
 * searching a figure's parts by name.
 */
using Game.Visitors.Common;
using Hotel.TestScenes;
using static Engine.Desktop.Tests.Pictures;
using static Engine.Desktop.Tests.WindowSteps;

namespace Engine.Desktop.Tests;

public sealed class WorldBlocksPictureTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void The_little_world_shows_its_visitors_walking_queuing_and_resting_where_they_stand()
    {
        using var host = new DesktopHost(new DesktopOptions { DataFolder = _folder });
        WorldBlocksScene scene = null!;
        host.BuildScene(() => scene = WorldBlocksScene.Build());

        // One real frame sizes the screen; the rest run faster than the clock so the test need not wait half a minute.
        Assert.True(host.Step());
        // At 1/30 s a frame this is about 900 frames, enough for visitors to have been served and
        // rested.
        PlayFast(host, 30);

        var picture = host.Capture();
        picture.SavePng(PicturePath("world-blocks"));

        var visitors = scene.Director.Visitors;
        Assert.True(visitors.Count >= 8, $"only {visitors.Count} visitors are about");
        Assert.True(scene.Director.Served > 0 && scene.Director.Rested > 0, "nobody has been served and rested yet");
        foreach (var visitor in visitors)
            visitor.SceneObject.SetActive(false);
        // No frame is stepped between the pictures, so nobody moves and a differing pixel points
        // to a hidden visitor.
        var empty = host.Capture();

        // The share needed below is rounded down to a whole number: of 9 visitors, 27 / 4 gives 6.
        var drawn = 0;
        foreach (var visitor in visitors)
        {
            var point = scene.Camera.WorldToScreenPoint(Head(visitor.Transform).Position);
            // A head outside the picture counts as not drawn, and the bounds are tested first
            // because PixelAt needs a point inside.
            if (point.X >= 0 && point.Y >= 0 && point.X < picture.Width && point.Y < picture.Height
                && picture.PixelAt((int)point.X, (int)point.Y) != empty.PixelAt((int)point.X, (int)point.Y))
            {
                drawn++;
            }
        }

        // A visitor may stand behind another or behind a wall from where the camera looks.
        Assert.True(drawn >= visitors.Count * 3 / 4, $"only {drawn} of {visitors.Count} visitors show a head where they stand");
    }

    /// <summary>
    /// Searches depth first and returns the figure itself when no part is called Head, so the
    /// result is never null.
    /// </summary>
    private static Transform Head(Transform figure)
    {
        foreach (var part in figure.Children)
        {
            if (part.SceneObject.Name == "Head")
                return part;
            var found = Head(part);
            // Getting back the same part means that nothing was found below it, so the search goes
            // on with the next one.
            if (found != part)
                return found;
        }

        return figure;
    }
}
