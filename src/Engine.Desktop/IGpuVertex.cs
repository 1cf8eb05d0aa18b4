namespace Engine.Desktop;

/// <summary>A vertex layout that can be uploaded: it points the shader's slots at its own fields.</summary>
internal interface IGpuVertex
{
    /// <summary>Called with the mesh's vertex array and buffer bound.</summary>
    static abstract void DescribeAttributes(WorldShaders shaders);
}
