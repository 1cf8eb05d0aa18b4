/*
 * Builds the two GL programs that draw the world's meshes and hands out what is needed to feed
 * them. The constructor compiles both, looks up every uniform and attribute location once, and
 * leaves IsReady false if either fails. WorldLayer checks IsReady before it takes a camera, then
 * in each drawn frame calls UseScenery or UseShapes ahead of the matching draw. Those calls bind a
 * program and send its uniforms, so the draw must follow before another program is bound. The
 * attribute slots tell whoever lays out the vertex data where each input goes.
 */
using System.Numerics;
using Engine.Diagnostics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The world's two shaders. Scenery arrives with its light baked into the vertex colours and only needs
/// placing; shared shapes are placed and lit per vertex from each object's matrix and colour, sent per
/// object beside the shape. Neither samples a texture: on a software driver every fragment counts.
/// </summary>
internal sealed unsafe class WorldShaders : IDisposable
{
    /// <summary>
    /// Only the view-projection is applied, so scenery vertices must already be in world space.
    /// </summary>
    private const string SceneryVertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec4 vertexColor;
        uniform mat4 viewProjection;
        out vec4 shade;
        void main()
        {
            shade = vertexColor;
            gl_Position = viewProjection * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Example of the sign: a mirror of -1 along X gives axes[0] = (-1,0,0) and across = (1,0,0),
    /// so the dot is -1. The cofactors leave the normal (1,0,0) as it is, and the flip turns it to
    /// (-1,0,0), outward on the mirrored side.
    /// </summary>
    private const string ShapeVertexCode = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in mat4 instanceWorld;
        in vec4 instanceColour;
        uniform mat4 viewProjection;
        uniform vec3 towardLight;
        uniform vec3 lightColour;
        uniform vec3 ambient;
        out vec4 shade;
        void main()
        {
            // Normals go through the inverse transpose of the world matrix; its cofactors are that up to a
            // scale the normalising removes, and the sign keeps a mirrored object's normals outward.
            mat3 axes = mat3(instanceWorld);
            vec3 across = cross(axes[1], axes[2]);
            mat3 cofactors = mat3(across, cross(axes[2], axes[0]), cross(axes[0], axes[1]));
            vec3 normal = normalize(cofactors * vertexNormal) * (dot(axes[0], across) < 0.0 ? -1.0 : 1.0);
            vec3 light = ambient + lightColour * max(dot(normal, towardLight), 0.0);
            shade = vec4(clamp(instanceColour.rgb * light, 0.0, 1.0), instanceColour.a);
            gl_Position = viewProjection * (instanceWorld * vec4(vertexPosition, 1.0));
        }
        """;

    /// <summary>
    /// Both programs share this stage, so each vertex stage must write a vec4 named shade.
    /// </summary>
    private const string FragmentCode = """
        #version 330
        in vec4 shade;
        out vec4 finalColor;
        void main()
        {
            finalColor = shade;
        }
        """;

    private readonly Shader _scenery;
    private readonly Shader _shapes;
    private readonly int _sceneryViewProjection;
    private readonly int _shapeViewProjection;
    private readonly int _towardLight;
    private readonly int _lightColour;
    private readonly int _ambient;

    public WorldShaders()
    {
        _scenery = Raylib.LoadShaderFromMemory(SceneryVertexCode, FragmentCode);
        _shapes = Raylib.LoadShaderFromMemory(ShapeVertexCode, FragmentCode);
        // Raylib hands back its default shader when a build fails, so an id equal to the default
        // means failure.
        var fallback = Rlgl.GetShaderIdDefault();
        IsReady = _scenery.Id != fallback && _shapes.Id != fallback;
        if (!IsReady)
        {
            Log.Error("The graphics driver did not build the world's shaders; the 3D field is not drawn.");
            return;
        }

        // These names must match the declarations in the shader text exactly, since the lookup is
        // by string.
        _sceneryViewProjection = Raylib.GetShaderLocation(_scenery, "viewProjection");
        _shapeViewProjection = Raylib.GetShaderLocation(_shapes, "viewProjection");
        _towardLight = Raylib.GetShaderLocation(_shapes, "towardLight");
        _lightColour = Raylib.GetShaderLocation(_shapes, "lightColour");
        _ambient = Raylib.GetShaderLocation(_shapes, "ambient");
        SceneryPosition = (uint)Raylib.GetShaderLocationAttrib(_scenery, "vertexPosition");
        SceneryColour = (uint)Raylib.GetShaderLocationAttrib(_scenery, "vertexColor");
        ShapePosition = (uint)Raylib.GetShaderLocationAttrib(_shapes, "vertexPosition");
        ShapeNormal = (uint)Raylib.GetShaderLocationAttrib(_shapes, "vertexNormal");
        InstanceWorld = (uint)Raylib.GetShaderLocationAttrib(_shapes, "instanceWorld");
        InstanceColour = (uint)Raylib.GetShaderLocationAttrib(_shapes, "instanceColour");
    }

    public bool IsReady { get; }

    /// <summary>
    /// The slots stay 0 while IsReady is false, and 0 is also a valid slot, so check IsReady first.
    /// </summary>
    public uint SceneryPosition { get; }

    public uint SceneryColour { get; }

    public uint ShapePosition { get; }

    public uint ShapeNormal { get; }

    /// <summary>The first of the four attribute slots the instance's matrix takes, one per column.</summary>
    public uint InstanceWorld { get; }

    public uint InstanceColour { get; }

    /// <summary>Binds the scenery shader; the matrix maps row vectors, world to clip.</summary>
    public void UseScenery(in Matrix4x4 viewProjection)
    {
        Rlgl.EnableShader(_scenery.Id);
        // The GL reads the other way round from System.Numerics: sending the transpose makes it act on row vectors.
        Rlgl.SetUniformMatrix(_sceneryViewProjection, Matrix4x4.Transpose(viewProjection));
    }

    public void UseShapes(in Matrix4x4 viewProjection, in LightTerms light)
    {
        // Bound first, because uniforms are written to the program in use.
        Rlgl.EnableShader(_shapes.Id);
        Rlgl.SetUniformMatrix(_shapeViewProjection, Matrix4x4.Transpose(viewProjection));
        // Copied into locals because the address of a local can be taken without pinning, unlike a
        // field behind the in reference.
        var (toward, colour, ambient) = light;
        Rlgl.SetUniform(_towardLight, &toward, (int)ShaderUniformDataType.Vec3, 1);
        Rlgl.SetUniform(_lightColour, &colour, (int)ShaderUniformDataType.Vec3, 1);
        Rlgl.SetUniform(_ambient, &ambient, (int)ShaderUniformDataType.Vec3, 1);
    }

    /// <summary>
    /// Deletes GL programs, so the window's context must still exist.
    /// </summary>
    public void Dispose()
    {
        if (!IsReady)
            return;
        Raylib.UnloadShader(_scenery);
        Raylib.UnloadShader(_shapes);
    }
}
