using Engine.Platform;

namespace Engine.Interface;

/// <summary>
/// The interface of one world: it handles the pointer once a frame after input is read and before
/// components update, and writes the draw list a backend executes at the drawing stage.
/// </summary>
public sealed class InterfaceSystem
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<HitTarget> _hits = new();
    private readonly InterfaceWalker _walker = new();
    private readonly InterfacePointer _pointer;
    private readonly ScreenState _screen;

    internal InterfaceSystem(EngineContext context)
    {
        _screen = context.Screen;
        _pointer = new InterfacePointer(context.Input);
        context.Input.PointerOverInterfaceTest = () => _pointer.IsOverInterface;
        InputStage = new Stage(RunInput);
        DrawingStage = new Stage(() => BuildDrawList());
    }

    /// <summary>The drawing of the last drawing stage (or of the last <see cref="BuildDrawList"/>).</summary>
    public InterfaceDrawList DrawList { get; } = new();

    internal IFrameSystem InputStage { get; }

    internal IFrameSystem DrawingStage { get; }

    /// <summary>Draws the interface as it stands now.</summary>
    public InterfaceDrawList BuildDrawList()
    {
        SortCanvases();
        _walker.Draw(_canvases, DrawList, _screen.Width, _screen.Height);
        return DrawList;
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas))
            _canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    private void RunInput()
    {
        SortCanvases();
        _walker.CollectHits(_canvases, _hits, _screen.Width, _screen.Height);
        _pointer.Run(_hits);
    }

    // Stable, so canvases of one sort order keep the order they were enabled in.
    private void SortCanvases()
    {
        for (var index = 1; index < _canvases.Count; index++)
        {
            var canvas = _canvases[index];
            var slot = index - 1;
            while (slot >= 0 && _canvases[slot].SortOrder > canvas.SortOrder)
            {
                _canvases[slot + 1] = _canvases[slot];
                slot--;
            }

            _canvases[slot + 1] = canvas;
        }
    }

    private sealed class Stage(Action run) : IFrameSystem
    {
        public void RunFrame() => run();
    }
}
