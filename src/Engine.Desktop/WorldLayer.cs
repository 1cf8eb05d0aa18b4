using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// Draws the world through its main camera: the merged static scenery, then the other renderers by shared
/// shape, several objects a call, then the see-through ones and the particles over them. What the camera
/// cannot see is left out. Nothing is drawn while the world has no camera.
/// </summary>
internal sealed class WorldLayer : IWindowLayer, IDisposable
{
    public const string ArcProperty = "_Arc2";

    private const int CullBackFaces = 1;
    private const int CullFrontFaces = 0;

    // The camera's projection gives depth from 0 at the near plane to 1 at the far one; the GL clips
    // from -1 to 1, and would otherwise also draw what lies up to a whole view's depth behind the near plane.
    private static readonly Matrix4x4 ClipDepthToGl = new(
        1f, 0f, 0f, 0f,
        0f, 1f, 0f, 0f,
        0f, 0f, 2f, 0f,
        0f, 0f, -1f, 1f);

    private readonly RenderWorld _world;
    private readonly WorldPainter _painter;
    private readonly WorldShaders _shaders = new();
    private readonly ViewFrustum _frustum = new();
    private readonly StaticScenery _scenery;
    private readonly MovingShapes _moving;
    private Camera? _camera;
    private Matrix4x4 _view;
    private Matrix4x4 _projection;
    private Matrix4x4 _viewProjection;
    private LightTerms _light;
    private PictureKey _key;
    private PictureKey _drawnKey;
    private bool _hasDrawn;

    public WorldLayer(RenderWorld world, WorldPainter painter)
    {
        _world = world;
        _painter = painter;
        _scenery = new StaticScenery(_shaders);
        _moving = new MovingShapes(_shaders);
    }

    /// <summary>What the window is cleared to: the main camera's background, none while there is no camera.</summary>
    public RayColor? Background
    {
        get
        {
            var camera = _world.MainCamera;
            if (camera == null)
                return null;
            var colour = camera.BackgroundColor;
            return new RayColor(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), (byte)255);
        }
    }

    public bool Prepare()
    {
        _camera = _shaders.IsReady ? _world.MainCamera : null;
        if (_camera == null)
            return !_hasDrawn;

        _view = _camera.ViewMatrix;
        _projection = _camera.ProjectionMatrix * ClipDepthToGl;
        _viewProjection = _view * _projection;
        _light = LightTerms.Of(_world.Lighting);
        _frustum.Set(_viewProjection);
        var detail = DetailScale.Of(_camera, Raylib.GetScreenHeight());
        _scenery.Refresh(_world, _light, detail);
        _moving.Gather(_world, _frustum, detail);
        _key = new PictureKey(_viewProjection, _light, _camera.BackgroundColor, _scenery.Version);
        return _hasDrawn && _key == _drawnKey && _moving.IsAsDrawn && !HasParticles();
    }

    public void Draw()
    {
        _hasDrawn = _camera != null;
        if (_camera == null)
            return;

        _drawnKey = _key;
        _moving.MarkDrawn();
        Rlgl.DrawRenderBatchActive();
        try
        {
            DrawOpaque(_camera, _view, _projection, _viewProjection, _light);
            DrawSeeThrough(_camera, _view, _projection, _viewProjection, _light);
        }
        finally
        {
            Rlgl.DisableVertexArray();
            Rlgl.DisableShader();
            Rlgl.EnableColorBlend();
            Rlgl.EnableDepthMask();
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(CullBackFaces);
            Rlgl.DisableDepthTest();
        }
    }

    public void Dispose()
    {
        _scenery.Dispose();
        _moving.Dispose();
        _shaders.Dispose();
    }

    // Without blending: on a software driver every blended fragment costs a read of what lies under it.
    private void DrawOpaque(Camera camera, in Matrix4x4 view, in Matrix4x4 projection, in Matrix4x4 viewProjection, in LightTerms light)
    {
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // The scenery faces outward counter-clockwise in a right-handed world; a camera of the other hand mirrors it.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(viewProjection.GetDeterminant() > 0f ? CullFrontFaces : CullBackFaces);
        _shaders.UseScenery(viewProjection);
        _scenery.Draw(_frustum, camera.Position, camera.Forward);

        // A shared shape may be drawn mirrored by one object and not by the next, so both sides are kept.
        Rlgl.DisableBackfaceCulling();
        _shaders.UseShapes(viewProjection, light);
        _moving.Draw(seeThrough: false);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();

        if (_moving.OpaqueSectors.Count == 0)
            return;
        _painter.Begin(view, projection, light);
        DrawSectors(_moving.OpaqueSectors);
        _painter.End();
    }

    private void DrawSeeThrough(Camera camera, in Matrix4x4 view, in Matrix4x4 projection, in Matrix4x4 viewProjection, in LightTerms light)
    {
        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        Rlgl.EnableDepthTest();
        _shaders.UseShapes(viewProjection, light);
        _moving.Draw(seeThrough: true);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();

        _painter.Begin(view, projection, light);
        DrawSectors(_moving.SeeThroughSectors);
        DrawParticles(camera);
        _painter.End();
    }

    private void DrawSectors(List<PrimitiveRenderer> sectors)
    {
        for (var index = 0; index < sectors.Count; index++)
        {
            var renderer = sectors[index];
            _painter.DrawSector(renderer.WorldMatrix, renderer.GetFloat(ArcProperty), renderer.Color);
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

    private bool HasParticles()
    {
        var emitters = _world.Emitters;
        for (var index = 0; index < emitters.Count; index++)
        {
            if (emitters[index].IsActiveAndEnabled && emitters[index].ParticleCount > 0)
                return true;
        }

        return false;
    }

    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0f, 1f) * 255f) + 0.5f);

    /// <summary>Everything besides the renderers that the drawn picture of the world depends on.</summary>
    private readonly record struct PictureKey(Matrix4x4 ViewProjection, LightTerms Light, Engine.Color Background, int SceneryVersion);
}
