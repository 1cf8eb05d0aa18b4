using Engine;
using Engine.Diagnostics;

namespace Game.Decor;

/// <summary>
/// A piece with one look for every level: its batched object while its place is not selected and a
/// loose copy while it is, so the highlight never has to touch the merged scenery.
/// </summary>
public sealed class StaticDecorPiece : DecorPiece
{
    internal SceneObject? _static;
    internal SceneObject? _dynamic;

    private bool _isMissingLookReported;

    public override void SetLevel(bool isSelect, int level)
    {
        if (_static == null || _dynamic == null)
            ReportMissingLook();

        _dynamic?.SetActive(isSelect);
        _static?.SetActive(!isSelect);
    }

    private void ReportMissingLook()
    {
        if (_isMissingLookReported)
            return;
        _isMissingLookReported = true;
        Log.Warning($"The decor piece on \"{Transform.Path}\" lacks its {(_static == null ? "static" : "selected")} look; only the other one is switched.");
    }
}
