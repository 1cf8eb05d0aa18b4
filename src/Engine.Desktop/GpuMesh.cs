using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// An indexed triangle mesh uploaded once to the graphics driver: its vertex array remembers where each
/// attribute lies, so drawing it is one call. Indices are 16-bit, as rlgl draws them.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const int MaximumVertices = ushort.MaxValue + 1;

    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;

    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private bool _isDisposed;

    private GpuMesh(uint vertexArray, uint vertexBuffer, uint indexBuffer, int indexCount)
    {
        VertexArray = vertexArray;
        _vertexBuffer = vertexBuffer;
        _indexBuffer = indexBuffer;
        IndexCount = indexCount;
    }

    public uint VertexArray { get; }

    public int IndexCount { get; }

    /// <summary>Uploads the vertices, whose type says which shader slots its fields feed, and the triangles over them.</summary>
    public static GpuMesh Upload<TVertex>(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices, WorldShaders shaders)
        where TVertex : unmanaged, IGpuVertex
    {
        var vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        uint vertexBuffer;
        fixed (TVertex* data = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(TVertex), false);
        TVertex.DescribeAttributes(shaders);
        uint indexBuffer;
        fixed (ushort* data = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        return new GpuMesh(vertexArray, vertexBuffer, indexBuffer, indices.Length);
    }

    /// <summary>Points an attribute slot of the bound vertex array at the bound buffer.</summary>
    private static void Attribute(uint slot, int components, int type, bool normalised, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(slot, components, type, normalised, stride, offset);
        Rlgl.EnableVertexAttribute(slot);
    }

    public static void AttributeFloats(uint slot, int components, int stride, int offset) =>
        Attribute(slot, components, Float, false, stride, offset);

    public static void AttributeBytes(uint slot, int components, int stride, int offset) =>
        Attribute(slot, components, UnsignedByte, true, stride, offset);

    public void Draw()
    {
        Rlgl.EnableVertexArray(VertexArray);
        RlglArrays.DrawElements(0, IndexCount, 0);
    }

    public void DrawInstances(int instances)
    {
        Rlgl.EnableVertexArray(VertexArray);
        RlglArrays.DrawElementsInstanced(0, IndexCount, 0, instances);
    }

    public void Dispose()
    {
        if (_isDisposed)
            return;
        _isDisposed = true;
        RlglArrays.UnloadVertexBuffer(_vertexBuffer);
        RlglArrays.UnloadVertexBuffer(_indexBuffer);
        RlglArrays.UnloadVertexArray(VertexArray);
    }
}
