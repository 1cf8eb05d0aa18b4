using System.Diagnostics;
using Engine.Diagnostics;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// The drawing stage of the desktop frame: clears the window and draws its layers in order. A frame whose
/// layers would draw just what the window already shows (an idle hotel) is not drawn again: the window
/// keeps its picture, and the frame only waits out its time and reads the input. The picture is drawn
/// afresh at least every half second all the same, in case the window lost it.
/// </summary>
internal sealed class WindowPainter : IFrameSystem
{
    private const int MostFramesKept = 30;

    private static readonly RayColor Background = new(46, 58, 64, 255);

    private readonly Stopwatch _sinceFrame = Stopwatch.StartNew();
    private (int Width, int Height) _drawnSize;
    private int _framesKept;

    public List<IWindowLayer> Layers { get; } = new();

    /// <summary>The world layer, whose camera says what the window is cleared to; the one clear serves both.</summary>
    public WorldLayer? World { get; set; }

    /// <summary>The frame rate Raylib keeps, which a kept frame keeps too; 0 or below for unlimited.</summary>
    public int FramesPerSecond { get; set; }

    public void RunFrame() => DrawFrame(capture: false);

    /// <summary>Draws one frame and shows it, unless the window already shows it; when asked, always draws and reads it back first.</summary>
    public ScreenCapture? DrawFrame(bool capture)
    {
        var isAsShown = PrepareLayers();
        var size = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (!capture && isAsShown && size == _drawnSize && _framesKept < MostFramesKept)
        {
            _framesKept++;
            KeepFrame();
            return null;
        }

        _framesKept = 0;
        _drawnSize = size;
        Raylib.BeginDrawing();
        try
        {
            FrameClear.Clear(World?.Background ?? Background);
            for (var index = 0; index < Layers.Count; index++)
                DrawLayer(Layers[index]);
            if (!capture)
                return null;
            Rlgl.DrawRenderBatchActive();
            return ScreenCapture.ReadWindow();
        }
        finally
        {
            Raylib.EndDrawing();
            _sinceFrame.Restart();
        }
    }

    private bool PrepareLayers()
    {
        var isAsShown = true;
        for (var index = 0; index < Layers.Count; index++)
        {
            try
            {
                isAsShown = Layers[index].Prepare() && isAsShown;
            }
            catch (Exception exception)
            {
                isAsShown = false;
                Log.Error($"Preparing {Layers[index].GetType().Name} failed: {exception}");
            }
        }

        return isAsShown;
    }

    // Raylib's end of a frame without the swap: the wait that keeps the frame rate, then the input.
    private void KeepFrame()
    {
        if (FramesPerSecond > 0)
        {
            var wait = (1.0 / FramesPerSecond) - _sinceFrame.Elapsed.TotalSeconds;
            if (wait > 0)
                Raylib.WaitTime(wait);
        }

        _sinceFrame.Restart();
        Raylib.PollInputEvents();
    }

    private static void DrawLayer(IWindowLayer layer)
    {
        try
        {
            layer.Draw();
        }
        catch (Exception exception)
        {
            Log.Error($"Drawing {layer.GetType().Name} failed: {exception}");
        }
    }
}
