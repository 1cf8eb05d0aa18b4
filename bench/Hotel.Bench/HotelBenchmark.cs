/*
 * Plays the real game in a temporary data folder and measures it in one of three ways: headless
 * frames, hours of play, or frames in a window beside a bare Raylib loop. Each run goes through
 * Start, which loads the game and fills the hotel, then Settle, and only then measures. The
 * measuring code finds the saver, rooms and visitors through static lookups, so it depends on the
 * game having reached the hotel. Each run removes its folder at the end, after the host that uses
 * it is disposed.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Desktop;
using Engine.Headless;
using Engine.Platform;
using Engine.Rendering;
using Engine.Scenes;
using Game.Core;
using Game.Core.Saving;
using Game.GameWorld;
using Game.Scenes;
using Game.Visitors.Common;
using Hotel.TestScenes;
using Preloading.UI;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Hotel.Bench;

/// <summary>
/// The real game with every room open and every item bought, played until every guest room is busy
/// and the street is full: its steady headless frame, its frame in the window against a bare loop
/// drawing the same primitives, and a run of game hours to watch the managed memory.
/// </summary>
internal static class HotelBenchmark
{
    private const float Frame = 1f / 30f;
    /// <summary>
    /// Steps in one game hour, 108,000 at 30 a second; it has to change together with Frame.
    /// </summary>
    private const int FramesPerHour = 30 * 3600;
    private const int WindowRounds = 5;
    private const int WindowFrames = 120;
    /// <summary>
    /// Real time allowed for each wait in StepUntil, not game time.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    // Long enough for the guest rooms to fill and the first guests to be out visiting.
    private const float SettleSeconds = 240f;

    public static HotelFigures RunHeadless(int frames)
    {
        using var host = StartHeadless(out var folder);
        try
        {
            Settle(step => host.Step(step));
            // Measure returns nanoseconds, and a million of them make a millisecond.
            var milliseconds = FrameMeasurement.Measure(() => host.Step(Frame), frames, out var bytes) / 1_000_000;
            // Plays a further run of frames, so the split describes later frames than the time and
            // bytes above.
            var split = SplitFrames(host, frames);
            var rooms = SceneRegistry.FindFirst<TotalHotelRooms>()!;
            return new HotelFigures(milliseconds, bytes, split, HotelVisitors.All().Count, rooms.OpenPlaceCount - rooms.FreePlaceCount, rooms.OpenPlaceCount);
        }
        finally
        {
            // Disposed here so the game lets go of the folder before it is deleted. The using
            // declaration disposes once more on leaving, so the host must accept a second call.
            host.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    // The share of frames that allocate nothing at all.
    internal static double QuietShare(HeadlessHost host, int frames)
    {
        // Compares this thread's allocation counter around each step; work on other threads does
        // not show. Frames must be above zero, as 0 / 0 would give NaN.
        var quiet = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(Frame);
            if (GC.GetAllocatedBytesForCurrentThread() == before)
                quiet++;
        }

        return (double)quiet / frames;
    }

    // A frame that makes a visitor (his whole object tree) or starts or ends an autosave (the record
    // and its JSON) does work of its own; the steady figure is taken over the frames doing neither.
    private static HotelFrameSplit SplitFrames(HeadlessHost host, int frames)
    {
        var saver = SceneRegistry.FindFirst<SavingGame>()!;
        // Starts with the visitors already present, so only later arrivals count as made.
        var known = new HashSet<Visitor>(HotelVisitors.All());
        long steadyBytes = 0, makingBytes = 0, savingBytes = 0;
        int steadyFrames = 0, quietSteadyFrames = 0, makingFrames = 0, savingFrames = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            // Only a change across the step marks a saving frame. The frames between a save's
            // start and end count as steady unless they make a visitor.
            var wasSaving = saver.IsSaving;
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step(Frame);
            // Read before the visitors are scanned, so growth of the set is not charged to the
            // frame.
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            var madeVisitor = false;
            // The |= evaluates Add for each visitor even after one was new; stopping early would
            // leave the others to be counted in a later frame.
            foreach (var visitor in HotelVisitors.All())
                madeVisitor |= known.Add(visitor);

            // Tested first, so a frame that both saves and makes a visitor is counted once, as
            // saving.
            if (saver.IsSaving != wasSaving)
            {
                savingFrames++;
                savingBytes += allocated;
            }
            else if (madeVisitor)
            {
                makingFrames++;
                makingBytes += allocated;
            }
            else
            {
                steadyFrames++;
                steadyBytes += allocated;
                if (allocated == 0)
                    quietSteadyFrames++;
            }
        }

        // With no steady frames the divisor becomes 1 and the quiet share 0 instead of NaN.
        return new HotelFrameSplit(
            steadyFrames, Average(steadyBytes, steadyFrames), (double)quietSteadyFrames / Math.Max(1, steadyFrames),
            makingFrames, Average(makingBytes, makingFrames), savingFrames, Average(savingBytes, savingFrames));
    }

    private static double Average(long bytes, int frames) => frames == 0 ? 0 : (double)bytes / frames;

    public static HotelHoursFigures RunHours(double hours)
    {
        using var host = StartHeadless(out var folder);
        try
        {
            Settle(step => host.Step(step));
            // A full collection here and at the end leaves mostly live objects in both figures, so
            // their difference shows memory kept rather than garbage waiting.
            var start = GC.GetTotalMemory(forceFullCollection: true);
            var most = 0;
            var clock = Stopwatch.StartNew();
            // A part of an hour works too: 0.5 gives 54,000 frames, and a leftover fraction of a
            // frame is dropped.
            var frames = (int)(hours * FramesPerHour);
            for (var frame = 0; frame < frames; frame++)
            {
                host.Step(Frame);
                // Samples every 100 s of game time, starting with the first frame; a peak between
                // two samples is missed.
                if (frame % 3_000 == 0)
                    most = Math.Max(most, HotelVisitors.All().Count);
            }

            var end = GC.GetTotalMemory(forceFullCollection: true);
            return new HotelHoursFigures(hours, start, end, HotelVisitors.All().Count, most, clock.Elapsed.TotalSeconds);
        }
        finally
        {
            host.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    public static HotelWindowFigures RunWindow()
    {
        var folder = Directory.CreateTempSubdirectory("bellwood-hotel-bench-").FullName;
        try
        {
            // Declared inside the try, so the host is disposed before the finally block deletes
            // its folder.
            using var host = new DesktopHost(new DesktopOptions { DataFolder = folder });
            Start(() => host.Step());
            // A fixed step makes this 240 s of game time whatever the speed of the machine.
            Settle(step => host.Context.RunFrame(step));
            // Without a cap on frames the loops show their own cost; waiting for a 60 Hz display
            // would make both read about 16.7 ms.
            Application.VSyncCount = 0;
            Application.TargetFrameRate = -1;

            Action ours = () => host.Step();
            // Taken once, so the bare loop repeats a frozen picture while the game goes on moving
            // in its own rounds.
            var primitives = Snapshot(host.Context.RenderWorld);
            var camera = Camera.Main!;
            Action bare = () => DrawBare(primitives, camera);
            FrameMeasurement.WarmUp(ours, WindowFrames);
            FrameMeasurement.WarmUp(bare, WindowFrames);
            // The two loops take turns, so a slow spell of the machine touches both, and the
            // lowest of five averages drops the disturbed rounds.
            var (bestOurs, bestBare) = (double.MaxValue, double.MaxValue);
            for (var round = 0; round < WindowRounds; round++)
            {
                bestOurs = Math.Min(bestOurs, FrameMeasurement.Measure(ours, WindowFrames, out _) / 1_000_000);
                bestBare = Math.Min(bestBare, FrameMeasurement.Measure(bare, WindowFrames, out _) / 1_000_000);
            }

            return new HotelWindowFigures(primitives.Length, bestOurs, bestBare, HotelVisitors.All().Count);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The caller owns both results and must dispose the host before deleting the folder.
    /// </summary>
    internal static HeadlessHost StartHeadless(out string folder)
    {
        folder = Directory.CreateTempSubdirectory("bellwood-hotel-bench-").FullName;
        var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder });
        Start(() => host.Step(Frame));
        return host;
    }

    private static void Start(Action step)
    {
        GameScenes.Register(new GameServicesOptions { Timings = StartupTimings.None });
        SceneRegistry.Load(GameScenes.Startup);
        DoneTutorial.Mark();
        // The pattern is false while Instance is still null, so the wait covers creation as well
        // as loading; the fill below needs the loaded world.
        StepUntil(step, () => GameInfo.Instance is { IsLoaded: true });
        HotelFills.Apply(GameInfo.Instance!.World, HotelFill.FullHotel);
        // The hotel scene can be active with the preload window still up, so both have to be
        // settled before play counts.
        StepUntil(step, () => SceneRegistry.ActiveScene.BuildIndex == GameScenes.Hotel && SceneRegistry.FindFirst<PreloadWindow>() == null);
    }

    internal static void Settle(Action<float> step)
    {
        // 240 s at 1/30 s a step is 7,200 steps.
        for (var frame = 0; frame < SettleSeconds / Frame; frame++)
            step(Frame);
    }

    private static void StepUntil(Action step, Func<bool> condition)
    {
        var clock = Stopwatch.StartNew();
        while (!condition() && clock.Elapsed < Limit)
            step();
        // Asked again so that a condition met by the very last step passes even when the time has
        // run out.
        if (!condition())
            throw new TimeoutException("The game did not reach the hotel.");
    }

    private static Primitive[] Snapshot(RenderWorld world)
    {
        var primitives = new List<Primitive>();
        foreach (var renderer in world.Renderers)
        {
            if (!renderer.IsActiveAndEnabled)
                continue;
            // Taken from the world matrix, so a part's place includes its parent's.
            Matrix4x4.Decompose(renderer.WorldMatrix, out var scale, out _, out var position);
            var colour = renderer.Color;
            primitives.Add(new Primitive(renderer.Shape, position, scale, new RayColor((byte)(colour.R * 255f), (byte)(colour.G * 255f), (byte)(colour.B * 255f), (byte)(colour.A * 255f))));
        }

        return primitives.ToArray();
    }

    // One call a primitive, unlit and unturned: the least any loop drawing these shapes must do.
    private static void DrawBare(Primitive[] primitives, Camera camera)
    {
        // Raylib wants a point to look at, hence position plus forward, and the full height, hence
        // twice the orthographic size.
        var view = new Camera3D(camera.Position, camera.Position + camera.Forward, camera.Up, 2f * camera.OrthographicSize, CameraProjection.Orthographic);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RayColor(169, 207, 224, 255));
        Raylib.BeginMode3D(view);
        foreach (var primitive in primitives)
        {
            var (position, size, colour) = (primitive.Position, primitive.Size, primitive.Colour);
            switch (primitive.Shape)
            {
                case PrimitiveShape.Plane:
                    Raylib.DrawPlane(position, new Vector2(size.X, size.Z), colour);
                    break;
                case PrimitiveShape.Sphere:
                    // Sizes are full widths, so the radius is half; X alone is used, and a
                    // stretched sphere is drawn round.
                    Raylib.DrawSphereEx(position, size.X * 0.5f, 8, 8, colour);
                    break;
                case PrimitiveShape.Cylinder:
                case PrimitiveShape.Capsule:
                    // DrawCylinder starts at the base while the position is the centre: a body 1.3
                    // high centred at 0.65 starts at 0.
                    Raylib.DrawCylinder(position - new Vector3(0f, size.Y * 0.5f, 0f), size.X * 0.5f, size.X * 0.5f, size.Y, 12, colour);
                    break;
                default:
                    Raylib.DrawCube(position, size.X, size.Y, size.Z, colour);
                    break;
            }
        }

        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Holds plain copies, so later moves or colour changes in the game do not reach the bare loop.
    /// </summary>
    private readonly record struct Primitive(PrimitiveShape Shape, Vector3 Position, Vector3 Size, RayColor Colour);
}
