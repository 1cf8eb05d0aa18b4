using System.Numerics;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// The objects of one frame that share a unit shape, drawn in one instanced call: the shape is uploaded
/// once, and each frame the objects' matrices and colours are written to one buffer beside it.
/// </summary>
internal sealed unsafe class ShapeInstances : IDisposable
{
    private readonly GpuMesh _mesh;
    private readonly WorldShaders _shaders;
    private ShapeInstance[] _instances = new ShapeInstance[16];
    private ShapeInstance[] _drawn = new ShapeInstance[16];
    private int _count;
    private int _drawnCount;
    private uint _buffer;
    private int _bufferCapacity;

    public ShapeInstances(ShapeMesh shape, WorldShaders shaders)
    {
        _shaders = shaders;
        var vertices = new ShapeVertex[shape.Positions.Length];
        for (var index = 0; index < vertices.Length; index++)
            vertices[index] = new ShapeVertex(shape.Positions[index], shape.NormalAt(index));
        _mesh = GpuMesh.Upload<ShapeVertex>(vertices, shape.Triangles, shaders);
    }

    public int Count => _count;

    /// <summary>Whether the objects gathered are the ones last drawn, where and as they were.</summary>
    public bool IsAsDrawn => _count == _drawnCount && _instances.AsSpan(0, _count).SequenceEqual(_drawn.AsSpan(0, _count));

    public void Clear() => _count = 0;

    /// <summary>Remembers what was gathered as drawn, so a frame that gathers the same can keep the picture.</summary>
    public void MarkDrawn()
    {
        if (_drawn.Length < _count)
            _drawn = new ShapeInstance[_instances.Length];
        _instances.AsSpan(0, _count).CopyTo(_drawn);
        _drawnCount = _count;
    }

    public void Add(in Matrix4x4 world, Color colour)
    {
        if (_count == _instances.Length)
            Array.Resize(ref _instances, _count * 2);
        _instances[_count++] = new ShapeInstance { World = world, Colour = new Vector4(colour.R, colour.G, colour.B, colour.A) };
    }

    public void Draw()
    {
        if (_count == 0)
            return;
        Rlgl.EnableVertexArray(_mesh.VertexArray);
        if (_bufferCapacity < _count)
            GrowBuffer();
        fixed (ShapeInstance* data = _instances)
            Rlgl.UpdateVertexBuffer(_buffer, data, _count * sizeof(ShapeInstance), 0);
        _mesh.DrawInstances(_count);
    }

    public void Dispose()
    {
        if (_buffer != 0)
            RlglArrays.UnloadVertexBuffer(_buffer);
        _buffer = 0;
        _mesh.Dispose();
    }

    // Called with the shape's vertex array bound, so the new buffer's slots are remembered there.
    private void GrowBuffer()
    {
        if (_buffer != 0)
            RlglArrays.UnloadVertexBuffer(_buffer);
        _bufferCapacity = _instances.Length;
        _buffer = Rlgl.LoadVertexBuffer(null, _bufferCapacity * sizeof(ShapeInstance), true);
        var stride = sizeof(ShapeInstance);
        for (var column = 0; column < 4; column++)
            PerInstance(_shaders.InstanceWorld + (uint)column, stride, column * sizeof(Vector4));
        PerInstance(_shaders.InstanceColour, stride, sizeof(Matrix4x4));
    }

    private static void PerInstance(uint slot, int stride, int offset)
    {
        GpuMesh.AttributeFloats(slot, 4, stride, offset);
        RlglArrays.SetAttributeDivisor(slot, 1);
    }
}
