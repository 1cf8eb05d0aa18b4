using System.Numerics;
using Engine;
using Engine.Desktop;
using Engine.Platform;
using Engine.Rendering;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Hotel.Bench;

/// <summary>
/// Frame time of a field of lit boxes drawn by the desktop host, against the same boxes drawn by a bare
/// Raylib loop (one call a box, unlit) in the same window, frame rate unlimited; the best of several
/// alternating rounds of each.
/// </summary>
internal static class WindowBenchmark
{
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 100;
    private const int Rounds = 7;
    private const int Columns = 50;
    private const float Spacing = 1.1f;
    private const float BoxSize = 0.8f;
    private const float OrthographicSize = 25f;
    private static readonly Vector3 CameraPosition = new(40f, 40f, 40f);
    private static readonly Engine.Color BoxColour = new(0.8f, 0.45f, 0.3f);

    public static WindowFigures Run(int boxCount)
    {
        using var host = new DesktopHost(new DesktopOptions { DataFolder = Directory.CreateTempSubdirectory("bellwood-hotel-bench-").FullName });
        Application.VSyncCount = 0;
        Application.TargetFrameRate = -1;
        var positions = Positions(boxCount);
        host.BuildScene(() => BuildField(positions));

        Action ours = () => host.Step();
        Action bare = () => DrawBare(positions);
        FrameMeasurement.WarmUp(ours, WarmUpFrames);
        FrameMeasurement.WarmUp(bare, WarmUpFrames);

        // Taken in turns, best round of each, so a busy moment of the machine falls on neither side alone.
        var (bestOurs, bestBare, bytesPerFrame) = (double.MaxValue, double.MaxValue, 0.0);
        for (var round = 0; round < Rounds; round++)
        {
            var oursRound = Measure(ours, out var bytes);
            bytesPerFrame = Math.Max(bytesPerFrame, bytes);
            bestOurs = Math.Min(bestOurs, oursRound);
            bestBare = Math.Min(bestBare, Measure(bare, out _));
        }

        return new WindowFigures(boxCount, bestOurs, bestBare, bytesPerFrame);
    }

    private static double Measure(Action frame, out double bytesPerFrame) =>
        FrameMeasurement.Measure(frame, MeasuredFrames, out bytesPerFrame) / 1_000_000;

    private static Vector3[] Positions(int count)
    {
        var positions = new Vector3[count];
        var rows = (count + Columns - 1) / Columns;
        for (var index = 0; index < count; index++)
        {
            var x = ((index % Columns) - (Columns / 2f)) * Spacing;
            var z = ((index / Columns) - (rows / 2f)) * Spacing;
            positions[index] = new Vector3(x, BoxSize / 2f, z);
        }

        return positions;
    }

    private static void BuildField(Vector3[] positions)
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>(c =>
        {
            c.IsMain = true;
            c.Orthographic = true;
            c.OrthographicSize = OrthographicSize;
        });
        camera.Transform.LocalPosition = CameraPosition;
        camera.LookAt(Vector3.Zero);
        new SceneObject("Light").AddComponent<Light>();
        foreach (var position in positions)
        {
            var box = new SceneObject("Box");
            box.Transform.LocalPosition = position;
            box.Transform.LocalScale = new Vector3(BoxSize);
            box.AddComponent<PrimitiveRenderer>(r => r.Color = BoxColour);
        }
    }

    private static void DrawBare(Vector3[] positions)
    {
        var camera = new Camera3D(CameraPosition, Vector3.Zero, Vector3.UnitY, 2f * OrthographicSize, CameraProjection.Orthographic);
        var colour = new RayColor((byte)(BoxColour.R * 255f), (byte)(BoxColour.G * 255f), (byte)(BoxColour.B * 255f), (byte)255);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new RayColor(140, 178, 209, 255));
        Raylib.BeginMode3D(camera);
        foreach (var position in positions)
            Raylib.DrawCube(position, BoxSize, BoxSize, BoxSize, colour);
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }
}
