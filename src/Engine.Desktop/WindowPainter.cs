using Engine.Diagnostics;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>The drawing stage of the desktop frame: clears the window and draws its layers in order.</summary>
internal sealed class WindowPainter : IFrameSystem
{
    private static readonly RayColor Background = new(46, 58, 64, 255);

    public List<IWindowLayer> Layers { get; } = new();

    /// <summary>The world layer, whose camera says what the window is cleared to; the one clear serves both.</summary>
    public WorldLayer? World { get; set; }

    public void RunFrame() => DrawFrame(capture: false);

    /// <summary>Draws one frame and shows it; when asked, reads it back first.</summary>
    public ScreenCapture? DrawFrame(bool capture)
    {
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
        }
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
