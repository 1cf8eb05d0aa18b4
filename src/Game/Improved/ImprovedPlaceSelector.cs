using Engine;
using Engine.Diagnostics;
using Game.CameraControl;

namespace Game.Improved;

/// <summary>
/// The handle of one upgradable place of a room: the room window highlights it through
/// <see cref="Select"/> and <see cref="Deselect"/>, and the camera frames its target point.
/// </summary>
public sealed class ImprovedPlaceSelector : Component
{
    internal ImprovedStateIncludable? _improvedStateIncludable;
    internal CameraTargetPoint? _cameraTargetPoint;

    private bool _isMissingAnchorReported;

    public event Action? Selected;

    public event Action? Deselected;

    public CameraTargetPoint? CameraTargetPoint => _cameraTargetPoint;

    public int Id => Anchor()?.Id ?? 0;

    public ImprovedState? ImprovedState => Anchor()?.ImprovedState;

    public void Select() => Selected?.Invoke();

    public void Deselect() => Deselected?.Invoke();

    protected override void OnCreated()
    {
        Anchor();
        if (_cameraTargetPoint == null)
            Log.Warning($"The place selector on \"{Transform.Path}\" has no camera target; the camera stays where it is for this place.");
    }

    private ImprovedStateIncludable? Anchor()
    {
        if (_improvedStateIncludable != null || _isMissingAnchorReported)
            return _improvedStateIncludable;

        _isMissingAnchorReported = true;
        Log.Warning($"The place selector on \"{Transform.Path}\" has no item anchor; it stands for no item.");
        return null;
    }
}
