using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>A static renderer as it was when its chunk was merged: what it drew and where its object stood.</summary>
internal readonly record struct SceneryMember(PrimitiveRenderer Renderer, int Version, int WorldVersion)
{
    public static SceneryMember Of(PrimitiveRenderer renderer) => new(renderer, renderer.Version, renderer.Transform.WorldVersion);

    public bool IsCurrent => Renderer.Version == Version && Renderer.Transform.WorldVersion == WorldVersion;
}
