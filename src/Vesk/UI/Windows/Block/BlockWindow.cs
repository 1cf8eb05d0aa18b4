using Engine;
using Engine.Routines;

namespace Vesk.UI.Windows.Block;

/// <summary>A window that stops input while something runs, and closes itself after a while if nobody does.</summary>
public sealed class BlockWindow : Window
{
    private const float SelfCloseSeconds = 5f;

    private RoutineHandle? _closeRoutine;

    /// <summary>Opens and starts the self-closing wait again, so each opening gets its full wait.</summary>
    public override void Open()
    {
        base.Open();
        StopCloseRoutine();
        _closeRoutine = StartRoutine(CloseLater());
    }

    public override void Close()
    {
        StopCloseRoutine();
        base.Close();
    }

    private void StopCloseRoutine()
    {
        if (_closeRoutine is not { } handle)
            return;
        StopRoutine(handle);
        _closeRoutine = null;
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(SelfCloseSeconds);
        _closeRoutine = null;
        Close();
    }
}
