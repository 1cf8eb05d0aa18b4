using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// The static renderers standing in one square of the ground, merged into a few uploaded meshes and
/// drawn while the camera sees their bounds. It is merged again only when its members change.
/// </summary>
internal sealed class SceneryChunk : IDisposable
{
    private readonly List<GpuMesh> _pieces = new();
    private List<SceneryMember> _members = new();
    private List<SceneryMember> _gathered = new();
    private Vector3 _minimum;
    private Vector3 _maximum;
    private SceneryView _mergedView;
    private bool _isMerged;

    public SceneryChunk(Vector3 centre)
    {
        Centre = centre;
    }

    public Vector3 Centre { get; }

    /// <summary>Whether a member has changed what it draws or moved since the merge.</summary>
    public bool HasChanged
    {
        get
        {
            for (var index = 0; index < _members.Count; index++)
            {
                if (!_members[index].IsCurrent)
                    return true;
            }

            return false;
        }
    }

    /// <summary>Whether the chunk was merged for a view too far from the one it is seen in now.</summary>
    public bool NeedsView(in SceneryView view) => !_isMerged || _mergedView.Differs(view);

    public void BeginGather() => _gathered.Clear();

    public void Gather(PrimitiveRenderer renderer) => _gathered.Add(SceneryMember.Of(renderer));

    /// <summary>Merges the gathered renderers if they differ from the merged ones, or always when the light or the view must change.</summary>
    public void EndGather(bool relit, SceneryMerger merger, in LightTerms light, in SceneryView view)
    {
        if (!relit && !NeedsView(view) && IsUnchanged())
            return;
        (_members, _gathered) = (_gathered, _members);
        _mergedView = view;
        _isMerged = true;
        merger.Merge(_members, light, view, _pieces, out _minimum, out _maximum);
    }

    public void Draw(ViewFrustum frustum)
    {
        if (_pieces.Count == 0 || !frustum.Touches(_minimum, _maximum))
            return;
        for (var index = 0; index < _pieces.Count; index++)
            _pieces[index].Draw();
    }

    public void Dispose()
    {
        for (var index = 0; index < _pieces.Count; index++)
            _pieces[index].Dispose();
        _pieces.Clear();
    }

    private bool IsUnchanged()
    {
        if (_gathered.Count != _members.Count)
            return false;
        for (var index = 0; index < _members.Count; index++)
        {
            if (_gathered[index] != _members[index])
                return false;
        }

        return true;
    }
}
