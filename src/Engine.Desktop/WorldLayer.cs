using Engine.Rendering;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// Draws the world through its main camera: the camera's background, the opaque renderers, then the
/// see-through ones and the particles over them. Nothing is drawn while the world has no camera.
/// </summary>
internal sealed class WorldLayer : IWindowLayer
{
    public const string ArcProperty = "_Arc2";

    private readonly RenderWorld _world;
    private readonly WorldPainter _painter;

    public WorldLayer(RenderWorld world, WorldPainter painter)
    {
        _world = world;
        _painter = painter;
    }

    public void Draw()
    {
        var camera = _world.MainCamera;
        if (camera == null)
            return;

        var background = camera.BackgroundColor;
        Raylib.ClearBackground(new RayColor(ToByte(background.R), ToByte(background.G), ToByte(background.B), (byte)255));
        _painter.Begin(camera.ViewMatrix, camera.ProjectionMatrix, _world.Lighting);
        try
        {
            DrawRenderers(seeThrough: false);
            _painter.BeginSeeThrough();
            DrawRenderers(seeThrough: true);
            DrawParticles(camera);
        }
        finally
        {
            _painter.End();
        }
    }

    private void DrawRenderers(bool seeThrough)
    {
        var renderers = _world.Renderers;
        for (var index = 0; index < renderers.Count; index++)
        {
            var renderer = renderers[index];
            if (!renderer.IsActiveAndEnabled || (renderer.Color.A < 1f) != seeThrough)
                continue;
            var world = renderer.WorldMatrix;
            if (renderer.Shape == PrimitiveShape.Plane && renderer.TryGetFloat(ArcProperty, out var arc))
                _painter.DrawSector(world, arc, renderer.Color);
            else
                _painter.Draw(MeshOf(renderer.Shape), world, renderer.Color);
        }
    }

    private void DrawParticles(Camera camera)
    {
        var right = camera.Right;
        var up = camera.Up;
        var emitters = _world.Emitters;
        for (var index = 0; index < emitters.Count; index++)
        {
            var emitter = emitters[index];
            if (!emitter.IsActiveAndEnabled)
                continue;
            for (var particle = 0; particle < emitter.ParticleCount; particle++)
            {
                var state = emitter.GetParticle(particle);
                _painter.DrawBillboard(state.Position, state.Size, right, up, state.Color);
            }
        }
    }

    private static ShapeMesh MeshOf(PrimitiveShape shape) => shape switch
    {
        PrimitiveShape.Cylinder => ShapeMesh.Cylinder,
        PrimitiveShape.Sphere => ShapeMesh.Sphere,
        PrimitiveShape.Capsule => ShapeMesh.Capsule,
        PrimitiveShape.Plane => ShapeMesh.Plane,
        _ => ShapeMesh.Box,
    };

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);
}
