using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>
/// The world's static renderers, merged by squares of the ground into chunks. Each frame it only checks
/// whether anything static changed (joined, left, changed or moved) or the light did; then it sorts the
/// static renderers into their squares again and merges the chunks whose members differ.
/// </summary>
internal sealed class StaticScenery : IDisposable
{
    // About a room: small enough that a camera close in sends only what it sees, large enough for few draws.
    private const float ChunkSize = 16f;

    private readonly Dictionary<(int X, int Z), SceneryChunk> _chunksBySquare = new();
    private readonly List<SceneryChunk> _chunks = new();
    private readonly SceneryMerger _merger;
    private int _seenVersion = -1;
    private LightTerms _bakedLight;

    public StaticScenery(WorldShaders shaders)
    {
        _merger = new SceneryMerger(shaders);
    }

    /// <summary>Whether the renderer is drawn from the merged scenery; see-through ones and radial fills are drawn on their own.</summary>
    public static bool IsMerged(PrimitiveRenderer renderer) =>
        renderer.IsStatic
        && renderer.IsActiveAndEnabled
        && renderer.Color.A >= 1f
        && !(renderer.Shape == PrimitiveShape.Plane && renderer.TryGetFloat(WorldLayer.ArcProperty, out _));

    public void Refresh(RenderWorld world, in LightTerms light, in DetailScale detail)
    {
        var relit = light != _bakedLight;
        if (!relit && world.SceneryVersion == _seenVersion && !AnyChunkChanged(detail))
            return;
        _seenVersion = world.SceneryVersion;
        _bakedLight = light;
        Version++;

        for (var index = 0; index < _chunks.Count; index++)
            _chunks[index].BeginGather();
        var renderers = world.Renderers;
        for (var index = 0; index < renderers.Count; index++)
        {
            var renderer = renderers[index];
            if (IsMerged(renderer))
                ChunkAt(renderer).Gather(renderer);
        }

        for (var index = 0; index < _chunks.Count; index++)
        {
            var chunk = _chunks[index];
            chunk.EndGather(relit, _merger, light, detail.ViewAt(chunk.Centre));
        }
    }

    /// <summary>Counts the refreshes that looked again at the scenery, so a kept picture of it knows when it may be stale.</summary>
    public int Version { get; private set; }

    /// <summary>Draws the chunks the camera sees, nearest first along its view, so what they hide costs little.</summary>
    public void Draw(ViewFrustum frustum, Vector3 position, Vector3 forward)
    {
        for (var index = 1; index < _chunks.Count; index++)
        {
            var chunk = _chunks[index];
            var depth = Vector3.Dot(chunk.Centre - position, forward);
            var slot = index;
            while (slot > 0 && Vector3.Dot(_chunks[slot - 1].Centre - position, forward) > depth)
            {
                _chunks[slot] = _chunks[slot - 1];
                slot--;
            }

            _chunks[slot] = chunk;
        }

        for (var index = 0; index < _chunks.Count; index++)
            _chunks[index].Draw(frustum);
    }

    public void Dispose()
    {
        for (var index = 0; index < _chunks.Count; index++)
            _chunks[index].Dispose();
        _chunks.Clear();
        _chunksBySquare.Clear();
    }

    private bool AnyChunkChanged(in DetailScale detail)
    {
        for (var index = 0; index < _chunks.Count; index++)
        {
            var chunk = _chunks[index];
            if (chunk.HasChanged || chunk.NeedsView(detail.ViewAt(chunk.Centre)))
                return true;
        }

        return false;
    }

    private SceneryChunk ChunkAt(PrimitiveRenderer renderer)
    {
        var position = renderer.Transform.LocalToWorld.Translation;
        var square = ((int)MathF.Floor(position.X / ChunkSize), (int)MathF.Floor(position.Z / ChunkSize));
        if (_chunksBySquare.TryGetValue(square, out var chunk))
            return chunk;
        chunk = new SceneryChunk(new Vector3((square.Item1 + 0.5f) * ChunkSize, 0f, (square.Item2 + 0.5f) * ChunkSize));
        chunk.BeginGather();
        _chunksBySquare.Add(square, chunk);
        _chunks.Add(chunk);
        return chunk;
    }
}
