/*
 * Fills a loaded game's world with a ready-made hotel, plays it faster than the clock and takes
 * pictures of the result. Each test then hides what it is looking for, visitors or cars, draws one
 * more frame from the same camera pose and counts the pixels that changed. This proves that they
 * can be seen, not merely that they exist in the scene.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Hotel.TestScenes;
using static Engine.Desktop.Tests.Pictures;
using static Engine.Desktop.Tests.WindowSteps;

namespace Engine.Desktop.Tests;

public sealed class HotelScenePictureTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("bellwood-hotel-window-").FullName;

    public void Dispose() => TestFolders.Delete(_folder);

    [WindowFact]
    public void A_played_hotel_shows_its_rooms_furnished_its_guests_about_and_a_room_still_building_at_the_start_pose_and_close_up()
    {
        using var host = StartGame(new DesktopOptions { DataFolder = _folder });
        StepUntil(host, () => GameInfo.Instance is { IsLoaded: true });
        // The fill has to wait until the game is loaded, since it works on the loaded world, and
        // it goes in before the wait for play. Room 18 is left unfinished so that an opening timer
        // can be checked below.
        HotelFills.Apply(GameInfo.Instance!.World, HotelFill.FullHotel, stillBuilding: 18);
        StepUntil(host, () => IsPlaying);

        // Two minutes of play faster than the clock, so guests have come in and spread through the hotel.
        PlayFast(host, 120);
        var wide = host.Capture();
        wide.SavePng(PicturePath("hotel-full"));

        var camera = Camera.Main!;
        var startPose = camera.Transform.Position;
        // A smaller orthographic size takes in less of the field and so draws it larger. The move
        // is relative to the start pose, so a change to that pose shifts this picture too.
        camera.OrthographicSize = 14f;
        camera.Transform.Position = startPose + new Vector3(-2f, 0f, -14f);
        // The new pose reaches the picture only with the next frame.
        Assert.True(host.Step());
        var close = host.Capture();
        close.SavePng(PicturePath("hotel-full-reception"));

        Assert.True(OpeningPill("Guest Room H Opening").ActiveInHierarchy, "the room still building shows no opening timer");
        var visitors = HotelVisitors.All();
        Assert.True(visitors.Count >= 15, $"only {visitors.Count} visitors are about after two minutes");
        Assert.True(wide.CountDistinctColours() > 60, "the hotel shows next to nothing");
        // The list was taken before this loop, and a single step separates the two close-ups, so
        // little but the missing visitors can differ between them.
        foreach (var visitor in visitors)
            visitor.SceneObject.SetActive(false);
        Assert.True(host.Step());
        var empty = host.Capture();
        Assert.True(DifferingPixels(close, empty) > 200, "no visitor shows close up at the reception");
    }

    [WindowFact]
    public void A_full_hotel_shows_cars_parked_and_driving_at_its_front_car_park()
    {
        using var host = StartGame(new DesktopOptions { DataFolder = _folder });
        StepUntil(host, () => GameInfo.Instance is { IsLoaded: true });
        HotelFills.Apply(GameInfo.Instance!.World, HotelFill.FullHotel);
        StepUntil(host, () => IsPlaying);

        PlayFast(host, 90);
        var camera = Camera.Main!;
        camera.OrthographicSize = 22f;
        // Moves the view from the start pose to the front car park; the cars must lie within it,
        // or hiding them below would change no pixels.
        camera.Transform.Position += new Vector3(62f, 0f, -6f);
        Assert.True(host.Step());
        var withCars = host.Capture();
        withCars.SavePng(PicturePath("hotel-car-park"));

        // Cars are counted as children of the object that carries the CarCreator, whether or not
        // they are in view.
        var cars = SceneRegistry.FindFirst<Game.GameWorld.Parkings.CarCreator>()!.Transform.Children;
        Assert.True(cars.Count >= 3, $"only {cars.Count} cars after a minute and a half");
        foreach (var car in cars)
            car.SceneObject.SetActive(false);
        Assert.True(host.Step());
        Assert.True(DifferingPixels(withCars, host.Capture()) > 500, "no car shows at the front car park");
    }

    /// <summary>
    /// Finds the named element on the world canvas and returns its first child, because the caller
    /// tests whether that part is active, not the element around it. The order of the element's
    /// children therefore matters.
    /// </summary>
    private static Engine.SceneObject OpeningPill(string name)
    {
        foreach (var root in SceneRegistry.ActiveScene.RootObjects)
        {
            if (root.Name != "World Canvas")
                continue;
            foreach (var element in root.Transform.Children)
            {
                if (element.SceneObject.Name == name)
                    return element.Children[0].SceneObject;
            }
        }

        throw new InvalidOperationException($"The field has no \"{name}\".");
    }
}
